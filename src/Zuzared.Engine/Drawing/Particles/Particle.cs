/*
 * Ages and moves a particle step by step; the emitter drops it once Age reaches Lifetime.
 */
namespace Zuzared.Engine.Drawing;

/// <summary>One live particle, in its emitter's space or in the world's.</summary>
internal record struct Particle(
    Vector2 Position,
    Vector2 Velocity,
    float Size,
    float Rotation,
    float Spin,
    float Lifetime,
    Color Color)
{
    public float Age { get; private set; }

    public readonly float Progress => Age / Lifetime;

    /// <summary>
    /// The new velocity moves the particle. Drag divides, so it slows without reversing: 2 over
    /// 0.05 s divides by 1.1.
    /// </summary>
    public void Advance(float seconds, Vector2 acceleration, float drag)
    {
        Age += seconds;
        Velocity = (Velocity + (acceleration * seconds)) / (1 + (drag * seconds));
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
    }
}
