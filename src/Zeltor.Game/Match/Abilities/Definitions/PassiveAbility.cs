using Zeltor.Match.View;
using Zeltor.Meta;

namespace Zeltor.Match.Abilities;

/// <summary>An ability that puts a timed effect on a player. Definitions of one class are one kind of effect.</summary>
public abstract class PassiveAbility : Ability, IAchievementPickUp, IMetaObject
{
    public string MetaId { get; init; } = "";

    /// <summary>Seconds, before any factor.</summary>
    public float Duration { get; init; }

    /// <summary>A harmful effect, which full slots do not keep out.</summary>
    public bool IsDebuff { get; init; }

    /// <summary>False for an item's effect, which takes no slot, ignores time perks and never stacks.</summary>
    public bool IsPassive { get; init; } = true;

    /// <summary>Runs apart from the other effects of its kind, and unannounced.</summary>
    public bool IsSpecial { get; init; }

    /// <summary>False lets a passive effect run alongside others of its kind, in no slot.</summary>
    public bool NeedQueue { get; init; } = true;

    /// <summary>Shown on each of the player's bodies while the effect runs: a client's visual, pooled there.</summary>
    public Template? VfxTemplate { get; init; }

    public bool TakesSlot => IsPassive && NeedQueue && !IsSpecial;

    public int PickUpId => NetworkId;

    /// <summary>The kind of effect.</summary>
    public Type Type => GetType();

    public sealed override void Apply(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer? player,
        Node? sender = null,
        Node? target = null,
        Action<UseAbilityEventArgs>? success = null,
        Action? completion = null) =>
        SignalBusGarage.SignalBus.Fire(
            new ApplyEffectSignalBase(this, coefficients, player, target, success, completion));

    public sealed override void Stop(ZeltorPlayer player) =>
        SignalBusGarage.SignalBus.Fire(new StopEffectSignal(player, this));

    /// <summary>Builds a fresh effect, which changes nothing until it is activated.</summary>
    public abstract BaseEffect GetEffect(AbilityLevelCoefficients? coefficients, ZeltorPlayer player);

    protected EffectTerms Terms(AbilityLevelCoefficients? coefficients) =>
        new(Type, Level, coefficients.ScaleTime(Duration));
}
