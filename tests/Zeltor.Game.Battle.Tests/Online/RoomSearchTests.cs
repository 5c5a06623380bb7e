/*
 * Checks how a client searches the listed servers for a room to join, what it tells the player
 * while none can be joined, when it gives up, and whether it returns to a room it was dropped
 * from. Each test builds its own rig, sets what each host answers through its Room, calls Start,
 * then lets time pass with RunFor or RunUntil and reads the rig's counters. Connections, Failures,
 * JoinRequests and StartsDone add up over the rig's whole life, so a second search in one test is
 * judged by totals and not from zero. A host whose Room is left unset offers nothing to join.
 */
using Zeltor.Match.Hosting;
using Zeltor.Net;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

public sealed class RoomSearchTests
{
    /// <summary>
    /// Each host before the last fails for one reason of its own: no room, closed, hidden, another
    /// version. Only index 4 passes, so a filter that stopped working would move the join to a
    /// lower index.
    /// </summary>
    [Fact]
    public void A_player_joins_the_first_room_that_takes_new_players_of_its_version()
    {
        using var rig = new RoomSearchRig(hostCount: 5);
        // The first flag says whether the room is visible and the second whether it is open. A
        // search needs both to be true, along with an equal version.
        rig.Hosts[1].Room = new RoomInfoToken(true, false, RoomVersion, "closed");
        rig.Hosts[2].Room = new RoomInfoToken(false, true, RoomVersion, "hidden");
        rig.Hosts[3].Room = new RoomInfoToken(true, true, "2", "other build");
        rig.Hosts[4].Room = OpenRoom("fits");

        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);

