/*
 * Checks that each easing curve meets its end values and that some pass through known points
 * between.
 */
using static Zuzared.EasingFunction;

namespace Zuzared.Tests.Easing;

public sealed class EasingFunctionTests
{
    [Fact]
    public void Every_curve_runs_from_its_start_to_its_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(3f, GetEasingFunction(ease)!(3f, 7f, 0f), tolerance: 0.0001f);
        Assert.Equal(7f, GetEasingFunction(ease)!(3f, 7f, 1f), tolerance: 0.0001f);
    });

    /// <summary>
    /// EaseOutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75. The back and elastic curves overshoot the
    /// range 0 to 1, so clamping the result would break them.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.EaseInBack, 0.5f, -0.0877f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.EaseOutElastic, 0.5f, 1.015625f)]
    public void Curves_have_their_known_shapes(Ease ease, float value, float expected) =>
        Assert.Equal(expected, GetEasingFunction(ease)!(0f, 1f, value), tolerance: 0.0001f);
}
