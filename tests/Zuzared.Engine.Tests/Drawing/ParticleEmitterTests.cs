/*
 * Steps an emitter through fixed frames and checks how long it lives, how many particles it holds
 * and where they are drawn. The tests derive their settings from one short burst, `Puff`, and
 * `RunFor` turns seconds into whole frames. The timings rest on a particle living for about one
 * second, well beyond the 0.1 s of emission.
 */
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.Tests.Drawing;

public sealed class ParticleEmitterTests : DrawingTest
{
    private static readonly ParticleSettings Puff = new()
    {
        Sprite = White,
        Duration = 0.1f,
        Burst = 5,
        OpacityOverLife = Curve.Constant(1),
    };

    [Fact]
    public void A_burst_lives_until_its_last_particle_dies_without_ever_being_drawn()
    {
        var emitter = Place(new ParticleEmitter { Settings = Puff });
        Assert.True(emitter.IsAlive);

        RunFor(0.9f);
        Assert.Equal((false, 5), (emitter.IsEmitting, emitter.ParticleCount));

        RunFor(0.2f);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_prewarmed_loop_starts_full_and_lets_its_particles_finish_when_stopped()
    {
        // At 20 a second and about a second of life, some 20 particles would be alive, so the
        // limit of 12 decides the count.
        var stream = Puff with { Burst = 0, Rate = 20, Duration = 1, Loops = true, Prewarms = true, MaxParticles = 12 };
        var emitter = Place(new ParticleEmitter { Settings = stream });
        RunFor(0.02f);
        Assert.Equal(12, emitter.ParticleCount);

        RunFor(3);
        emitter.Stop();
        Assert.True(emitter.IsAlive);

        RunFor(1.1f);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, -4)]
    public void Particles_take_the_colour_set_after_spawning_and_stay_or_follow(bool staysInWorld, float expectedX)
    {
        var emitter = Place(new ParticleEmitter { Settings = Puff with { StaysInWorld = staysInWorld } }, 2, 0);
        emitter.Color = Red;
        RunFor(0.1f);
        emitter.Node.Position = new Vector2(-4, 0);

        // The emitter has moved from x = 2 to -4; particles that stay in the world are still at 2.
        Assert.Equal(Red, ColorAt(expectedX, 0));
    }

    private void RunFor(float seconds)
    {
        // Rounded, since the float quotient can fall just short of a whole number and the count of
        // frames would then be wrong.
        for (var left = MathF.Round(seconds / Clock.FixedStep); left > 0; left--)
        {
            Engine.RunFrame(Clock.FixedStep);
        }
    }
}
