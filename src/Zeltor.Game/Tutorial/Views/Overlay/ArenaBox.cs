using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>Boxes in the world around what a step speaks of in the arena, for the guide to keep off.</summary>
public static class ArenaBox
{
    /// <summary>
    /// Around a player's bodies and the name drawn at their foot, which reaches below them and, on a small cell, out
    /// to either side; none while the player has no body.
    /// </summary>
    public static Rect? Named(PlayerBodyBoundsCalculator? calculator)
    {
        if (calculator?.GetBounds() is not { Width: > 0 } bounds)
        {
            return null;
        }

        var half = new Vector2(bounds.Width, bounds.Height) * 0.5f;
        return new Rect(bounds.Min - half, bounds.Max + new Vector2(half.X, 0));
    }

    /// <summary>Around what a node's picture fills, turned as the node is, while the node is there.</summary>
    public static Rect? Drawn(Node node)
    {
        if (node is not { IsDestroyed: false, IsActiveInScene: true } || node.Find<SpriteRenderer>() is not { } sprite)
        {
            return null;
        }

        var size = sprite.Size * node.Scale;
        var turn = node.Rotation * MathF.PI / 180f;
        var (cos, sin) = (MathF.Abs(MathF.Cos(turn)), MathF.Abs(MathF.Sin(turn)));
        return Rect.FromCenter(node.Position, new Vector2((size.X * cos) + (size.Y * sin), (size.X * sin) + (size.Y * cos)));
    }
}
