namespace Zuzared.Engine.Animation;

/// <summary>How motion gathers and loses speed. After the first two, each shape comes as in, out and in-out.</summary>
public enum Easing
{
    /// <summary>What a tween uses unless told otherwise: <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The arithmetic of <see cref="Easing"/>: each out and in-out form mirrors its in form.</summary>
public static class Easings
{
    private const int FormsPerShape = 3;
    private const float BackOvershoot = 1.70158f;

    // Each half of the in-out form is half as high, and needs more pull to swing out as far.
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;

    /// <summary>The progress at a share of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Easing easing, float share)
    {
        if (easing == Easing.Linear || share is <= 0f or >= 1f)
        {
            return Scalar.Clamp01(share);
        }

        easing = easing == Easing.Default ? Easing.OutQuad : easing;
        var form = (easing - Easing.InQuad) % FormsPerShape;
        var shape = easing - form;
        return form switch
        {
            0 => In(shape, share),
            1 => 1f - In(shape, 1f - share),
            _ => share < 0.5f ? Half(shape, 2f * share) : 1f - Half(shape, 2f - (2f * share)),
        };
    }

    private static float Half(Easing shape, float t) =>
        (shape == Easing.InBack ? Back(t, InOutBackOvershoot) : In(shape, t)) / 2f;

    private static float In(Easing shape, float t) => shape switch
    {
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Easing.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Easing.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Easing.InBack => Back(t, BackOvershoot),
        Easing.InElastic => -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Easing.InBounce => 1f - Fall(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
    };

    private static float Back(float t, float overshoot) => t * t * (((overshoot + 1f) * t) - overshoot);

    // A dropped ball: one fall and three ever lower hops, all on the same parabola.
    private static float Fall(float t)
    {
        var time = t * 2.75f;
        var (apexTime, apex) = time switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((time - apexTime) * (time - apexTime)) + apex;
    }
}
