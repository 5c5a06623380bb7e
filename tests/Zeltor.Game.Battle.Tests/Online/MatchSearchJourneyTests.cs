using Zeltor.App;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Testing;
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
        Server.BringUp(PlayingRoom("playing", opensInSeconds: 75) with { IsOpeningKnown = isKnown });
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

        // At the time-out the words stay those of a match under way, not of too few players.
        Game.RunUntil(
            () => Game.Log.Any(entry => entry.Text.Contains("Searching TimeOut Reached")), withinSeconds: 90);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows(underWay));
        Assert.False(Game.Shows(
            "There are not enough players right now. You can search again or go back to the menu."));

        Game.Click("Go to menu");
        Game.RunUntil(() => Game.SceneName == SceneNames.Menu);
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);
    }
}
