using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// What a walkthrough lays on one control: a light over it and an arrow beside it that points at it. Both are the
/// control's own children, so that they rise above the shade with it.
/// </summary>
public static class TutorialMarks
{
    private const float ArrowGap = 4;

    public static TutorialShining Light(Component control, float cornerRadius = Theme.CornerRadius)
    {
        var shining = TutorialHelpersLayout.Shining(cornerRadius);
        control.With(shining);
        return shining;
    }

    /// <summary>An arrow on the <paramref name="side"/> of the control, pointing back at it.</summary>
    public static Node Arrow(Component control, Anchor side)
    {
        var (degrees, x, y) = side switch
        {
            Anchor.Bottom => (90f, 0f, -1f),
            Anchor.Top => (270f, 0f, -1f),
            Anchor.Left => (0f, -1f, 0f),
            Anchor.Right => (180f, -1f, 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, "An arrow stands beside an edge."),
        };
        var away = TutorialHelpersLayout.ArrowSize + ArrowGap;
        var arrow = TutorialHelpersLayout.Arrow(degrees, out _).Floating().At(side, x * away, y * away);
        control.With(arrow);
        return arrow.Node;
    }
}
