namespace Zeltor.Match.Abilities;

/// <summary>Asks for an ability's effect on a player or, without one, on the owner of a body.</summary>
public sealed record ApplyEffectSignalBase(
    PassiveAbility PassiveAbility,
    AbilityLevelCoefficients? AbilityLevelCoefficients,
    ZeltorPlayer? TargetPlayer,
    Node? TargetObject = null,
    Action<UseAbilityEventArgs>? SuccessUseCallback = null,
    Action? CompleteEffectCallback = null);

/// <summary>Asks for an ability's effect one frame from now, when every player's slots exist.</summary>
public sealed record ApplyEffectsWithDelaySignal(
    PassiveAbility PassiveAbility, AbilityLevelCoefficients? AbilityLevelCoefficients, ZeltorPlayer TargetPlayer);

/// <summary>Ends the player's running effect of an ability's kind.</summary>
public sealed record StopEffectSignal(ZeltorPlayer Player, PassiveAbility PassiveAbility);
