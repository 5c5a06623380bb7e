using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>A player whose line to the match breaks, and the way back that the game offers while the room waits.</summary>
public sealed class MatchReturnJourneyTests : StandInServerJourney
{
    private const string LinkLost = "The link to the match was lost";
    private const string WentOn = "The match went on without you";
    private const string WayClosed = "The way back has closed";
    private const string ServerSilent = "The server stopped answering";

    private const string WayClosedWords = "The match keeps your place for a few seconds only, and they have passed. If "
        + "the match goes on, what is left of your cells stays in it to its end, and you earn what their place earns. "
        + "You can play a new match from the menu.";

    [Fact]
    public void A_player_whose_line_breaks_goes_straight_back_into_the_match_past_a_full_chest_inventory()
    {
        // Step 1: four chests held, which the way into a new match would warn of.
        Game.RestartWith(account => account
            .HoldChest(LootBoxType.Common).HoldChest(LootBoxType.Common).HoldChest(LootBoxType.Common));
        PlayUntilTheMatchRuns(withFullChests: true);
        var gamesStarted = GamePrefs.GetNumberOfGamesStarted();
        var lost = Game.Resolve<GameStateMachine>();

        // Step 2: the line breaks; the match stays behind the question.
        Server.CutEveryLine();
        Game.RunUntil(() => Game.Shows(LinkLost), withinSeconds: 2);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("Your cells are still in the arena, and the match keeps your place for a few seconds. "
            + "Go back now to play on, or go to the menu to give your place up."));
        Assert.Equal(GameSceneStateId.Game, State);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 576), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.3f);
            Game.Capture($"online-link-lost-{width}x{height}");
        }

        // Step 3: the button goes straight back into the same room, past the menu, the boosters and the chests.
        Game.Click("Back to the match");
        Game.RunUntil(
            () =>
            {
                Assert.NotEqual(SceneNames.Menu, Game.SceneName);
                Assert.False(UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
                return Game.Resolve<GameStateMachine>() != lost && State == GameSceneStateId.Game;
            },
            withinSeconds: 5);
        Assert.Equal(2, Server.Joins);
        Assert.Single(Server.Players);
        Game.RunFor(1f);
        Game.Capture("online-back-in-the-match");
        Assert.True(Game.Shows<MatchScreen>());
        Assert.False(UI.IsDialogOpen(ReturnDialogs.LinkLostScreen));

        // Step 4: it is the same match, not another one started.
        Assert.Equal(gamesStarted, GamePrefs.GetNumberOfGamesStarted());
    }

    /// <summary>Each way that the way back shuts, or is given up, ends in the menu with nothing else on top.</summary>
    [Theory]
    [InlineData("the window passes", "Go to menu")]
    [InlineData("the room refuses", "Go to menu")]
    [InlineData("the room refuses a player who gives up", "Go to menu")]
    [InlineData("the player gives up", "Go to menu")]
    [InlineData("the player gives up", "Close")]
    [InlineData("the player gives up", "Escape")]
    public void A_player_who_cannot_or_will_not_go_back_is_told_so_and_goes_to_the_menu(string how, string way)
    {
        PlayUntilTheMatchRuns(withFullChests: false);
        Server.CutEveryLine();
        Game.RunUntil(() => Game.Shows(LinkLost), withinSeconds: 2);

        if (how == "the window passes")
        {
            Game.RunFor(9f);
            Assert.True(Game.Shows(LinkLost));
            Game.RunUntil(() => Game.Shows(WayClosed), withinSeconds: 2);
            Assert.False(Game.Shows(LinkLost));
            Game.RunFor(0.5f);
            Assert.True(Game.Shows(WayClosedWords));
            Game.Capture("online-match-way-closed");
        }
        else if (how.StartsWith("the room refuses", StringComparison.Ordinal))
        {
            Server.Room.IsDoorOpen = false;
            Game.Click(how == "the room refuses" ? "Back to the match" : "Go to menu");
            Game.RunUntil(() => Game.Shows(WentOn), withinSeconds: 10);
            Assert.Equal(SceneNames.OnlineMatch, Game.SceneName);
        }

        if (Game.Shows(WentOn))
        {
            Game.RunFor(0.5f);
            var earns = "What is left of them stays in the match to its end, and you earn what their place earns. You "
                + "can play a new match from the menu.";
            Assert.True(Game.Shows(how == "the room refuses a player who gives up"
                ? "The match no longer held your place when you gave it up. What is left of your cells stays in the "
                    + "match to its end, and you earn what their place earns. You can play a new match from the menu."
                : "You were away too long to take your cells back. " + earns));
            Game.Capture($"online-match-went-on-{how.Replace(' ', '-')}");
        }

        Close(way);
        Game.RunToMenu();
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);

        // Play searches as usual, and finds no place kept in the old room; only a place still held was given up.
        Assert.Null(Game.Resolve<LastMatchRoom>().Rejoinable);
        Assert.Equal(how == "the player gives up" ? 1 : 0, Server.Leaves);
    }

    /// <summary>
    /// A server that dies in the match takes the match with it: whichever way the player takes, the way back finds
    /// nobody, and the words say so, without a word of pay or of a player who stayed away.
    /// </summary>
    [Theory]
    [InlineData("Back to the match")]
    [InlineData("Go to menu")]
    public void A_player_whose_server_dies_in_the_match_is_told_that_it_stopped_answering(string way)
    {
        // Step 1: the server dies in the match, and the line to it breaks.
        PlayUntilTheMatchRuns(withFullChests: false);
        Server.Die();
        Game.RunUntil(() => Game.Shows(LinkLost), withinSeconds: 2);

        // Step 2: the way that the player chooses finds the server silent until the room's window is over.
        Game.Click(way);
        Game.RunUntil(() => Game.Shows(ServerSilent), withinSeconds: 12);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("The server of your match no longer answers, so there is no way back into the match, "
            + "and it may have ended with the server. You can search for a new match or go back to the menu."));
        foreach (var promise in new[] { WentOn, "away too long", "earn" })
        {
            Assert.DoesNotContain(Game.Texts, text => text.Contains(promise, StringComparison.Ordinal));
        }

        Game.Capture($"online-server-silent-{way.Replace(' ', '-').ToLowerInvariant()}");

        // Step 3: the menu follows, with no place kept in the room that is gone.
        Game.Click("Go to menu");
        Game.RunToMenu();
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);
        Assert.Null(Game.Resolve<LastMatchRoom>().Server);
        Assert.Equal(0, Server.Leaves);
    }

    /// <summary>
    /// A player who lets the window pass while the server is dead learns only what the game's clock knows: the way back
    /// has closed, and pay comes only if the match went on. Nobody is told that it stayed away.
    /// </summary>
    [Fact]
    public void A_player_who_answers_nothing_while_the_server_is_dead_is_not_told_that_the_match_went_on()
    {
        PlayUntilTheMatchRuns(withFullChests: false);
        Server.Die();
        Game.RunUntil(() => Game.Shows(LinkLost), withinSeconds: 2);

        Game.RunUntil(() => Game.Shows(WayClosed), withinSeconds: 11);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows(WayClosedWords));
        foreach (var claim in new[] { WentOn, "away too long", LinkLost })
        {
            Assert.DoesNotContain(Game.Texts, text => text.Contains(claim, StringComparison.Ordinal));
        }

        Game.Click("Go to menu");
        Game.RunToMenu();
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);
        Assert.Null(Game.Resolve<LastMatchRoom>().Rejoinable);
    }

    private void PlayUntilTheMatchRuns(bool withFullChests)
    {
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        if (withFullChests)
        {
            Game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
            Game.Click("Play anyway");
        }

        Game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: 10);
        Server.StartMatch();
        Game.RunUntil(() => Game.Shows<MatchScreen>());
    }
}
