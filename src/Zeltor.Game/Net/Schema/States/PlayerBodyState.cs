/*
 * Replicates one body of a player: its position, diameter and two flags, each accessor going
 * through a descriptor registered with Meta. Position and size are smoothed differently, the first
 * extrapolated and the second interpolated.
 */
namespace Zeltor.Net;

/// <summary>One body of a player.</summary>
public interface IPlayerBodyState : INetState
{
    NetTransform Transform { get; }

    /// <summary>The visual diameter.</summary>
    float Size { get; set; }

    bool IsBodyReconnected { get; set; }

    bool NeedLangolierDamageVfx { get; set; }
}

/// <inheritdoc cref="IPlayerBodyState"/>
public sealed class PlayerBodyState() : NetState(Meta), IPlayerBodyState
{
    public static readonly StateLayout Meta = new(28, maxBits: 1024, maxProperties: 32);

    /// <summary>
    /// Shares the level compression of other positions but not their interpolation: a body is
    /// extrapolated for at most 30 frames.
    /// </summary>
    private static readonly TransformProperty _transform = Meta.Transform(
        nameof(Transform),
        Positions.InLevel,
        TransformSpace.World,
        Smoothing.Extrapolate(snapMagnitude: 10, maxFrames: 30, errorTolerance: 0.25f));
    /// <summary>
    /// Steps of 0.05 from 1 to 164: the span of 163 needs 3260 steps, so 11 bits (2047) would be
    /// too few and 12 (4095) suffice.
    /// </summary>
    private static readonly FloatProperty _size =
        Meta.Float(nameof(Size), new FloatRange(1, 164, bits: 12, pack: 20), smoothing: Smoothing.Interpolate(10));
    private static readonly BoolProperty _isBodyReconnected = Meta.Bool(nameof(IsBodyReconnected));
    private static readonly BoolProperty _needLangolierDamageVfx = Meta.Bool(nameof(NeedLangolierDamageVfx));

    public NetTransform Transform => Get(_transform);

    public float Size { get => Get(_size); set => Set(_size, value); }

    public bool IsBodyReconnected { get => Get(_isBodyReconnected); set => Set(_isBodyReconnected, value); }

    public bool NeedLangolierDamageVfx
    {
        get => Get(_needLangolierDamageVfx);
        set => Set(_needLangolierDamageVfx, value);
    }
}
