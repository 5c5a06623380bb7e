/*
 * Replicates a bush's diameter alone; this state carries no transform.
 */
namespace Zeltor.Net;

/// <summary>A bush.</summary>
public interface IBushState : INetState
{
    /// <summary>The diameter.</summary>
    float Size { get; set; }
}

/// <inheritdoc cref="IBushState"/>
public sealed class BushState() : NetState(Meta), IBushState
{
    public static readonly StateLayout Meta = new(31);

    /// <summary>
    /// Steps of 0.5: 127 packs to 254, and 8 bits hold 255. A diameter of 10.3 cannot be carried
    /// exactly.
    /// </summary>
    private static readonly FloatProperty _size = Meta.Float(nameof(Size), new FloatRange(0, 127, bits: 8, pack: 2));

    public float Size { get => Get(_size); set => Set(_size, value); }
}
