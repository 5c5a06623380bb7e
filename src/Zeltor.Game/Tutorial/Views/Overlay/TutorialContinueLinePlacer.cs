using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Places the invitation to go on off what the player reads, the guides and the arrows with the focus, and pictures
/// too, by the rule of <see cref="GuidePlacement"/>.
/// </summary>
internal sealed class TutorialContinueLinePlacer
{
    private Vector2 _lineHome;
    private Vector2 _lineOffset;
    private int? _lineKey;

    public void Wake(UIRect continueLine) => _lineHome = continueLine.Node.LocalPosition;

    /// <summary>
    /// Places the invitation anew where what it keeps off, the window or whether it is due to show have changed; it
    /// keeps off <paramref name="read"/> and the pictures of <paramref name="screen"/>, which it adds to it.
    /// </summary>
    public void PlaceLine(
        UIRect continueLine, bool isLineDue, int obstaclesKey, int readKey, Vector2 viewport, Rect safe,
        ReadOnlySpan<Ranked> screen, List<Ranked> read)
    {
        var lineKey = HashCode.Combine(obstaclesKey, readKey, viewport, isLineDue);
        if (lineKey != _lineKey)
        {
            _lineKey = lineKey;
            foreach (var part in screen)
            {
                if (part.Rank == ReadingRank.Picture)
                {
                    read.Add(part);
                }
            }

            var lineShift = continueLine.Node.LocalPosition - _lineHome;
            _lineOffset = GuidePlacement.PlaceLine(
                TutorialGuidancePlacer.Shifted(WorldRect(continueLine), -lineShift), safe,
                CollectionsMarshal.AsSpan(read));
        }

        continueLine.Node.LocalPosition = _lineHome + _lineOffset;
    }

    // The rectangle as laid out, leaving out the scale that the guide's animations give it.
    private static Rect WorldRect(UIRect rect)
    {
        var at = rect.Node.Position;
        var local = rect.LocalRect;
        return new Rect(at + local.Min, at + local.Max);
    }
}
