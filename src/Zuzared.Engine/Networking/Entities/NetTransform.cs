/*
 * Copies a position between a node and one property of a state. Sample reads the bound node into
 * the state, Apply writes the state's value to the node, and Blend offsets the drawing between
 * steps by the move that Apply noted. Until Bind is called, all three do nothing.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>Ties a replicated position to a node: the owner's node is read, a replica's node is moved.</summary>
public sealed class NetTransform
{
    private readonly NetState _state;
    private readonly TransformProperty _property;
    private Node? _node;
    private bool _hasSample;
    private Vector2 _lastMove;

    internal NetTransform(NetState state, TransformProperty property) => (_state, _property) = (state, property);

    /// <summary>The position as last read from the owner's node, or as shown on a replica.</summary>
    public Vector2 Position => _state.Values[_property.Index].Vector;

    public void Bind(Node node) => _node = node;

    internal void Sample(float deltaTime)
    {
        if (_node is null)
        {
            return;
        }

        var position = _property.Space == TransformSpace.World ? _node.Position : _node.LocalPosition;
        var move = position - Position;
        // The first sample has no earlier one to measure from, so it counts as a teleport, as does
        // a move longer than SnapMagnitude. Neither carries a velocity.
        var isTeleport = !_hasSample || move.Length() > _property.Smoothing.SnapMagnitude;
        var sendsVelocity = !isTeleport && _property.Smoothing.Mode == SmoothingMode.Extrapolate;
        _hasSample = true;
        _state.Put(
            _property.Index,
            TransformProperty.Hold(position, sendsVelocity ? move / deltaTime : Vector2.Zero, isTeleport));
    }

    internal void Apply()
    {
        if (_node is null)
        {
            return;
        }

        var before = _node.Position;
        if (_property.Space == TransformSpace.World)
        {
            _node.Position = Position;
        }
        else
        {
            _node.LocalPosition = Position;
        }

        var move = _node.Position - before;
        // A snap leaves no move to blend, so the node is not drawn sliding across the gap.
        _lastMove = move.Length() > _property.Smoothing.SnapMagnitude ? Vector2.Zero : move;
    }

    /// <summary>
    /// After a move of 4, a fraction of 0.25 gives an offset of -3, and 1 gives none.
    /// </summary>
    internal void Blend(float stepFraction) => _node?.DrawOffset = _lastMove * (stepFraction - 1);
}
