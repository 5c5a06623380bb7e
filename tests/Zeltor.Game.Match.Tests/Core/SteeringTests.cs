/*
 * Checks how input becomes movement: speed by mass and effects, stopping, pushes dying away,
 * clusters closing up and pressed rows not shaking. The speed test drives a BodyMoverBase of its
 * own and reads the velocity after a frame, while the other movement tests set a player's input
 * and let the arena steer. A last test measures the garbage of a crowded arena. Each test case
 * gets its own arena, which Dispose ends.
 */
using Zeltor.Match.Core;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Core;

public sealed class SteeringTests : IDisposable
{
    private readonly EmptyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Speed_follows_input_mass_and_effects_and_never_falls_below_a_crawl()
    {
        // Speed scales with the input and with 1 + effect: 0.5 gives 30.56 * 1.5 = 45.84. An
        // effect of -2 would turn the body round, so the factor stops at 0.05 and leaves 1.53,
        // while zero input still gives zero.
        var mover = new BodyMoverBase(new PlayerSettings());
        var body = _arena.AddBot(MathF.PI).Body();
        (float Mass, float Input, float Effect, float Speed)[] cases =
        [
            (MathF.PI, 1f, 0f, 30.56f),
            (MathF.PI, 0.5f, 0f, 15.28f),
            (MathF.PI, 1f, 0.5f, 45.84f),
            (4f * MathF.PI, 1f, 0f, 16.84f),
            (MathF.PI, 1f, -2f, 1.53f),
            (MathF.PI, 0f, 0f, 0f),
        ];
        _arena.Settle();

        foreach (var (mass, input, effect, speed) in cases)
        {
            body.SetSizeArea(mass);
            mover.UpdatePosition([body], effect, new Vector2(input, 0f));
            _arena.Game.RunFrames();
            Assert.Equal(speed, body.PhysicalBody.DeltaVelocity.X, tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_bot_that_leaves_the_registry_is_steered_until_it_is_destroyed_and_a_human_is_not()
    {
        var (bot, human) = (_arena.AddBot(10f), _arena.AddBot(10f, x: 50f));
        human.SetIsNpc(false);
        _arena.Settle();
        var players = _arena.Get<PlayersContainer>();
        players.RemovePlayer(bot);
        players.RemovePlayer(human);

        bot.SetInputs(Vector2.UnitY);
        human.SetInputs(Vector2.UnitY);
        _arena.Game.RunFrames(10);
        Assert.True(bot.Body().Position.Y > 1f);
        Assert.Equal(0f, human.Body().Position.Y, tolerance: 0.01f);

        // No assertion follows: the frames have to run without an exception once the steered bot
        // is gone.
        bot.Node.Destroy();
        _arena.Game.RunFrames(2);
    }

    [Fact]
    public void A_body_stops_with_its_input_but_a_push_dies_away_slowly()
    {
        var player = _arena.AddBot(10f);
        player.SetInputs(Vector2.UnitY);
        _arena.Settle();
        player.SetInputs(Vector2.Zero);
        _arena.Game.RunFrames(2);
        var stop = player.Body().Position;

        player.Body().PhysicalBody.AddForceImpulse(new Vector2(10f, 0f));
        _arena.Game.RunFrames();

        Assert.InRange(stop.Y, 14f, 18f);
        Assert.Equal(Vector2.UnitY, player.LastNonZeroInput);
        // The push loses 4 percent, from 10 to 9.6, whereas the movement from input has ended
        // completely, so Y must not change at all.
        Assert.Equal(9.6f, player.Body().PhysicalBody.Velocity.X, 4);
        Assert.Equal(stop.Y, player.Body().Position.Y);
    }

    [Fact]
    public void A_cluster_closes_up_as_it_travels()
    {
        var player = _arena.AddBot(10f, x: -15f);
        _arena.AddBody(player, 10f, x: 15f);
        player.SetInputs(Vector2.UnitY);

        _arena.Game.RunFor(5f);

        var (left, right) = (player.Bodies()[0], player.Bodies()[1]);
        Assert.InRange(right.Position.X - left.Position.X, left.Size * 0.85f, left.Size);
        Assert.All(player.Bodies(), body => Assert.True(body.Position.Y > 40f));
    }

    [Theory]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0f)]
    [InlineData(8, 0f)]
    [InlineData(8, 0.5f)]
    public void Bodies_that_are_pressed_together_in_a_row_do_not_shake(int count, float input)
    {
        var player = _arena.AddBot(30f);
        for (var i = 1; i < count; i++)
        {
            // With 8 bodies the slots are filled as 5, 2, 7, 4, 1, 6, 3, so the list order differs
            // from the order in the row. Each slot is used once only while count is not a multiple
            // of 5.
            _arena.AddBody(player, 30f, x: i * 5 % count * 9f);
        }

        player.SetInputs(new Vector2(input, 0f));
        // Measuring starts short of TimeOfSingleLive, because Step matches bodies by index and a
        // merge would shift them.
        _arena.Game.RunFor(_arena.BodySettings.TimeOfSingleLive - 1.5f);

        var moves = Step();
        for (var step = 0; step < 50; step++)
        {
            var before = moves;
            moves = Step();
            // A negative product means that a body reversed between two steps; reversals of up to
            // about 0.01 each way are let through.
            Assert.All(moves.Zip(before), move => Assert.False(move.First * move.Second < -1e-4f, $"{move}"));
        }

        float[] Step()
        {
            var from = player.Bodies().Select(body => body.Position.X).ToArray();
            _arena.Game.RunFrames();
            return [.. player.Bodies().Select((body, i) => body.Position.X - from[i])];
        }
    }

    [Fact]
    public void A_busy_arena_steps_without_allocating()
    {
        for (var i = 0; i < 16; i++)
        {
            var player = _arena.AddBot(20f + i, y: i * 3f);
            _arena.AddBody(player, 20f, x: 8f, y: i * 3f);
            player.PlayerEffects.SetImmortalWithHand(1);
        }

        _arena.Get<BodyMassCollector>().SetActive(true);
        _arena.Game.RunFor(6f);

        var least = FrameGarbage.LeastOf(3, () =>
        {
            for (var step = 0; step < 50; step++)
            {
                // Steps the engine directly, so that anything the driver's RunFrames allocates
                // stays out of the figure.
                _arena.Engine.RunFrame(Clock.FixedStep);
            }
        });

        // A contact that begins or ends may allocate; the smallest object on every step would be 1200 bytes.
        Assert.InRange(least, 0, 1000);
    }
}
