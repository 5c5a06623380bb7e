/*
 * Builds the stamina panel from an icon, a caption, the numbers and a bar, and hands these parts
 * to StaminaPanel. Bar makes the filling and its glow from the width constants, and Throb makes
 * the animator with the two clips that StaminaPanel names. The panel sits in an outer box of fixed
 * size, so the throb scales the panel and not the box.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The player's stamina at the bottom of the match screen.</summary>
public static class StaminaLayout
{
    private const float Width = 272;
    private const float BarHeight = 12;
    private const float TrackLeft = 52;
    private const float TrackRight = 16;
    /// <summary>
    /// 272 - 52 - 16 = 204, the length of the full bar.
    /// </summary>
    private const float TrackWidth = Width - TrackLeft - TrackRight;
    private const float GlowSize = 28;

    // The glow's left edge, so that it stands 10 beyond the bar's end.
    private const float GlowFromEnd = 10 - GlowSize;

    public static StaminaPanel Build()
    {
        // The caption's 52 and the numbers' 16 repeat TrackLeft and TrackRight, which lines the
        // text up with the ends of the bar. Change them together.
        var panel = Plate(Faces.Well).Named("Stamina").With(
            Icon(Icons.Stamina, 34).At(Anchor.Left, 10).Ref(out var icon),
            Caption("match_stamina", Theme.SmallestTextSize).At(Anchor.TopLeft, 52, 7).Ref(out var caption),
            Caption(size: Theme.SmallestTextSize).At(Anchor.TopRight, 16, 7).Ref(out var numbers),
            Plate(Faces.Flat(Color.White, PanelStyle.Round)).Colored(Color.White.WithAlpha(0.12f)).Ref(out var track)
                .FillWidth(TrackLeft, TrackRight).Height(BarHeight).At(Anchor.Bottom, 0, 11).With(Bar().Ref(out var bar)));
        // The animator is added to the inner panel, the node that it scales.
        return Box(panel).Size(Width, 54).Node.Add(new StaminaPanel
        {
            DiagonalProgressBar = bar,
            StaminaProgressBarOuterImage = track,
            StaminaNumbersTextLabel = numbers,
            Tinted = [icon, caption, numbers],
            Animator = panel.Node.Add(Throb(panel.Node)),
        });
    }

    // The full bar covers the track, which has no border to keep clear.
    private static DiagonalProgressBar Bar()
    {
        // The filling starts at width 0 and is held at the left, so it grows to the right.
        var fill = Plate(Faces.Bead(Faces.Mint)).Width(0).At(Anchor.Left).With(
            Plate(Faces.Flat(Color.White, PanelStyle.Round)).Ref(out var wash));
        var glow = Glow(Theme.Mint, GlowSize).At(Anchor.Left);
        // The glow's left edge travels from -18 to 204 - 18 = 186. Being 28 wide, it ends at 10
        // for an empty bar and at 214 for a full one, always 10 past the filling.
        return Box(fill, glow).Node.Add(new DiagonalProgressBar
        {
            Bar = fill,
            Wash = wash,
            Glow = glow,
            NeedUseCustomProgressBarEndWidth = true,
            CustomProgressBarEndWidth = TrackWidth,
            StartProgressBarGlowPosition = GlowFromEnd,
            EndProgressBarGlowPosition = TrackWidth + GlowFromEnd,
        });
    }

    /// <summary>
    /// The beat starts and ends at 1, so it loops without a jump. The stop clip holds the scale at
    /// 1, which undoes whatever size the beat was left at. The clips' names must be StaminaPanel's
    /// trigger names, or its triggers would not find them.
    /// </summary>
    private static Animator Throb(Node node)
    {
        var beat = Curve.Smooth((0f, 1f), (0.2f, 1.06f), (0.6f, 1f));
        return new Animator()
            .Add(new AnimationClip(StaminaPanel.LowStaminaStopTriggerName).Track(Curve.Constant(1f), Scale))
            .Add(new AnimationClip(StaminaPanel.LowStaminaPlayTriggerName) { Loops = true }.Track(beat, Scale));

        void Scale(float scale) => node.LocalScale = new Vector2(scale);
    }
}
