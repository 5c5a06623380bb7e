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

    /// <summary>
    /// An arrow on the <paramref name="side"/> of the control, pointing back at it, which the overlay may move to
    /// another side to leave clear what the player reads.
    /// </summary>
    public static Node Arrow(Component control, Anchor side)
    {
        var away = TutorialHelpersLayout.ArrowSize + ArrowGap;
        var arrow = TutorialHelpersLayout.Arrow(0, out _).Floating();
        var turning = arrow.Node.FindChild("Turning")!;
        void Stand(ArrowStand at)
        {
            var (edge, degrees, x, y) = at.Side switch
            {
                ArrowSide.Bottom => (Anchor.Bottom, 90f, 0f, -1f),
                ArrowSide.Top => (Anchor.Top, 270f, 0f, -1f),
                ArrowSide.Left => (Anchor.Left, 0f, -1f, 0f),
                _ => (Anchor.Right, 180f, -1f, 0f),
            };
            var (reach, along) = (away + at.Beyond, at.Along);
            var isSide = at.Side is ArrowSide.Left or ArrowSide.Right;
            arrow.At(edge, (x * reach) + (isSide ? 0 : along), (y * reach) + (isSide ? along : 0));
            turning.LocalRotation = degrees;
        }

        var home = side switch
        {
            Anchor.Bottom => ArrowSide.Bottom,
            Anchor.Top => ArrowSide.Top,
            Anchor.Left => ArrowSide.Left,
            Anchor.Right => ArrowSide.Right,
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, "An arrow stands beside an edge."),
        };
        Stand(new ArrowStand(home));
        arrow.Node.Add(new TutorialArrowSides
        {
            Control = control.Node,
            Size = TutorialHelpersLayout.ArrowSize,
            Gap = ArrowGap,
            Home = home,
            Stand = Stand,
        });
        control.With(arrow);
        return arrow.Node;
    }
}
