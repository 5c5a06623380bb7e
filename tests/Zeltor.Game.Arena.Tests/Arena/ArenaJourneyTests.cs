/*
 * Plays whole single-player matches through a GameDriver, from the menu into the arena and back,
 * and checks what survives the trip and what must not. The tests drive the game as a player would,
 * with keys and dialog buttons, and wait on scenes, dialogs or machine states between steps. Two
 * of them put an UnreliableLink under the game, break a chosen route and mend it at a set moment,
 * so the order of breaking, clicking and mending is what they test.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.GameEvents;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Match.SinglePlayer;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class ArenaJourneyTests
{
    [Fact]
    public void A_player_steers_eats_and_splits_and_a_second_match_starts_as_the_first_did()
    {
        using var game = GameDriver.LaunchToMenu();
        for (var match = 1; match <= 2; match++)
        {
            game.EnterMatch();
            var (level, camera) = (game.Resolve<LevelSettings>(), game.Engine.Renderer.MainCamera!);
            // On the second pass this fails if the spawn area that the first match shrank to 10
            // has leaked into the new one.
            Assert.Equal(level.LevelSideSize, level.SpawnZoneSideSize);
            Assert.InRange(camera.OrthographicSize, 15, 19);
            var body = game.LocalPlayer.Place(new Vector2(-40, 0), mass: 8);

            // At 60 frames against 50 steps a second, a view that followed the steps would stall every sixth frame.
            game.Send(InputEvent.KeyDown(Key.D));
            game.RunFor(0.5f);
            for (var frame = 0; frame < 150; frame++)
            {
                var before = camera.Node.Position.X;
                game.RunFrames();
                // At 60 frames a second, 0.12 to 0.4 a frame is about 7 to 24 units a second. The
                // lower bound catches a frame in which the camera stands still, the upper one a
                // jump that catches up.
                Assert.InRange(camera.Node.Position.X - before, 0.12f, 0.4f);
            }

            Assert.True(body.MassValue > 8, "It has eaten nothing.");
            game.Press(Key.Space);
            game.RunFor(0.4f);
            Assert.Equal(2, game.LocalPlayer.PlayerBodyContainer.BodyCount);
            game.Send(InputEvent.KeyUp(Key.D));
            game.Capture($"arena-match-{match}");

            // Leaves a mark on this match's settings on purpose, for the next pass of the loop to
            // look for.
            level.SetSpawnArea(Vector2.One, 10);
            game.LeaveMatch();
            Assert.False(game.Engine.Network.IsRunning);
            Assert.False(game.Shows("Stick"));
        }
    }

    [Fact]
    public void Nothing_keeps_a_match_that_was_left_alive_in_the_menu()
    {
        using var game = GameDriver.LaunchToMenu();
        // Just a weak reference comes back, so the test itself does not keep the match alive.
        var match = EnterAndForget(game);
        game.LeaveMatch();
        game.RunFor(1f);

        // The first collection queues objects with finalizers, the wait lets those run, and the
        // second collection takes what they had still been holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(match.IsAlive, "Something outside the match's scene still holds it.");
    }

    [Fact]
    public void An_event_that_has_ended_turns_the_player_away_and_a_running_one_brings_its_own_level()
    {
        using var game = GameDriver.LaunchToMenu();
        var running = game.Resolve<GameEventsSystem>().GetFirstEventData()!.GameEventType;

        // Picks an event that is not running: MiniBattle if BombParty is the running one, and
        // BombParty in every other case.
        game.LoadMatch(running == GameEventType.BombParty ? GameEventType.MiniBattle : GameEventType.BombParty);
        game.RunUntil(() => IsOpen(game, UIDialogScreenId.GameEventEnded));
        game.Click("dialog.button.to_menu");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);

        game.EnterMatch(running);
        Assert.Equal(LevelContent.SideOf(running), game.Resolve<LevelSettings>().LevelSideSize);
    }

    [Fact]
    public void A_failed_step_is_repeated_alone_once_the_player_asks_for_it()
    {
        var link = new UnreliableLink();
        using var game = GameDriver.LaunchToMenu(link.Options);
        link.Break(game, MetaRoutes.GetAccountLevelInfo);
        game.LoadMatch();
        game.RunUntil(() => IsOpen(game, UIDialogScreenId.NoInternetConnection));
        // Taken while the step has failed and the dialog is up, to compare with the player found
        // after the retry.
        var player = game.LocalPlayer;

        link.Mend();
        game.Click("dialog.button.retry");
        game.RunUntil(() => State(game) != SinglePlayerStateId.GameConnection);

        // The same object, and a single real player, show that the retry did not run the earlier
        // steps again, which would have added or replaced a player.
        Assert.Same(player, Assert.Single(game.Resolve<PlayersContainer>().GetRealPlayers()));
        Assert.True(player.PlayerData.IsNewbie);
    }

    [Fact]
    public void A_retry_that_falls_due_after_the_player_has_left_does_nothing()
    {
        var link = new UnreliableLink();
        using var game = GameDriver.LaunchToMenu(link.Options);
        link.Break(game, MetaRoutes.GetAvatarInfo);
        game.LoadMatch();
        // The first visit leaves by the dialog's own back button, so the second one also checks
        // that a match can be loaded after that.
        game.Click("dialog.button.back");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);

        game.LoadMatch();
        // The retry is asked for first, then the link is mended and the connection stopped. Were
        // the link still broken, a late retry would fail by itself and the test could not tell it
        // from one that did nothing. Four seconds give it time to fall due.
        game.Click("dialog.button.retry");
        link.Mend();
        game.Resolve<ISinglePlayerNetworkLauncher>().StopConnection();
        game.RunFor(4);

        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.False(game.Engine.Network.IsRunning);
    }

    [Fact]
    public void An_avatar_that_the_account_does_not_own_leads_back_to_the_menu()
    {
        using var game = GameDriver.LaunchToMenu();
        game.LoadMatch();
        game.Resolve<SavedPlayerData>().SetAvatarId("skin_eclipse");
        // Marks the avatar as open on the client's side alone; the account still lacks it, so the
        // choice is made locally and turned down later, on connecting.
        game.Resolve<AvatarDataContainer>().GetAvatarData("skin_eclipse")!.SetIsOpen(true);

        game.RunUntil(() => IsOpen(game, UIDialogScreenId.Disconnection));
        game.Click("dialog.button.to_menu");

        game.RunUntil(() => game.SceneName == SceneNames.Menu);
    }

    private static bool IsOpen(GameDriver game, UIDialogScreenId dialog) =>
        game.Resolve<UIManager>().IsDialogOpen(dialog);

    /// <summary>
    /// Resolves the machine anew on each call and reads its current state.
    /// </summary>
    private static SinglePlayerStateId State(GameDriver game) =>
        game.Resolve<SinglePlayerStateMachine>().CurrentStateKey;

    // Apart, so that no local of the test holds the match.
    private static WeakReference EnterAndForget(GameDriver game)
    {
        game.EnterMatch(withBots: true);
        game.RunFor(3f);
        return new WeakReference(game.Resolve<BRManager>());
    }
}
