/*
 * Runs a battle server inside the test over an in-memory network and checks who may join its room,
 * who may return after a drop, and what the room tells its players and those who search for one.
 * The constructor brings the server to its lobby, so each test case starts there with a server of
 * its own. A test acts through a client, then steps the server with RunUntil or RunFrames until
 * the outcome shows, and only then asserts. Clients are kept in one list, which Dispose closes
 * before the server.
 */
using System.Numerics;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// The server and its clients must share this one network, or they could not reach each other.
    /// </summary>
    private readonly MemoryNetwork _memory = new();
    private readonly ServerDriver _server;
    /// <summary>
    /// Kept in the order of connecting; one test reaches its second client by index, so the order
    /// matters.
    /// </summary>
    private readonly List<RoomClient> _clients = [];

    public ConnectionTests()
    {
        _server = new ServerDriver(new ServerDriverOptions { Memory = _memory });
        // Without this wait a test could connect before the lobby is there.
        _server.RunUntil(() => _server.State == BRLobbyServer);
    }

    private PlayersContainer Players => _server.Resolve<PlayersContainer>();

    [Fact]
    public void The_room_takes_only_vouched_for_accounts_as_they_really_are_and_no_more_than_it_holds()
    {
        // The bot takes a place too, so a limit of 3 leaves room for two humans: Ada and Cy get in
        // and Di does not.
        _server.Resolve<BRMatchSettings>().MaxPlayerCount = 3;

        // Two kinds of refusal are told apart here: IsRefused for a client that is not let in, and
        // DroppedWith for one that is given a reason.
        var anonymous = Connect(token: null);
        _server.RunUntil(() => anonymous.IsRefused);

        var ada = _server.NewGuest("Ada");
        var locked = _server.NewGuest("Bea");
        // The token carries Bea's user id together with an avatar from LockedAvatar, so the
        // verdict to expect is about the skin.
        var thief = new UserToken(
            "Bea", _server.LockedAvatar(locked.UserUid), 0, locked.UserUid, "s", 0, 0, [], isGoldSkin: false);
        const string unavailable = "PlayerConnectionHandlerServer, Connected, CheckUserData: Skin with id <";
        // Allowed before the connection that causes it. The text is only a prefix, as the skin's
        // id follows it in the log, and for that reason the check below uses StartsWith.
        _server.AllowError(unavailable);
        var stolen = Connect(thief);
        _server.RunUntil(() => stolen.DroppedWith is not null);
        Assert.Equal(DisconnectionStatus.SkinNotAvailable, stolen.DroppedWith);
        Assert.Single(_server.Log, entry => entry.Severity == LogSeverity.Error && entry.Text.StartsWith(unavailable));

        // The token claims the highest league and a gold avatar; the meta server says otherwise.
        var boaster = new UserToken(
            ada.UserName, ada.AvatarId, 0, ada.UserUid, ada.SessionUid, 0, 7, [], isGoldSkin: true);
        var first = Connect(boaster);
        // Waits for the bot as well, so that two of the three places are known to be taken before
        // the last one is contested.
        _server.RunUntil(() => Players.GetRealPlayers().Count == 1 && Players.GetNpcPlayersCount() == 1);
        var player = Players.GetRealPlayers()[0];
        // The token said league 7 and gold, so either value here would mean that the token had
        // been believed.
        Assert.Equal((1, false), (player.UserData.LeagueDataId, player.PlayerData.AvatarData.IsGold));

        var secondDevice = Connect(ada);
        _server.RunUntil(() => secondDevice.DroppedWith is not null);
        Assert.Equal(DisconnectionStatus.AttemptToPlayFromSecondDevice, secondDevice.DroppedWith);
        Assert.True(first.IsConnected);
        // The second device must neither replace the player object nor add another: Same catches
        // the first, Single the second.
        Assert.Same(player, Players.GetRealPlayers().Single());

        // One human and the bot; the third place goes to whoever comes first, the fourth to nobody.
        var third = Connect(_server.NewGuest("Cy"));
        var fourth = Connect(_server.NewGuest("Di"));
        // Both outcomes are awaited, since Di's refusal alone would not show that Cy has a player.
        _server.RunUntil(() => fourth.IsRefused && Players.GetRealPlayers().Count == 2);
        Assert.True(third.IsConnected);
    }

    [Fact]
    public void A_player_who_drops_out_of_the_match_takes_its_cells_back_only_within_the_window()
    {
        var ada = _server.NewGuest("Ada");
        var bob = _server.NewGuest("Bob");
        var first = Connect(ada);
        // Bob's client is not kept in a variable but taken from _clients[1] further down, so he
        // has to be the second to connect.
        Connect(bob);
        _server.RunUntil(() => Players.GetRealPlayers().Count == 2 && Players.GetNpcPlayersCount() == 1);
        var launcher = _server.Resolve<INetworkLauncherServer>();
        // The state alone is not enough: the room must also be closed, so that a return is tested
        // against a room that takes no newcomers.
        _server.RunUntil(() => _server.State == GameServer && !launcher.IsServerRoomOpen, withinSeconds: 60);

        // Both player objects are looked up before anyone drops, as the checks below compare what
        // becomes of these same objects.
        var adaPlayer = Players.GetRealPlayers().Single(player => player.UserData.UserUid == ada.UserUid);
        var bobPlayer = Players.GetRealPlayers().Single(player => player.UserData.UserUid == bob.UserUid);
        // Disposing of the client breaks the line without a word of leaving. The player must then
        // keep its connection object, marked as not connected; a null one would not match the
        // pattern below.
        first.Dispose();
        _server.RunUntil(() => adaPlayer.Connection is { IsConnected: false });
        // Nine seconds of frames, at the server's target rate. Ada is still let in after these and
        // Bob is refused after eleven, so the window has to end between the two.
        _server.RunFrames(9 * MainServer.TargetFrameRateServer);

        var back = Connect(ada);
        // Someone who returns in mid-match missed both the start and the zone, so the server has
        // to tell them again.
        _server.RunUntil(() => back.HasMatchStarted && back.KnowsZone);
        // The newest connection is the last in the list; the old player must now be bound to it
        // rather than to the one that broke.
        Assert.Same(adaPlayer.Connection, _server.Engine.Network.Connections[^1]);
        Assert.NotEmpty(adaPlayer.PlayerBodyContainer.Bodies);

        // A second device of hers is let into the closed room only to be told why it cannot play.
        var driving = adaPlayer.Connection;
        var secondDevice = Connect(ada);
        _server.RunUntil(() => secondDevice.DroppedWith is not null);
        Assert.Equal(DisconnectionStatus.AttemptToPlayFromSecondDevice, secondDevice.DroppedWith);
        Assert.True(back.IsConnected && driving is { IsConnected: true });
        // Compared with the connection taken before the attempt, so a swap to the second device
        // would show even if that one were connected too.
        Assert.Same(driving, adaPlayer.Connection);

        // Bob drops too, and comes back too late.
        _clients[1].Dispose();
        _server.RunUntil(() => bobPlayer.Connection is { IsConnected: false });
        // Counted from the moment when the server has noticed the drop, not from the Dispose call,
        // so all eleven seconds fall into the window's time.
        _server.RunFrames(11 * MainServer.TargetFrameRateServer);
        var late = Connect(bob);
        _server.RunUntil(() => late.IsRefused);

        // One who left for good cannot come back at all.
        _server.Resolve<IExitGameSystemServer>().DisconnectPlayer(
            adaPlayer.Connection, DisconnectionStatus.PlayerLeaveGame);
        // She tries again at once, well within the window, so it is her leaving and not the delay
        // that gets her refused.
        _server.RunUntil(() => back.DroppedWith is not null);
        var again = Connect(ada);
        _server.RunUntil(() => again.IsRefused);
    }

    [Fact]
    public void A_player_who_gives_its_place_up_after_a_drop_is_placed_without_rewards_and_keeps_no_room_shut()
    {
        var ada = _server.NewGuest("Ada");
        var bob = _server.NewGuest("Bob");
        var first = Connect(ada);
        Connect(bob);
        _server.RunUntil(() => Players.GetRealPlayers().Count == 2 && Players.GetNpcPlayersCount() == 1);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);
        // Read before the drop, so that the comparison at the end covers everything that this
        // match could pay her.
        var before = _server.Account(ada.UserUid);
        var adaPlayer = Players.GetRealPlayers().Single(player => player.UserData.UserUid == ada.UserUid);

        // Step 1: Ada's line breaks; her cells stay in the arena, waiting for her.
        first.Dispose();
        _server.RunUntil(() => adaPlayer.Connection is { IsConnected: false });
        // Three seconds lie well inside the window, so her cells must still be alive when she
        // returns.
        _server.RunFrames(3 * MainServer.TargetFrameRateServer);
        Assert.False(adaPlayer.IsDead);

        // Step 2: within the window her game comes back only to say that she leaves, as Go to menu does.
        var giving = Connect(ada);
        _server.RunUntil(() => giving.HasMatchStarted);
        giving.Leave();
        _server.RunUntil(() => giving.DroppedWith is not null);
        Assert.Equal(DisconnectionStatus.PlayerLeaveGame, giving.DroppedWith);

        // Step 3: she is placed where she stood, behind Bob and the bot, with a leave's report, and may not come back.
        Assert.True(adaPlayer.IsDead);
        var statistics = _server.Resolve<IGameStatistics>();
        var id = adaPlayer.UserData.Id;
        // Ada, Bob and the bot make three, so the third place is the last; the two zeros are her
        // experience and materia.
        Assert.Equal((3, 0, 0), (statistics.GetPlayerPlace(id), statistics.GetPlayerExperience(id),
            statistics.GetPlayerMateria(id)));
        var again = Connect(ada);
        _server.RunUntil(() => again.IsRefused);

        // Step 4: once Bob is out too, no human keeps the room shut: the match ends and a new room opens, and Ada was
        // paid nothing for it.
        _server.Resolve<BRManager>().KillPlayer(Players.GetRealPlayers().Single(player => player != adaPlayer));
        // Only the bot and Ada's given-up place are left now. If that place still counted as a
        // human, the match would go on and this wait would run out.
        _server.RunUntil(() => _server.State == BRLobbyServer, withinSeconds: 30);
        var after = _server.Account(ada.UserUid);
        // The accounts are compared only after the lobby has opened again, so a payment made at
        // the end of the match would be seen as well.
        Assert.Equal((before.Materia, before.TotalExp), (after.Materia, after.TotalExp));
    }

    [Fact]
    public void A_player_whose_last_body_died_cannot_come_back()
    {
        var ada = _server.NewGuest("Ada");
        var first = Connect(ada);
        Connect(_server.NewGuest("Bob"));
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);

        // Bob keeps the match going; Ada's client goes once it has been told that she is out.
        var adaPlayer = Players.GetRealPlayers().Single(player => player.UserData.UserUid == ada.UserUid);
        _server.Resolve<BRManager>().KillPlayer(adaPlayer);
        _server.RunUntil(() => first.GameOver is not null);
        first.Dispose();
        // This also accepts a player with no connection at all, unlike the wait after a drop in
        // the other tests, which needs a connection object that is no longer connected.
        _server.RunUntil(() => adaPlayer.Connection is not { IsConnected: true });
        // One second is far less than the window, so a refusal now comes from her being out and
        // not from her being late.
        _server.RunFrames(MainServer.TargetFrameRateServer);

        var back = Connect(ada);
        _server.RunUntil(() => back.IsRefused);
        // The match is still running, so she was not refused for want of one.
        Assert.Equal(GameServer, _server.State);
    }

    /// <summary>
    /// The first row claims just what the honest client does. The second is far too wide with a
    /// huge border, the third far too narrow with a negative one, so both ends of the limits are
    /// tried.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 1.6f)]
    [InlineData(1000f, 100000f)]
    [InlineData(0.0001f, -50f)]
    public void A_client_sees_no_more_of_the_arena_than_a_real_window_would_whatever_it_claims(
        float aspect, float border)
    {
        var honest = Connect(_server.NewGuest("Ada"));
        var claimant = Connect(_server.NewGuest("Bob"));
        _server.RunUntil(() => Players.GetRealPlayers().Count == 2);
        honest.ReportCamera(16f / 9f, 1.6f);
        claimant.ReportCamera(aspect, border);
        // Gives the reports three seconds to arrive and to change the areas before these are
        // measured.
        _server.RunFrames(3 * MainServer.TargetFrameRateServer);

        var settings = _server.Resolve<GameCameraSettings>();
        var (fair, claimed) = (ViewOf("Ada"), ViewOf("Bob"));
        var shape = claimed.X / claimed.Y;
        Assert.InRange(shape, settings.NarrowestReportedAspect - 0.01f, settings.WidestReportedAspect + 0.01f);
        // The bounds count a border twice in the height, once for each side. Taking 2 * 1.6 = 3.2
        // off the honest height allows for a claim cut down to no border, as with -50; the upper
        // bound allows for the widest border accepted.
        Assert.InRange(claimed.Y, fair.Y - (2 * 1.6f) - 0.01f, fair.Y + (2 * settings.WidestReportedBorder) + 0.01f);
    }

    [Fact]
    public void Player_ids_stay_below_thirty_however_often_players_come_and_go_in_the_lobby()
    {
        var ids = new List<int>();
        // Five more visits than there are ids, so a counter that only went up would leave the
        // range.
        for (var visit = 0; visit < PlayerFactoryServer.MaxNumberOfPlayers + 5; visit++)
        {
            var visitor = Connect(_server.NewGuest($"Visitor{visit}"));
            _server.RunUntil(() => Players.GetRealPlayers().Count == 1);
            ids.Add(Players.GetRealPlayers()[0].UserData.Id);
            visitor.Dispose();
            _clients.Remove(visitor);
            // In the lobby a player who drops is removed, so the count returns to zero; without
            // this wait the next visitor would be there beside the last one.
            _server.RunUntil(() => Players.GetRealPlayers().Count == 0);
        }

        // Three who come at once, beside the bot, after the counter has gone round.
        foreach (var name in new[] { "Ada", "Bob", "Cy" })
        {
            Connect(_server.NewGuest(name));
        }

        _server.RunUntil(() => Players.GetRealPlayers().Count == 3);
        // Takes the ids of all who are present, so the bot's is checked too.
        ids.AddRange(Players.Players.Select(player => player.UserData.Id));
        Assert.All(ids, id => Assert.InRange(id, 0, PlayerFactoryServer.MaxNumberOfPlayers - 1));
        // No two of those present may share an id, and the lookup by id has to lead back to the
        // same player object.
        Assert.Equal(Players.Count, Players.Players.Select(player => player.UserData.Id).Distinct().Count());
        Assert.Equal(Players.Count, Players.Players.Count(player => Players.GetPlayer(player.UserData.Id) == player));
    }

    [Fact]
    public void The_lobby_tells_everyone_how_many_are_really_in_the_room_the_bot_included()
    {
        var ada = Connect(_server.NewGuest("Ada"));
        _server.RunUntil(() => Players.GetNpcPlayersCount() == 1);
        _server.RunFrames(5 * MainServer.TargetFrameRateServer);
        // Ada and the bot make two; a count of humans alone would say one.
        Assert.Equal(2, ada.PlayersReady);

        var bob = Connect(_server.NewGuest("Bob"));
        _server.RunUntil(() => bob.PlayersReady == 3);
        Assert.Equal(3, ada.PlayersReady);

        bob.Dispose();
        _clients.Remove(bob);
        _server.RunUntil(() => ada.PlayersReady == 2);
        // The lobby must still be waiting, so the lower number came from the lobby and not from a
        // match that began meanwhile.
        Assert.Equal(BRLobbyServer, _server.State);
    }

    /// <summary>
    /// A rejected name is replaced and does not cost the player its place: the client stays
    /// connected in each row.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("<b>Eve</b>", "Unknown player")]
    [InlineData("x", "Unknown player")]
    public void A_name_that_the_meta_server_rejects_is_shown_to_nobody(string name, string shown)
    {
        var guest = _server.NewGuest();
        // All but the name comes from a real guest, so the name is the only thing that can be
        // rejected.
        var client = Connect(new UserToken(
            name, guest.AvatarId, 0, guest.UserUid, guest.SessionUid, 0, 0, [], isGoldSkin: false));
        _server.RunUntil(() => Players.GetRealPlayers().Count == 1);

        Assert.Equal(shown, Players.GetRealPlayers()[0].UserData.Name);
        Assert.True(client.IsConnected);
    }

    [Fact]
    public void A_player_plays_with_its_account_s_ability_levels_and_streak_and_its_items_work()
    {
        var ada = _server.NewGuest("Ada");
        // Set before she connects, so that the room finds level 5 when it loads her account.
        _server.Arrange(ada.UserUid).SetAbilityLevel("trap_slow", 5);
        Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);
        var player = Players.GetRealPlayers().Single();
        Assert.Equal(5, player.PlayerData.AbilitiesLevels["trap_slow"]);
        Assert.Equal(0, player.PlayerData.WinStreakCount);

        // The cell takes the item at the player's level; without the levels it would log an error and stay empty.
        var inventory = _server.Resolve<PlayerInventoryServer>();
        Assert.True(inventory.AddItem(player, ItemContent.SlowTrap[1].GetInventoryPickUpData()));
        // Runs on for a second, so that whatever the item sets off happens within the test.
        _server.RunFrames(MainServer.TargetFrameRateServer);
    }

    [Fact]
    public void A_room_under_way_tells_a_search_when_the_next_opens_and_a_signal_to_stop_says_that_it_stopped()
    {
        var ada = _server.NewGuest("Ada");
        Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);
        // This client only asks about the room and never joins it, so it is not made with Connect;
        // it is added to the list by hand to be closed with the others.
        var asker = new RoomClient(_server, _memory);
        _clients.Add(asker);
        var clock = _server.Engine.Clock;

        // While a human plays, the room tells the longest that its match can last, which counts down.
        var room = asker.Ask()!;
        // Turned from a remaining time into a point on the clock, so that it can be compared with
        // the actual opening at the end.
        var latest = clock.UnscaledTime + room.OpensInSeconds;
        var closing = _server.Resolve<BRZoneManagerServer>().Settings.ClosingTime!.Value;
        Assert.Equal((false, false, false), (room.IsVisible, room.IsOpen, room.IsOpeningKnown));
        Assert.InRange(room.OpensInSeconds, closing + 60f, RoomInfoToken.LongestOpening - 1);
        _server.RunFrames(10 * MainServer.TargetFrameRateServer);
        // Ten seconds on, the answer must have fallen by ten, give or take one; an answer fixed at
        // the start would not fall.
        Assert.InRange(asker.Ask()!.OpensInSeconds, room.OpensInSeconds - 11f, room.OpensInSeconds - 9f);

        // Once no human is left, it tells a close guess, and opens its next room about then.
        var adaPlayer = Players.GetRealPlayers().Single(player => player.UserData.UserUid == ada.UserUid);
        _server.Resolve<BRManager>().KillPlayer(adaPlayer);
        // Lets the server take note of the death before it is asked again.
        _server.RunFrames();
        var ending = asker.Ask()!;
        Assert.True(ending.IsOpeningKnown);
        var guessed = clock.UnscaledTime + ending.OpensInSeconds;
        // Asks the room anew at each check, so the wait ends when a search would really find it
        // open, not when some inner state changes.
        _server.RunUntil(() => asker.Ask() is { IsOpen: true, IsVisible: true }, withinSeconds: 30);
        Assert.InRange(clock.UnscaledTime, guessed - 3f, guessed + 3f);
        // The first answer was an upper limit, so the real opening has to come before it.
        Assert.True(clock.UnscaledTime < latest);

        // Not a line that broke: a player in the lobby is told that its server stopped.
        var bob = Connect(_server.NewGuest("Bob"));
        _server.RunUntil(() => Players.GetRealPlayers().Count == 1);
        _server.Stop();
        // Asserted with no further frames, so the reason must have reached the client by the time
        // Stop returns.
        Assert.Equal(DisconnectionStatus.ServerStopped, bob.DroppedWith);
    }

    /// <summary>
    /// Clients go first, while their server still exists. Some tests have already disposed of a
    /// client that is still listed, so RoomClient.Dispose must bear a second call.
    /// </summary>
    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        _server.Dispose();
    }

    /// <summary>The size of the area around a player in which the server lets it see things.</summary>
    private Vector2 ViewOf(string name) =>
        Players.GetRealPlayers().Single(player => player.UserData.Name == name).Node.Get<PlayerAOI>()!.BoxCollider.Size;

    /// <summary>
    /// Returns before the server has decided anything, so the caller has to step the server until
    /// the outcome shows. The client is listed before it connects and is thus closed even if
    /// connecting throws. A null token stands for a client without an account.
    /// </summary>
    private RoomClient Connect(UserToken? token)
    {
        var client = new RoomClient(_server, _memory);
        _clients.Add(client);
        client.Connect(token);
        return client;
    }
}
