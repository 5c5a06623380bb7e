/*
 * Checks how input becomes movement in the practice arena, for a scripted enemy, a halted player
 * and the local player with its camera, and how a body's contact time is counted. The tests set an
 * input or a flag, run the game for a known time and compare positions or clocks. One frame in
 * this arena is one fixed step, which lets the contact test count steps exactly.
 */
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Tutorial;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Tutorial.Practice;

public sealed class SteeringTests : IDisposable
{
    private readonly PracticeArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_scripted_enemy_circles_slowly_at_a_fifth_of_the_full_input()
    {
        var enemy = _arena.AddPlayer(10f);
        enemy.Node.Add(new NpcMoveImitaion { Speed = 90f });
        var start = enemy.Body().Position;
        var seen = new List<float>();
        for (var second = 0; second < 4; second++)
        {
            _arena.Game.RunFor(1f);
            // The direction comes from the engine's total running time, not from the enemy's
            // creation, so the expected value uses the same clock. At 90 degrees a second, time 1
            // gives a quarter turn from UnitY, at length 0.2.
            var expected = Vector2.UnitY.Rotated(_arena.Engine.Clock.Time * 90f) * 0.2f;
            Assert.Equal(expected.X, enemy.CurrentInput.X, 3);
            Assert.Equal(expected.Y, enemy.CurrentInput.Y, 3);
            seen.Add(Vector2.Distance(start, enemy.Body().Position));
        }

        // A full turn in four seconds: the body has swum away and come round towards where it began.
        Assert.True(seen[1] > 1f);
        // Index 1 is two seconds in, half a turn and about the far side of the circle; index 3 is
        // four seconds in, a full turn.
        Assert.True(seen[3] < seen[1]);
    }

    [Fact]
    public void A_player_that_may_not_move_keeps_its_input_but_stays_put()
    {
        var player = _arena.AddPlayer(10f);
        player.CurrentInput = Vector2.UnitX;
        _arena.Game.RunFor(1f);
        var moved = player.Body().Position;
        // Shows that the input did move the body, so the standstill checked next is owed to the
        // flag.
        Assert.True(moved.X > 1f);

        player.IsCanMove = false;
        _arena.Game.RunFor(1f);
        // The step already under way still carries the body a little.
        Assert.InRange(player.Body().Position.X - moved.X, 0f, 0.5f);
        Assert.Equal(Vector2.UnitX, player.CurrentInput);
    }

    [Fact]
    public void A_bodys_contact_clock_runs_only_while_ticked_every_step_and_its_solid_circle_can_be_let_go_again()
    {
        var physics = (TutorialPhysicalBody)_arena.AddPlayer(10f).Body().PhysicalBody;
        for (var step = 0; step < 3; step++)
        {
            // Two contacts in one step count as one step of contact.
            physics.CollisionTick(Clock.FixedStep);
            physics.CollisionTick(Clock.FixedStep);
            _arena.Game.RunFrames(1);
        }

        // Six ticks over three steps add up to three steps of time, not six. The frame after the
        // last tick keeps the total, and the next one, with no tick before it, clears it to 0.
        Assert.Equal(3 * Clock.FixedStep, physics.CollisionTime, 5);
        _arena.Game.RunFrames(1);
        Assert.Equal(0f, physics.CollisionTime);

        // The collider is not taken to be on from the start, so the test waits for it; otherwise
        // the check after disabling could pass without proving anything.
        _arena.Game.RunUntil(() => physics.BodyCollider!.IsEnabled);
        physics.DisableBodyCollider();
        Assert.False(physics.BodyCollider!.IsEnabled);
    }

    [Fact]
    public void The_local_player_starts_as_one_body_at_the_centre_steered_by_the_stick_and_followed_by_the_camera()
    {
        var player = _arena.Get<CoreMechanicTutorialPlayerManager>().CreateTutorialPlayer();
        Assert.Equal((0, true), (player.Uid, player.IsLocal));
        Assert.Equal(_arena.BodySettings.DefaultMass, player.Body().MassValue, 3);
        Assert.Equal(Vector2.Zero, player.Body().Position);

        // The direction is set on the input manager, not on the player, so the equal CurrentInput
        // below shows that the stick's value is passed on.
        _arena.Get<InputManager>().Direction = Vector2.UnitX;
        _arena.Game.RunFor(1f);
        Assert.Equal(Vector2.UnitX, player.CurrentInput);
        Assert.True(player.Body().Position.X > 1f);
        // The camera's bound is half the body's, which leaves it room to trail behind.
        Assert.True(_arena.Get<MainCamera>().Camera.Node.Position.X > 0.5f);
    }
}
