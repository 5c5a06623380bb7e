namespace Zuzared.Engine;

/// <summary>The engine's randomness. A seed makes a whole run repeatable.</summary>
public sealed class RandomSource(int? seed = null)
{
    private const int FloatSteps = 1 << 24;

    private Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>
    /// Begins the numbers again from a seed: where a measurement's repeated part starts, after a part whose length in
    /// frames, and so in numbers drawn, depends on how fast the machine loaded.
    /// </summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    /// <returns><paramref name="min"/> when the range is empty.</returns>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A number between the two ends, both included, in whichever order they are given.</summary>
    public float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    public Vector2 Direction() => Vectors.FromAngle(Range(0f, 360f));

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value);
}
