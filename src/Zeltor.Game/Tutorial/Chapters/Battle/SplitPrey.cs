using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// Whether a split would catch something: a rival body on screen that the half which a split throws, half the mass
/// of the one body, is larger than by the margin that eating asks.
/// </summary>
public static class SplitPrey
{
    /// <param name="viewCentre">The middle of the screen in the arena.</param>
    /// <param name="halfView">Half the screen's width and height, in arena units.</param>
    public static bool IsInView(IBody own, IEnumerable<IBody> rivals, Vector2 viewCentre, Vector2 halfView)
    {
        // Mass is area, so half the mass has the radius over the square root of two.
        var thrownRadius = own.Radius / MathF.Sqrt(2f);
        return rivals.Any(rival =>
            thrownRadius > rival.Radius * BodyIntersection.SizeDifferentToEat
            && MathF.Abs(rival.Position.X - viewCentre.X) <= halfView.X
            && MathF.Abs(rival.Position.Y - viewCentre.Y) <= halfView.Y);
    }
}
