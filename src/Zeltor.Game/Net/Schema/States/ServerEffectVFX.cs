namespace Zeltor.Net;

/// <summary>A visual effect that the host places.</summary>
public interface IServerEffectVFX : INetState
{
    float Scale { get; set; }

    NetTransform Transform { get; }
}

/// <inheritdoc cref="IServerEffectVFX"/>
public sealed class ServerEffectVFX() : NetState(Meta), IServerEffectVFX
{
    public static readonly StateLayout Meta = new(34);

    // A merge's flash is as wide as the body, and a shock wave reaches across its player's bodies, which may lie
    // anywhere in the largest level.
    private static readonly FloatProperty _scale =
        Meta.Float(nameof(Scale), new FloatRange(0, 600, bits: 12, pack: 5));
    private static readonly TransformProperty _transform =
        Meta.Transform(nameof(Transform), Positions.InLevel, TransformSpace.World, Positions.Interpolated);

    public float Scale { get => Get(_scale); set => Set(_scale, value); }

    public NetTransform Transform => Get(_transform);
}
