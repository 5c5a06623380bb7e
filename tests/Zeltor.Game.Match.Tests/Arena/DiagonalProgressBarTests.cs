/*
 * Checks the width and glow of a progress bar built by hand in a frame of 210 by 12, with a start
 * width of 10. Each test gets a bar of its own, sets values directly or runs the animation as a
 * routine, and reads the resulting width of the fill.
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

    public DiagonalProgressBarTests()
    {
        var fill = Widgets.Plate(Faces.Mint).At(Anchor.Left)
            .With(Widgets.Plate(Faces.Mint).Ref(out var wash), Widgets.Glow(Theme.Mint, 28).Ref(out var glow));
        var frame = Widgets.Box(fill).Size(210, 12).Node;
        _bar = frame.Add(new DiagonalProgressBar { Bar = fill, Wash = wash, Glow = glow, StartWidth = 10 });
        _game.Engine.Spawn(frame, _game.Engine.Scenes.PersistentRoot);
    }

    private float Width => _bar.Bar.Node.Get<UIRect>().Width;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The share is spread over the 200 units beyond the start width: 2 of 100 gives 10 + 4 = 14,
    /// still without a glow, and 3 of 100 gives 16 with one. A total of zero leaves the start
    /// width.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 14, false)]
    [InlineData(3, 100, 16, true)]
    [InlineData(100, 100, 210, true)]
    [InlineData(5, 0, 10, false)]
    public void The_bar_fills_its_share_and_glows_once_it_is_long_enough(int value, int total, float width, bool glows)
    {
        _bar.SetProgressBarValues(value, total);

        Assert.Equal(width, Width, tolerance: 0.01f);
        Assert.Equal(glows, _bar.Glow.Node.IsActive);
    }

    [Fact]
    public void Cached_values_show_nothing_but_set_the_total_that_an_animation_measures_against()
    {
        Assert.False(_bar.Glow.Node.IsActive);
        _bar.SetProgressBarValues(100, 100);
        _bar.SetCachedValues(0, 200);
        Assert.Equal(210, Width, tolerance: 0.01f);

        _bar.StartRoutine(_bar.StartBarAnimation(0, 50, time: 0.25f, completeCallback: null));
        _game.RunFor(0.5f);

        // The animation measures 50 against the cached total of 200, so it ends at 10 + 200 × 50 /
        // 200 = 60; the earlier total of 100 would give 110.
        Assert.Equal(60, Width, tolerance: 0.01f);
    }

    [Fact]
    public void An_animation_ends_on_its_value_and_then_calls_back()
    {
        float? widthAtEnd = null;
        _bar.SetProgressBarValues(0, 100);

        _bar.StartRoutine(_bar.StartBarAnimation(0, 50, time: 0.25f, () => widthAtEnd = Width));
        _game.RunFor(0.5f);

        // The width is recorded inside the callback, so a call before the last step would show a
        // smaller value, and no call at all leaves null.
        Assert.Equal(110, widthAtEnd);
    }
}
