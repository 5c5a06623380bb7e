using Zeltor.Content;
using Zeltor.Game.Tests.UI;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>The guide on a screen of the test's own whose parts leave it room only at a smaller size, or at its own.</summary>
public sealed class GuideSizeTests : ScreenTest
{
    private readonly TestOverlay _overlay;
    private readonly UIRect _own;

    public GuideSizeTests()
    {
        // The player's own parts fill the screen but for a corner at the top right, where only a small guide fits.
        _own = Box(
                Plate(Faces.Card).Fill(0, 0, 380, 0).Reads(ReadingRank.Own),
                Plate(Faces.Card).FillHeight(200, 0).Width(380).At(Anchor.BottomRight).Reads(ReadingRank.Own))
            .Fill();
        var screen = Box(_own).Fill();
        _overlay = TutorialOverlayLayout.Attach(screen.Node, new TestOverlay());
        Place(screen);
        RunFor(0.1f);
    }

    /// <summary>
    /// The guide shrinks into the only room left, and grows back once its own place is clear again, gliding both
    /// ways; on every frame of either, its words read at least at their least size.
    /// </summary>
    [Fact]
    public void A_guide_that_shrinks_and_grows_back_keeps_its_words_at_the_least_size_on_every_frame()
    {
        var tip = _overlay.RightSideGuideTutorialTipView!;
        _overlay.ShowSideTip(SideTip.Right, "Words long enough to take a few lines in the bubble of the guide.", null);
        RunFor(1);
        var small = tip.Node.LocalScale.X;
        Assert.True(small < 1, $"Step: shrink into the corner. The guide stands at {small} of its size.");

        var seen = new List<float>();
        void Glide(string step, float to)
        {
            for (var frame = 0; frame < 60 && MathF.Abs(tip.Node.LocalScale.X - to) > 0.001f; frame++)
            {
                RunFor(Clock.FixedStep);
                var shown = tip.TextLabel.FontSize * tip.Node.LocalScale.X;
                seen.Add(tip.Node.LocalScale.X);
                Assert.True(
                    shown >= TutorialGuidancePlacer.SmallestTextSize - 0.01f,
                    $"Step: {step}. At {tip.Node.LocalScale.X:0.00} of its size the words read at {shown:0.0}.");
            }

            Assert.Equal(to, tip.Node.LocalScale.X, 0.001f);
        }

        _own.Node.IsActive = false;
        Glide("grow back once the screen is clear", 1);
        _own.Node.IsActive = true;
        Glide("shrink again into the corner", small);
        Assert.True(seen.Count(scale => scale > small + 0.05f && scale < 0.95f) >= 4, "The guide jumped rather than glid.");
    }

    /// <summary>
    /// The bubble pops in, and shrinks out and back between two sentences: on no frame do words show that read below
    /// their least size, and at rest they show.
    /// </summary>
    [Fact]
    public void A_popping_bubble_shows_its_words_only_where_they_read_at_the_least_size()
    {
        var tip = _overlay.RightSideGuideTutorialTipView!;
        var floor = tip.Node.Find<GuideWordsFloor>()!;
        var hiddenFrames = 0;
        void Pop(string step, float seconds)
        {
            for (var time = 0f; time < seconds; time += Clock.FixedStep)
            {
                RunFor(Clock.FixedStep);
                var isShown = floor.WordsGroup.Alpha > 0;
                hiddenFrames += isShown ? 0 : 1;
                Assert.True(
                    !isShown || floor.ShownTextSize >= TutorialGuidancePlacer.SmallestTextSize - 0.01f,
                    $"Step: {step}. Words show at {floor.ShownTextSize:0.0}.");
            }

            Assert.True(floor.WordsGroup.Alpha > 0, $"Step: {step}. The words are hidden at rest.");
        }

        _overlay.ShowSideTip(SideTip.Right, "Words long enough to take a few lines in the bubble of the guide.", null);
        Pop("the bubble pops in", 1.5f);
        _overlay.ChangeSideTip(SideTip.Right, () => tip.SetText("Other words, said next."), null);
        Pop("the bubble shrinks out and back with the next sentence", 1.5f);
        Assert.True(hiddenFrames >= 4, "The bubble never passed through a size too small for its words.");
    }

    private sealed class TestOverlay : MetaTutorialView;
}
