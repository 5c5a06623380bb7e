using System.Diagnostics.CodeAnalysis;

namespace Zuzared;

/// <summary>The classic easing curves, for settings that name a curve.</summary>
public static class EasingFunction
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The point between start and end for a value from 0 to 1.</summary>
    public delegate float Function(float start, float end, float value);

    /// <summary>The names of the curves.</summary>
    [SuppressMessage("Naming", "CA1712", Justification = "These are the names the curves are known by.")]
    public enum Ease
    {
        EaseInQuad = 0,
        EaseOutQuad = 1,
        EaseInOutQuad = 2,
        EaseInCubic = 3,
        EaseOutCubic = 4,
        EaseInOutCubic = 5,
        EaseInQuart = 6,
        EaseOutQuart = 7,
        EaseInOutQuart = 8,
        EaseInQuint = 9,
        EaseOutQuint = 10,
        EaseInOutQuint = 11,
        EaseInSine = 12,
        EaseOutSine = 13,
        EaseInOutSine = 14,
        EaseInExpo = 15,
        EaseOutExpo = 16,
        EaseInOutExpo = 17,
        EaseInCirc = 18,
        EaseOutCirc = 19,
        EaseInOutCirc = 20,
        Linear = 21,
        Spring = 22,
        EaseInBounce = 23,
        EaseOutBounce = 24,
        EaseInOutBounce = 25,
        EaseInBack = 26,
        EaseOutBack = 27,
        EaseInOutBack = 28,
        EaseInElastic = 29,
        EaseOutElastic = 30,
        EaseInOutElastic = 31,
    }

    /// <summary>A new function each time, so fetch it once. Null for a value that names no curve.</summary>
    public static Function? GetEasingFunction(Ease ease) => ease switch
    {
        Ease.EaseInQuad => In(Quad),
        Ease.EaseOutQuad => Out(Quad),
        Ease.EaseInOutQuad => InOut(Quad),
        Ease.EaseInCubic => In(Cubic),
        Ease.EaseOutCubic => Out(Cubic),
        Ease.EaseInOutCubic => InOut(Cubic),
        Ease.EaseInQuart => In(Quart),
        Ease.EaseOutQuart => Out(Quart),
        Ease.EaseInOutQuart => InOut(Quart),
        Ease.EaseInQuint => In(Quint),
        Ease.EaseOutQuint => Out(Quint),
        Ease.EaseInOutQuint => InOut(Quint),
        Ease.EaseInSine => In(Sine),
        Ease.EaseOutSine => Out(Sine),
        Ease.EaseInOutSine => InOut(Sine),
        Ease.EaseInExpo => In(Expo),
        Ease.EaseOutExpo => Out(Expo),
        Ease.EaseInOutExpo => InOut(Expo),
        Ease.EaseInCirc => In(Circ),
        Ease.EaseOutCirc => Out(Circ),
        Ease.EaseInOutCirc => InOut(Circ),
        Ease.Linear => In(value => value),
        Ease.Spring => In(Spring),
        Ease.EaseInBounce => In(Bounce),
        Ease.EaseOutBounce => Out(Bounce),
        Ease.EaseInOutBounce => InOut(Bounce),
        Ease.EaseInBack => In(Back),
        Ease.EaseOutBack => Out(Back),
        Ease.EaseInOutBack => InOut(value => Back(value, InOutBackOvershoot)),
        Ease.EaseInElastic => In(Elastic),
        Ease.EaseOutElastic => Out(Elastic),
        Ease.EaseInOutElastic => InOut(Elastic),
        _ => null,
    };

    private static Function In(Func<float, float> curve) =>
        (start, end, value) => start + ((end - start) * curve(value));

    private static Function Out(Func<float, float> curve) => In(value => 1f - curve(1f - value));

    private static Function InOut(Func<float, float> curve) =>
        In(value => value < 0.5f ? curve(2f * value) / 2f : 1f - (curve(2f - (2f * value)) / 2f));

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Expo(float t) => t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));

    private static float Circ(float t) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t)));

    private static float Back(float t) => Back(t, BackOvershoot);

    private static float Back(float t, float overshoot) => t * t * (((overshoot + 1f) * t) - overshoot);

    private static float Elastic(float t) =>
        -Expo(t) * MathF.Sin((t - 1f - (ElasticPeriod / 4f)) * MathF.Tau / ElasticPeriod);

    // Four parabolas, each a quarter as high as the one before, seen from the end of the motion.
    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        var fromEnd = 1f - t;
        var (top, rest) = (fromEnd * Span) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1f - Quad((fromEnd * Span) - top) - rest;
    }

    private static float Spring(float value)
    {
        var t = Math.Clamp(value, 0f, 1f);
        var swing = MathF.Sin(t * MathF.PI * (0.2f + (2.5f * Cubic(t)))) * MathF.Pow(1f - t, 2.2f);
        return (swing + t) * (1f + (1.2f * (1f - t)));
    }
}
