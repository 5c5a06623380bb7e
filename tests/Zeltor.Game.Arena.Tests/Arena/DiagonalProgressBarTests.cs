/*
 * Checks the width and glow of a DiagonalProgressBar, set directly and by animation, on a bar
 * spawned in a frame of known size. The expected numbers follow from a straight line between a
 * start and an end, for the bar's width and for the glow's place alike. Each test gets a new game
 * and a new bar from the constructor, and reads the bar's UIRect after its calls.
 */
using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class DiagonalProgressBarTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch();
    private readonly DiagonalProgressBar _bar;

    public DiagonalProgressBarTests() => _bar = Spawn(new DiagonalProgressBar
    {
        Bar = Widgets.Plate(Faces.Mint).At(Anchor.Left),
        Wash = Widgets.Plate(Faces.Mint),
        Glow = Widgets.Glow(Theme.Mint, 28).At(Anchor.Left),
        StartWidth = 10,
    });

    public void Dispose() => _game.Dispose();

    // Of a frame 210 wide, the full bar leaves 2 for its border: it grows from 10 to 208, its glow from 6 to 222.
    [Theory]
    [InlineData(2, 100, 13.96f, 10.32f, false)]
    [InlineData(3, 100, 15.94f, 12.48f, true)]
    [InlineData(100, 100, 208, 222, true)]
    [InlineData(5, 0, 10, 6, false)]
    public void The_bar_fills_its_share_and_glows_once_it_is_long_enough(
        int value, int total, float width, float glowX, bool glows)
    {
        // The width is 10 + share * 198 and the glow's place 6 + share * 216. For 2 of 100 that
        // gives 13.96 and 10.32, for 3 of 100 it gives 15.94 and 12.48, and the glow comes on
        // between the two. A total of zero counts as a share of zero, not as a division.
        _bar.SetProgressBarValues(value, total);

        Assert.Equal(width, Width(_bar), tolerance: 0.01f);
        Assert.Equal(glowX, _bar.Glow.Node.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(glows, _bar.Glow.Node.IsActive);
    }

    [Fact]
    public void A_bar_given_its_end_width_reaches_it_when_full_and_passes_it_beyond()
    {
        var given = Spawn(new DiagonalProgressBar
        {
            Bar = Widgets.Plate(Faces.Mint).At(Anchor.Left),
            Wash = Widgets.Plate(Faces.Mint),
            Glow = Widgets.Glow(Theme.Mint, 28).At(Anchor.Left),
            NeedUseCustomProgressBarEndWidth = true,
            CustomProgressBarEndWidth = 100,
            StartProgressBarGlowPosition = -18,
            EndProgressBarGlowPosition = 82,
        });

        given.SetExpBarValues(1);
        Assert.Equal((100, 82), (Width(given), given.Glow.Node.LocalPosition.X));

        // A share above one is not clamped: the width is 1.5 * 100 = 150 and the glow stands at
        // -18 + 1.5 * 100 = 132.
        given.SetExpBarValues(1.5f);
        Assert.Equal((150, 132), (Width(given), given.Glow.Node.LocalPosition.X));
    }

    [Fact]
    public void Cached_values_show_nothing_but_set_the_total_that_an_animation_measures_against()
    {
        Assert.False(_bar.Glow.Node.IsActive);
        _bar.SetProgressBarValues(100, 100);
        // The width stays at 208 after this call, so the new total of 200 shows up later, in the
        // animation.
        _bar.SetCachedValues(0, 200);
        Assert.Equal(208, Width(_bar), tolerance: 0.01f);

        _bar.StartRoutine(_bar.StartBarAnimation(0, 50, time: 0.25f, completeCallback: null));
        _game.RunFor(0.5f);

        // 50 of the cached 200 is a quarter: 10 + 0.25 * 198 = 59.5. Measured against the earlier
        // total of 100 it would be 109.
        Assert.Equal(59.5f, Width(_bar), tolerance: 0.01f);
    }

    [Fact]
    public void An_animation_ends_on_its_value_and_then_calls_back()
    {
        float? widthAtEnd = null;
        _bar.SetProgressBarValues(0, 100);

        _bar.StartRoutine(_bar.StartBarAnimation(0, 50, time: 0.25f, () => widthAtEnd = Width(_bar)));
        _game.RunFor(0.5f);

        // The width is read inside the callback, so this also proves the order: the final value,
        // 10 + 0.5 * 198, is in place before the callback runs.
        Assert.Equal(109, widthAtEnd);
    }

    private static float Width(DiagonalProgressBar bar) => bar.Bar.Node.Get<UIRect>().Width;

    /// <summary>
    /// The bar is a component of the frame that holds its own parts, and the frame's width of 210
    /// is what the expected end width of 208 rests on.
    /// </summary>
    private DiagonalProgressBar Spawn(DiagonalProgressBar bar)
    {
        var frame = Widgets.Box(bar.Bar, bar.Glow).Size(210, 12).Node;
        frame.Add(bar);
        _game.Engine.Spawn(frame, _game.Engine.Scenes.PersistentRoot);
        return bar;
    }
}
