/*
 * Lays out the guide's tips and the walkthrough helpers in a real window, runs the game briefly
 * and measures the resulting screen rectangles. One test shows both tips together and another
 * tries each guide text alone at both edges, each at three window shapes, while the last draws the
 * arrow, shine and hint around a button. The display is resized before anything is built, and
 * rectangles are read only after time has run. Pictures are saved for a person to look at, but
 * only the assertions decide the result.
 */
using System.Text.Json;
using Zeltor.Content;
using Zeltor.Game.Tests.UI;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>Draws the guide speaking from both edges to artifacts/screens, and checks that all of it is on screen.</summary>
public sealed class GuideLayoutTests : ScreenTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_guide_speaks_from_either_edge_at_every_shape_of_window(int width, int height)
    {
        Engine.Display.Resize(width, height);
        var left = GuideLayout.Build(SideTip.Left, "tutorial.core_mechanic.move");
        var right = GuideLayout.Build(SideTip.Right, "tutorial.main_menu.play");
        var backdrop = Picture(new Sprite("backgrounds/menu"));
        backdrop.Mode = ImageMode.Cover;
        Place(Box(backdrop, left.Root, right.Root));
        RunFor(0.3f);

        // Saved ahead of the assertions, so a failing layout still leaves its picture behind.
        Engine.Renderer.SavePng(CaptureFolder.PathOf($"tutorial-guide-{width}x{height}"));
        Assert.All(Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        foreach (var tip in new[] { left, right })
        {
            var bubble = Engine.UI.ScreenRect(tip.Bubble.Node);
            Assert.True(Inside(bubble, screen), $"{tip.Root.Node} bubble {bubble} leaves the screen {screen}");
            Assert.True(Inside(Engine.UI.ScreenRect(tip.Text.Node), bubble), $"{tip.Root.Node} text leaves its bubble");
            // The label's height is in screen pixels, so the text size is multiplied by the UI
            // scale before comparing. A size of 20 at scale 1.5, for example, would need more than
            // 60 pixels, which one line does not reach.
            Assert.True(Engine.UI.ScreenRect(tip.Text.Node).Height > 2 * GuideLayout.TextSize * Engine.UI.Scale,
                $"{tip.Root.Node} text should wrap onto several lines");
        }

        Assert.True(
            !Engine.UI.ScreenRect(left.Bubble.Node).Overlaps(Engine.UI.ScreenRect(right.Bubble.Node)),
            "The two bubbles overlap");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_text_that_the_guide_says_fits_its_bubble_from_either_edge(int width, int height)
    {
        Engine.Display.Resize(width, height);
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        // One case covers all the texts, over 80 layouts for more than 40 keys at two edges, which
        // is why the messages carry the key.
        foreach (var key in GuideTextKeys())
        {
            foreach (var side in new[] { SideTip.Left, SideTip.Right })
            {
                var tip = GuideLayout.Build(side, key);
                // The parent of the placed node is kept so that the whole stage can be destroyed
                // at the end of the pass; otherwise earlier tips would pile up under the next one.
                var stage = Place(Box(tip.Root)).Node.Parent!;
                RunFor(0.3f);

                var bubble = Engine.UI.ScreenRect(tip.Bubble.Node);
                Assert.False(tip.Text.Overflows, $"{key} overflows its bubble at the {side} of {width}x{height}");
                Assert.True(Inside(bubble, screen), $"{key}: the bubble {bubble} leaves the screen {screen}");
                Assert.True(Inside(Engine.UI.ScreenRect(tip.Text.Node), bubble), $"{key} leaves its bubble");
                stage.Destroy();
            }
        }
    }

    [Fact]
    public void A_walkthrough_marks_a_control_with_an_arrow_and_a_shine_and_says_a_hint()
    {
        var play = Buttons.Primary(null).Size(320, 96).At(Anchor.Bottom, 0, 40);
        play.CaptionLabel().Text = "PLAY";
        var shining = TutorialHelpersLayout.Shining();
        play.With(shining);
        var pointer = TutorialHelpersLayout.Arrow(-90, out _).At(Anchor.Bottom, 0, 146);
        var hint = TutorialHelpersLayout.Hint();
        var backdrop = Picture(new Sprite("backgrounds/menu"));
        backdrop.Mode = ImageMode.Cover;
        Place(Box(backdrop, play, pointer, Box(hint).Fit().At(Anchor.Top, 0, 120)));
        RunFor(0.1f);
        shining.SetActive(true);
        shining.Play();
        hint.ShowHint("Click Play, or press Space to split in the match");
        RunFor(0.55f);

        // The size in the name is fixed text, as this test does not resize the display itself. The
        // picture shows the moment 0.55 seconds after the shine and the hint begin.
        Engine.Renderer.SavePng(CaptureFolder.PathOf("tutorial-helpers-1280x720"));
        Assert.All(Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
    }

    // The guide's words: every tutorial text but the practice's name tags, the win popup's and the continue layer's.
    private static IEnumerable<string> GuideTextKeys()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "text", "en.json");
        using var texts = JsonDocument.Parse(File.ReadAllText(file));
        // The list is built before the method returns because the document is disposed there, and
        // a lazy query would then read from a closed document. "tutorial.main_menu.play" is kept,
        // for example, while a key under "tutorial.win." is dropped.
        var keys = texts.RootElement.EnumerateObject().Select(text => text.Name)
            .Where(key => key.StartsWith("tutorial.", StringComparison.Ordinal)
                && !key.StartsWith("tutorial.practice.", StringComparison.Ordinal)
                && !key.StartsWith("tutorial.win.", StringComparison.Ordinal)
                && key != "tutorial.continue")
            .ToList();
        // Guards against a renamed prefix or a wrong file: with no keys the caller's loop would
        // check nothing and pass.
        Assert.True(keys.Count > 40, $"only {keys.Count} texts of the guide were found");
        return keys;
    }

    /// <summary>
    /// Two opposite corners are enough, since both rectangles are aligned with the axes.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
