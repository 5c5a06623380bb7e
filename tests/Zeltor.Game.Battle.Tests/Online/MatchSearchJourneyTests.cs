using System.Text.RegularExpressions;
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
        Assert.True(Game.Shows("No match server answers right now. The search goes on and joins a server as soon as one "
            + "answers, or you can go back to the menu."));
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
            + "The search goes on and joins that room when it opens, or you can go back to the menu.";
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
    public void A_search_past_its_time_out_counts_down_to_the_room_it_waits_for_and_joins_it_when_it_opens()
    {
        // Step 1: humans play the server's match, and it tells the longest that the match can last.
        Server.BringUp(PlayingRoom("playing"));
        Server.Room.Play("playing", opensInSeconds: 324f);
        var opensAt = Game.Engine.Clock.UnscaledTime + 324f;
        Game.Click("Play");
        Game.RunUntil(() => Game.Shows("A match is under way"), withinSeconds: 10);
        Game.RunFor(0.5f);
        Assert.Matches(@"at the latest in 5m 1\ds\. The search goes on", Description);

        // Step 2: over five minutes, past the time-out, the figure falls with the clock towards the moment told, in
        // the one dialog that the player reads.
        var dialog = Game.FindRunning<UIDialogScreen>();
        var shown = SecondsTold();
        for (var minute = 1; minute <= 5; minute++)
        {
            Game.RunFor(60f);
            var left = opensAt - Game.Engine.Clock.UnscaledTime;
            Assert.Equal(GameSceneStateId.GameConnection, State);
            Assert.Contains("at the latest in", Description);
            Assert.InRange(SecondsTold(), left - 2f, left + 2f);
            Assert.True(SecondsTold() < shown, $"minute {minute}: '{Description}' after {shown} s");
            shown = SecondsTold();
        }

        Assert.Same(dialog, Game.FindRunning<UIDialogScreen>());
        Assert.DoesNotContain(Game.Log, entry => entry.Text.Contains("Searching TimeOut Reached"));
        Game.Capture("online-search-match-under-way-counting-down");

        // Step 3: the last human is out: the server knows about when its room opens, the words follow at the next
        // round, and count down from there.
        Server.Room.Play("playing", opensInSeconds: 15f, isKnown: true);
        Game.RunFor(2f);
        Assert.Matches(@"should open in about 1[345]s\.", Description);
        Assert.Same(dialog, Game.FindRunning<UIDialogScreen>());
        Game.RunFor(5f);
        Assert.Matches(@"should open in about [89]s\.", Description);
        Game.Capture("online-search-match-under-way-known-after-time-out");

        // Step 4: the room is a little late; the words say that it is due rather than name no time, and the search that
        // is still under way behind them joins it when it opens.
        Game.RunFor(9f);
        Assert.Contains("A new one should open any moment now. The search goes on", Description);
        Server.Room.Room = OpenRoom("next");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: 3f);
        Assert.Single(Server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
    }

    /// <summary>The time that the dialog names, in seconds.</summary>
    private float SecondsTold()
    {
        var time = Regex.Match(Description, @"(?:(\d+)m )?(\d+)s\.");
        Assert.True(time.Success, $"no time in '{Description}'");
        return (time.Groups[1].Success ? 60 * int.Parse(time.Groups[1].Value) : 0) + int.Parse(time.Groups[2].Value);
    }

    private string Description => Game.FindRunning<UIDialogScreen>()?.GetDescription() ?? "";
}
