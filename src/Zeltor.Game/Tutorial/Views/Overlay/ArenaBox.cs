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
}
