/*
 * Drives one game through two matches and captures the arena at the start, after a split and at a
 * corner. It asserts nothing itself, so it fails only when a step or a capture throws.
 */
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class ArenaLookTests
{
    [Fact]
    public void The_arena_draws_its_bodies_and_its_wall()
    {
        using var game = GameDriver.LaunchToMenu();
        game.EnterMatch();
        game.RunFor(1);
        game.Capture("arena-start");
        game.LocalPlayer.Place(new(0, 0), 20);
        // One body heavier and one lighter than the player's 20, the lighter with a skin.
        game.AddEnemy(new(18, 4), 50);
        game.AddEnemy(new(-12, -8), 5, "skin_pip");
        game.RunFor(2);
        game.Press(Key.Space);
        game.Hold(Key.W, 0.6f);
        game.Capture("arena-split");
        game.LeaveMatch();
        game.EnterMatch();
        game.LocalPlayer.Place(new(190, 190), 20);
        game.Hold(Key.D, 2f);
        game.Capture("arena-corner");
    }
}