        Assert.Same(rig.Hosts[4], rig.JoinedHost);
        Assert.Equal([0, 0, 0, 0, 1], rig.Hosts.Select(host => host.JoinRequests));
        Assert.Equal("fits", rig.Statistics.MatchId);
        Assert.Equal(1, rig.Searches);
        Assert.Equal(0, rig.Failures);
    }

    /// <summary>
    /// An empty name filters nothing, so host 0 wins as the first that fits, although host 3 would
    /// do too. With "cup", host 0 fails on its name, host 1 on its version and host 2 on being
    /// closed, which leaves host 3.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("cup", 3)]
    public void With_a_match_name_the_search_keeps_only_rooms_of_that_name(string matchName, int expectedHost)
    {
        using var rig = new RoomSearchRig(hostCount: 4, matchName: matchName);
        rig.Hosts[0].Room = OpenRoom("a", matchName: "a");
        rig.Hosts[1].Room = new RoomInfoToken(true, true, "2", "b") { MatchName = "cup" };
        rig.Hosts[2].Room = new RoomInfoToken(true, false, RoomVersion, "c") { MatchName = "cup" };
        rig.Hosts[3].Room = OpenRoom("d", matchName: "cup");

        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);

        Assert.Same(rig.Hosts[expectedHost], rig.JoinedHost);
        Assert.Equal(1, rig.Hosts.Sum(host => host.JoinRequests));
    }

    /// <summary>
    /// Pairs the hosts' answers with the stall to be told. Of two matches under way the earlier
    /// opening counts, so 80 and 40 give 40. A silent server beside a playing one still gives
    /// MatchUnderWay, here without a time. A room that is merely full, or one of another version,
    /// keeps the search quiet, hence null.
    /// </summary>
    public static TheoryData<RoomInfoToken?[], SearchStall?> StalledSearches => new()
    {
        { [null, null], new SearchStall(SearchStallReason.NoServerAnswers) },
        { [PlayingRoom("a", 80), PlayingRoom("b", 40)], new SearchStall(SearchStallReason.MatchUnderWay, 40) },
        { [PlayingRoom("a"), null], new SearchStall(SearchStallReason.MatchUnderWay) },
        { [PlayingRoom("a", 80), new RoomInfoToken(true, false, RoomVersion, "full")], null },
        { [PlayingRoom("a", 80), new RoomInfoToken(false, false, "2", "other build")], null },
    };

    [Theory]
    [MemberData(nameof(StalledSearches))]
    public void A_search_tells_once_within_seconds_that_no_server_answers_or_only_matches_under_way_and_goes_on(
        RoomInfoToken?[] rooms, SearchStall? expected)
    {
        using var rig = new RoomSearchRig(hostCount: rooms.Length);
        for (var i = 0; i < rooms.Length; i++)
        {
            rig.Hosts[i].Room = rooms[i];
        }

        rig.Start();
        // Ten seconds leave time for a repeat as well as for the first telling, so the exact list
        // below also proves that nothing was told twice.
        rig.RunFor(10f);
        Assert.Equal(expected is null ? [] : [expected], rig.Stalls);
        Assert.Equal(expected, rig.Launcher.LastRoundStall);

        // The search goes on behind what it told: a room that opens now is joined, long before the time-out.
        rig.Hosts[1].Room = OpenRoom("opened");
        rig.RunUntil(() => rig.Connections == 1, seconds: 4f);
        // The count of stalls has not moved since the first check: joining a room tells nothing
        // more.
        Assert.Equal((0, expected is null ? 0 : 1), (rig.Failures, rig.Stalls.Count));
    }

    /// <summary>
    /// The news comes 20 s into a count of 300 s, so 280 names the same moment and 283 is only 3 s
    /// out: neither is told again. 400 moves the opening by 120 s, and 11 comes with the flag that
    /// makes it a close guess, so both are. Losing the time altogether is told as well.
    /// </summary>
    public static TheoryData<string, float?, bool, SearchStall?> NewsOfTheRoom => new()
    {
        { "it counts down to the same moment", 280f, false, null },
        { "its count is a few seconds out", 283f, false, null },
        { "its last human is out", 11f, true, new SearchStall(SearchStallReason.MatchUnderWay, 11, true) },
        { "its match can last longer", 400f, false, new SearchStall(SearchStallReason.MatchUnderWay, 400) },
        { "it can no longer tell", null, false, new SearchStall(SearchStallReason.MatchUnderWay) },
    };

    /// <param name="news">What the server's answers say 20 s into a search told "at the latest in 300 s".</param>
    [Theory]
    [MemberData(nameof(NewsOfTheRoom))]
    public void A_search_tells_again_when_the_time_it_told_of_moves_or_becomes_a_close_guess(
        string news, float? opensIn, bool isKnown, SearchStall? retold)
    {
        using var rig = new RoomSearchRig(hostCount: 1);
        rig.Hosts[0].Play("a", 300f);
        rig.Start();
        rig.RunFor(20f);
        var first = Assert.Single(rig.Stalls);
        Assert.Equal((SearchStallReason.MatchUnderWay, false), (first.Reason, first.IsOpeningKnown));
        // The count had 300 s at the start, so 294 to 296 left means that the search first spoke
        // about 5 s in.
        Assert.InRange(first.OpensInSeconds, 294, 296);

        if (opensIn is { } seconds)
        {
            rig.Hosts[0].Play("a", seconds, isKnown);
        }
        else
        {
            rig.Hosts[0].Room = PlayingRoom("a");
        }

        rig.RunFor(10f);
        Assert.True(rig.Stalls.Count == (retold is null ? 1 : 2), news);
        if (retold is not null)
        {
            // Told at the next round's answer, which counts from the moment the server learnt it.
            var last = rig.Stalls[^1];
            // The seconds are set to zero on both sides because the record compares by value and
            // the count has run on a little. This line checks the reason and the flag, and the
            // next allows the count up to one second of drift.
            Assert.Equal(retold with { OpensInSeconds = 0 }, last with { OpensInSeconds = 0 });
            Assert.InRange(last.OpensInSeconds, retold.OpensInSeconds - 1, retold.OpensInSeconds);
        }
    }

    /// <param name="endsAt">Seconds from the search's start to its end, the room that it told of still shut.</param>
    [Theory]
    [InlineData(10f, 30f, 600f, 40f)]
    [InlineData(60f, 30f, 600f, 60f)]
    [InlineData(10f, 300f, 40f, 40f)]
    public void A_search_that_told_when_a_room_opens_waits_a_little_past_it_within_the_longest_search(
        float timeOut, float opensIn, float longestSearch, float endsAt)
    {
        // The three rows fit an end at the later of the time-out and about 10 s past the told
        // opening, capped by the longest search. 30 + 10 = 40 outlasts a time-out of 10; a
        // time-out of 60 outlasts 40; and 300 + 10 is cut to 40.
        using var rig = new RoomSearchRig(hostCount: 1, searchingTimeOut: timeOut, longestSearch: longestSearch);
        rig.Hosts[0].Play("a", opensIn);
        var startedAt = rig.Client.Clock.UnscaledTime;
        rig.Start();
        rig.RunUntil(() => rig.Failures == 1, seconds: endsAt + 2f);

        Assert.InRange(rig.Client.Clock.UnscaledTime - startedAt, endsAt - 1f, endsAt + 1f);
        Assert.Single(rig.Stalls);
        Assert.Equal(SearchStallReason.MatchUnderWay, rig.Launcher.LastRoundStall?.Reason);
    }

    [Fact]
    public void A_failed_send_of_the_layer_restarts_the_client_and_its_search_goes_on_under_the_same_time_out()
    {
        // Six seconds are short enough to show which start the time-out counts from. About 2 s
        // pass before the restart, and the 4.5 s allowed below reach 6 s from the first start but
        // not 6 s from the second.
        using var rig = new RoomSearchRig(hostCount: 1, searchingTimeOut: 6f);
        rig.Start();
        rig.RunFor(2f);
        Assert.Equal(1, rig.StartsDone);

        // Writing this error to the client's log is all that the test does to bring on the
        // restart; no send really fails here.
        rig.Client.Log.Error("Network: Operation RaiseEvent failed");
        rig.RunUntil(() => rig.StartsDone == 2);
        // A restart must not count as a shutdown, which is kept for the end of the search.
        Assert.Equal((0, 1), (rig.Shutdowns, rig.Statistics.RaiseEventErrorCount));
        Assert.Single(rig.TakeErrors("restarted after an exception"));
        rig.TakeErrors("Operation RaiseEvent");

        // Still no room: the first start's time-out ends the search, this time for good.
        rig.RunUntil(() => rig.Failures == 1, seconds: 4.5f);
        rig.RunUntil(() => !rig.Client.Network.IsRunning, seconds: 1f);
        Assert.Equal((1, 2), (rig.Shutdowns, rig.StartsDone));
    }

    [Fact]
    public void A_refused_join_is_tried_again_after_a_pause_and_a_room_that_opens_meanwhile_is_joined()
    {
        using var rig = new RoomSearchRig(hostCount: 2);
        rig.Hosts[0].Room = OpenRoom("full");
        // The room still shows itself as open while its host turns joins down, so the search keeps
        // finding it and each refused try counts in JoinRequests.
        rig.Hosts[0].IsDoorOpen = false;

        rig.Start();
        rig.RunFor(5f);

        // About one try a second, and not one a frame.
        Assert.InRange(rig.Hosts[0].JoinRequests, 3, 6);
        Assert.Equal(0, rig.Connections);

        rig.Hosts[1].Room = OpenRoom("second");
        // Host 0 comes first and still looks open, so reaching host 1 shows that a refusal does
        // not pin the search to the first room that fits.
        rig.RunUntil(() => rig.Connections == 1, seconds: 3f);
        Assert.Same(rig.Hosts[1], rig.JoinedHost);
        Assert.Equal(0, rig.Failures);
    }

    [Fact]
    public void With_no_room_anywhere_the_search_gives_up_at_its_time_out_and_a_new_search_joins_once_one_is_up()
    {
        using var rig = new RoomSearchRig(hostCount: 1, searchingTimeOut: 4f);

        rig.Start();
        // Stops just short of the 4 s time-out, so that giving up too early is caught as well as
        // giving up too late.
        rig.RunFor(3.9f);
        Assert.Equal(0, rig.Failures);
        rig.RunUntil(() => !rig.Client.Network.IsRunning, seconds: 1f);
        Assert.Equal((1, 1, 0), (rig.Failures, rig.Shutdowns, rig.Connections));

        rig.Hosts[0].Room = OpenRoom("up");
        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);
        Assert.Equal("up", rig.Statistics.MatchId);

        // Joined in time: the old time-out is gone and the new one stopped.
        rig.RunFor(6f);
        // Six seconds outlast the 4 s time-out of either search, so the one failure is still that
        // of the first.
        Assert.Equal(1, rig.Failures);
        Assert.True(rig.Client.Network.Server is not null);
    }

    /// <summary>
    /// The two rows stand on either side of the limit for going back: 9 s away still returns to
    /// host 0, while 11 s away leads to host 1.
    /// </summary>
    [Theory]
    [InlineData(9f, 0)]
    [InlineData(11f, 1)]
    public void A_dropped_player_goes_back_to_its_hidden_room_within_the_window_and_else_to_a_new_one(
        float secondsAway, int expectedHost)
    {
        using var rig = new RoomSearchRig(hostCount: 2);
        rig.Hosts[0].Room = OpenRoom("first");
        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);

        // The match starts: the room hides and closes; a new room opens on the other server.
        rig.Hosts[0].Room = new RoomInfoToken(false, false, RoomVersion, "first");
        rig.Hosts[1].Room = OpenRoom("second");
        rig.Hosts[0].DropEveryone();
        rig.RunUntil(() => rig.Client.Network.Server is null);
        // The time away is measured from the drop and not from Stop, so whatever Stop takes is
        // part of it.
        var droppedAt = rig.Client.Clock.UnscaledTime;
        rig.Stop();
        rig.RunUntil(() => rig.Client.Clock.UnscaledTime >= droppedAt + secondsAway);

        rig.Start();
        rig.RunUntil(() => rig.Connections == 2);

        // Host 0's room is now hidden and closed, which an ordinary search passes over, so only
        // the remembered room can lead back there.
        Assert.Same(rig.Hosts[expectedHost], rig.JoinedHost);
        Assert.Equal(expectedHost == 0 ? "first" : "second", rig.Statistics.MatchId);
    }

    [Fact]
    public void A_player_that_its_last_room_refuses_forgets_it_and_joins_another()
    {
        using var rig = new RoomSearchRig(hostCount: 2);
        rig.Hosts[0].Room = OpenRoom("first");
        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);

        rig.Hosts[0].Room = new RoomInfoToken(false, false, RoomVersion, "first");
        rig.Hosts[0].IsDoorOpen = false;
        rig.Hosts[1].Room = OpenRoom("second");
        rig.Hosts[0].DropEveryone();
        rig.RunUntil(() => rig.Client.Network.Server is null);
        rig.Stop();

        rig.Start();
        rig.RunUntil(() => rig.Connections == 2);

        Assert.Same(rig.Hosts[1], rig.JoinedHost);
        // One request is the first join and the other the refused return. A third would mean that
        // the client kept knocking at a room it should have forgotten.
        Assert.Equal(2, rig.Hosts[0].JoinRequests);
        Assert.Null(rig.LastRoom.Rejoinable);
    }

    [Fact]
    public void A_player_sent_away_with_a_reason_does_not_go_back()
    {
        using var rig = new RoomSearchRig(hostCount: 1);
        rig.Hosts[0].Room = OpenRoom("first");
        rig.Start();
        rig.RunUntil(() => rig.Connections == 1);

        // Both ends close with the same token, which carries the reason. The client then keeps no
        // server to go back to, unlike after the plain drops above.
        rig.Client.Network.Server!.Disconnect(new GameDisconnectionToken(DisconnectionStatus.PlayerLeaveGame));
        rig.Hosts[0].Network.Connections[0].Disconnect(new GameDisconnectionToken(DisconnectionStatus.PlayerLeaveGame));
        rig.RunUntil(() => rig.Client.Network.Server is null);

        Assert.Null(rig.LastRoom.Server);
    }
}
