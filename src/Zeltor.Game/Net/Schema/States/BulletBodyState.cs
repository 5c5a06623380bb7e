/*
 * Replicates a bullet's diameter and its world position, which uses the shared level compression
 * and interpolation from Positions.
 */
namespace Zeltor.Net;

/// <summary>A bullet in flight.</summary>
public interface IBulletBodyState : INetState
{
    /// <summary>The diameter.</summary>
    float Size { get; set; }

    NetTransform Transform { get; }
}

/// <inheritdoc cref="IBulletBodyState"/>
public sealed class BulletBodyState() : NetState(Meta), IBulletBodyState
{
    public static readonly StateLayout Meta = new(35);

    /// <summary>
    /// Steps of 0.05: 102 packs to 2040, just under the 2047 that 11 bits hold, so a larger maximum
    /// needs another bit.
    /// </summary>
    private static readonly FloatProperty _size = Meta.Float(nameof(Size), new FloatRange(0, 102, bits: 11, pack: 20));
    private static readonly TransformProperty _transform =
        Meta.Transform(nameof(Transform), Positions.InLevel, TransformSpace.World, Positions.Interpolated);

    public float Size { get => Get(_size); set => Set(_size, value); }

    public NetTransform Transform => Get(_transform);
}
