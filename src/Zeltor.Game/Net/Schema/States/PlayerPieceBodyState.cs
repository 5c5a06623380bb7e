namespace Zeltor.Net;

/// <summary>A bare position. No entity carries it; it holds its place in the numbering.</summary>
public interface IPlayerPieceBodyState : INetState
{
    NetTransform Transform { get; }
}

/// <inheritdoc cref="IPlayerPieceBodyState"/>
public sealed class PlayerPieceBodyState() : NetState(Meta), IPlayerPieceBodyState
{
    public static readonly StateLayout Meta = new(37);

    private static readonly TransformProperty _transform =
        Meta.Transform(nameof(Transform), Positions.InLevel, TransformSpace.World, Positions.Interpolated);

    public NetTransform Transform => Get(_transform);
}
