using Zeltor.App;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>A search under the time-out that ships, of which the player hears long before it runs out.</summary>
public sealed class MatchSearchJourneyTests : StandInServerJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_search_that_no_server_answers_says_so_within_seconds_and_joins_a_server_that_comes_up_after(
        bool searchesAgain)
    {
        Game.Click("Play");
        Game.RunUntil(() => Game.Shows("No server answers"), withinSeconds: 10);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("No match server answers right now. You can search again or go back to the menu."));
        Assert.False(Game.Shows("Usually"));
        if (!searchesAgain)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
            {
                Game.Resize(width, height);
                Game.RunFor(0.5f);
                Game.Capture($"online-search-no-server-{width}x{height}");
            }
        }

        // Behind the dialog the search goes on, and Search again asks at once under a new time-out.
        Server.BringUp(OpenRoom("late"));
        if (searchesAgain)
        {
            Game.Click("Search again");
        }

        Game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: searchesAgain ? 1f : 4f);
        Assert.Single(Server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
        Game.RunFor(1.2f);
        Assert.Equal("1", Game.FindRunning<LoadingPreMatchScreenView>()!.TimeCounterTextLabel.Text);
    }

    [Theory]
    [InlineData(false, "A new one opens when a match ends, at the latest in 1m 15s.")]
    [InlineData(true, "A new one should open in about 1m 15s.")]
    public void A_search_whose_only_room_plays_its_match_says_so_and_when_a_room_opens(bool isKnown, string opens)
    {
        Server.BringUp(PlayingRoom("playing"));
        Server.Room.Play("playing", opensInSeconds: 80f, isKnown);
        Game.Click("Play");
        Game.RunUntil(() => Game.Shows("A match is under way"), withinSeconds: 10);
        Game.RunFor(0.5f);
        var underWay = $"Every room is playing its match right now. {opens} "
            + "You can search again or go back to the menu.";
        Assert.True(Game.Shows(underWay));
        Assert.False(Game.Shows("Usually"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"online-search-match-under-way-{(isKnown ? "ending" : "longest")}-{width}x{height}");
        }

        // The room is late: a little past the time told, which is also the time-out, the search says that it stopped
        // while the match is still under way, not that there are too few players.
        Game.RunUntil(
            () => Game.Log.Any(entry => entry.Text.Contains("Searching TimeOut Reached")), withinSeconds: 90);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("Every room is still playing its match, and the search has stopped. "
            + "You can search again or go back to the menu."));
        Assert.True(Game.Shows("A match is under way"));
        Assert.False(Game.Shows(
            "There are not enough players right now. You can search again or go back to the menu."));
        Game.Capture($"online-search-match-under-way-stopped-{(isKnown ? "ending" : "longest")}");

        Game.Click("Go to menu");
        Game.RunUntil(() => Game.SceneName == SceneNames.Menu);
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);
    }

    [Fact]
    public void A_search_past_its_time_out_follows_the_match_under_way_and_joins_the_room_when_it_opens()
    {
        // Humans play the server's match: it tells the longest that the match can last, counting down.
        Server.BringUp(PlayingRoom("playing"));
        Server.Room.Play("playing", opensInSeconds: 324f);
        Game.Click("Play");
        Game.RunUntil(() => Game.Shows("A match is under way"), withinSeconds: 10);
        Game.RunFor(0.5f);
        Assert.Matches(@"at the latest in 5m 1\ds\.", Description);

        // The time-out passes: the search waits for the room that it told of, and its words stay as they were.
        Game.RunFor(100f);
        Assert.Equal(GameSceneStateId.GameConnection, State);
        Assert.DoesNotContain(Game.Log, entry => entry.Text.Contains("Searching TimeOut Reached"));
        Assert.Single(Game.Log, entry => entry.Text.Contains("the search has stalled"));
        Assert.Matches(@"at the latest in 5m 1\ds\.", Description);

        // The last human is out: the server knows about when its room opens, and the words say so at the next round,
        // in the dialog that the player reads rather than one that fades in anew.
        var dialog = Game.FindRunning<UIDialogScreen>();
        Server.Room.Play("playing", opensInSeconds: 11f, isKnown: true);
        Game.RunFor(2f);
        Assert.Matches(@"should open in about (9|10|11)s\.", Description);
        Assert.Same(dialog, Game.FindRunning<UIDialogScreen>());
        Game.Capture("online-search-match-under-way-known-after-time-out");

        // It opens as it said, and the search that is still under way behind the words joins it.
        Game.RunFor(9f);
        Server.Room.Room = OpenRoom("next");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: 3f);
        Assert.Single(Server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
    }

    private string Description => Game.FindRunning<UIDialogScreen>()?.GetDescription() ?? "";
}
