namespace Zeltor.Net;

/// <summary>One of the player's effects has started, been prolonged or been queued.</summary>
public sealed class OnServerActivateEffect() : GlobalEvent<OnServerActivateEffect>(Meta)
{
    public static readonly EventLayout Meta = new(13, EventSender.Host);

    private static readonly IntProperty _effectLocalId = Meta.Int(nameof(EffectLocalId), bits: 8);
    private static readonly IntProperty _isEffectActive = Meta.Int(nameof(IsEffectActive), bits: 1);
    private static readonly FloatProperty _duration =
        Meta.Float(nameof(Duration), new FloatRange(0, 25, bits: 8, pack: 10));

    public int EffectLocalId { get => Get(_effectLocalId); set => Set(_effectLocalId, value); }

    /// <summary>1 if the effect runs, 0 if it waits behind another of its kind.</summary>
    public int IsEffectActive { get => Get(_isEffectActive); set => Set(_isEffectActive, value); }

    public float Duration { get => Get(_duration); set => Set(_duration, value); }

    public override string ToString() =>
        Format("[OnServerActivateEffect EffectLocalId={0} IsEffectActive={1} Duration={2}]");
}
