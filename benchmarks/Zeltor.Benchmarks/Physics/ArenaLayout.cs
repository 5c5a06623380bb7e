using Zuzared.Engine;

namespace Zeltor.Benchmarks.Physics;

/// <summary>Where the food lies and how the bodies move and grow; the same for every contender.</summary>
internal sealed class ArenaLayout
{
    public const float FoodRadius = 0.5f;
    public const float SolidShare = 0.92f;

    private const int FoodCount = 16_000;
    private const int BodyCount = 200;
    private const float Side = 1000f;
    private const float Speed = 20f;
    private const float SmallestRadius = 3f;
    private const float LargestRadius = 12f;
    private const int StepsToGrow = 1000;

    private readonly Vector2[] _velocities;

    /// <param name="foodFactor">Further shares of food lie in squares that no body reaches.</param>
    public ArenaLayout(int foodFactor)
    {
        var random = new RandomSource(seed: 1);
        Vector2 Anywhere() => new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Side;

        Bodies = [.. Enumerable.Range(0, BodyCount).Select(_ => Anywhere())];
        _velocities = [.. Bodies.Select(_ => random.Direction() * Speed)];
        Food = [.. Enumerable.Range(0, FoodCount * foodFactor).Select(i => Anywhere() + SquareCenter(i / FoodCount))];
    }

    public Vector2[] Bodies { get; }

    public Vector2[] Food { get; }

    /// <summary>Every body grows on every step, and starts small again once it is largest.</summary>
    public static float Radius(int body, int step) =>
        Scalar.Lerp(SmallestRadius, LargestRadius, ((body * 37) + step) % StepsToGrow / (float)StepsToGrow);

    /// <summary>Straight ahead, turning back at the edge.</summary>
    public Vector2 Velocity(int body, Vector2 position)
    {
        ref var velocity = ref _velocities[body];
        velocity.X = MathF.Abs(position.X) > Side / 2f ? MathF.CopySign(velocity.X, -position.X) : velocity.X;
        velocity.Y = MathF.Abs(position.Y) > Side / 2f ? MathF.CopySign(velocity.Y, -position.Y) : velocity.Y;
        return velocity;
    }

    private static Vector2 SquareCenter(int square) => new Vector2(square % 2, square / 2) * Side * 1.1f;
}
