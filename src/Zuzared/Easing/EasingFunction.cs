using System.Diagnostics.CodeAnalysis;
using Zuzared.Engine.Animation;

namespace Zuzared;

/// <summary>The classic easing curves, for settings that name a curve.</summary>
public static class EasingFunction
{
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
    public static Function? GetEasingFunction(Ease ease)
    {
        if (!Enum.IsDefined(ease))
        {
            return null;
        }

        // But for the spring, these are the engine's curves, under the same names with a prefix.
        return ease == Ease.Spring ? Along(Spring) : Along(Enum.Parse<Easing>(ease.ToString().Replace("Ease", "")));
    }

    private static Function Along(Easing easing) => Along(value => easing.Evaluate(value));

    private static Function Along(Func<float, float> curve) =>
        (start, end, value) => start + ((end - start) * curve(value));

    private static float Spring(float value)
    {
        var t = Math.Clamp(value, 0f, 1f);
        var swing = MathF.Sin(t * MathF.PI * (0.2f + (2.5f * t * t * t))) * MathF.Pow(1f - t, 2.2f);
        return (swing + t) * (1f + (1.2f * (1f - t)));
    }
}
