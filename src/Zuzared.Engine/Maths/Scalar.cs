namespace Zuzared.Engine;

/// <summary>Single-precision arithmetic that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>The value at <paramref name="share"/> of the way, never beyond either end.</summary>
    public static float Lerp(float from, float to, float share) => LerpUnclamped(from, to, Clamp01(share));

    public static float LerpUnclamped(float from, float to, float share) => from + ((to - from) * share);

    /// <summary>How far the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Follows a target like a critically damped spring, and never passes it.</summary>
    /// <param name="current">The value now.</param>
    /// <param name="target">Where it is heading.</param>
    /// <param name="velocity">The spring's state, which the caller keeps between calls.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to get there.</param>
    /// <param name="seconds">The length of this step.</param>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var omega = 2f / MathF.Max(smoothTime, 0.0001f);
        var x = omega * seconds;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var travel = (velocity + (omega * change)) * seconds;
        var result = target + ((change + travel) * decay);
        var hasPassed = target > current == result > target;
        velocity = hasPassed ? 0f : (velocity - (omega * travel)) * decay;
        return hasPassed ? target : result;
    }

    /// <summary>Wraps a value into 0..length, also a negative one.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - (MathF.Floor(value / length) * length), 0f, length);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
