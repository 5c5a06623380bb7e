namespace Zeltor.Match.Abilities;

/// <summary>An effect that a player has been given.</summary>
/// <param name="Effect">The countdown.</param>
/// <param name="Ability">The definition that built it.</param>
/// <param name="LocalId">The definition's bit in the effect mask.</param>
/// <param name="Duration">Seconds as granted, after all factors and before any extension.</param>
public sealed record EffectInfo(BaseEffect Effect, PassiveAbility Ability, int LocalId, float Duration);
