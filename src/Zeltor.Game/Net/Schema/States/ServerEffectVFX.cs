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

    private static readonly FloatProperty _scale = Meta.Float(nameof(Scale), new FloatRange(0, 15, bits: 7, pack: 5));
    private static readonly TransformProperty _transform =
        Meta.Transform(nameof(Transform), Positions.InLevel, TransformSpace.World, Positions.Interpolated);

    public float Scale { get => Get(_scale); set => Set(_scale, value); }

    public NetTransform Transform => Get(_transform);
}
