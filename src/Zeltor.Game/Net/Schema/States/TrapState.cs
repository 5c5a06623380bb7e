namespace Zeltor.Net;

/// <summary>A trap on the ground.</summary>
public interface ITrapState : INetState
{
    NetTransform Transform { get; }

    /// <summary>The match id of the player who set it; -1 for none.</summary>
    int OwnerId { get; set; }
}

/// <inheritdoc cref="ITrapState"/>
public sealed class TrapState() : NetState(Meta), ITrapState
{
    public static readonly StateLayout Meta = new(30);

    private static readonly TransformProperty _transform = Meta.Transform(
        nameof(Transform),
        new(Bits: 15, Shift: 819, Pack: 20),
        TransformSpace.Local,
        Positions.Interpolated);
    private static readonly IntProperty _ownerId = Meta.Int(nameof(OwnerId), bits: 5, shift: 1);

    public NetTransform Transform => Get(_transform);

    public int OwnerId { get => Get(_ownerId); set => Set(_ownerId, value); }
}
