/*
 * Replicates where the bomb area lies and how large it is, through two descriptors registered with
 * Meta.
 */
namespace Zeltor.Net;

/// <summary>The area over which bombs are scattered.</summary>
public interface IBombArea : INetState
{
    NetTransform Transform { get; }

    float Scale { get; set; }
}

/// <inheritdoc cref="IBombArea"/>
public sealed class BombArea() : NetState(Meta), IBombArea
{
    public static readonly StateLayout Meta = new(36);

    /// <summary>
    /// Uncompressed, in local space and unsmoothed, so it does not use the level-bound settings in
    /// Positions that bullets and bodies share.
    /// </summary>
    private static readonly TransformProperty _transform =
        Meta.Transform(nameof(Transform), FloatCompression.Full, TransformSpace.Local, Smoothing.None);
    private static readonly FloatProperty _scale = Meta.Float(nameof(Scale));

    public NetTransform Transform => Get(_transform);

    public float Scale { get => Get(_scale); set => Set(_scale, value); }
}
