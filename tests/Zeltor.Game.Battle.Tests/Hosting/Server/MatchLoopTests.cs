/*
 * Plays whole matches on an in-process server and checks what carries over from one to the next,
 * how the bot joins, and how a match ends. Each test builds its own server and network and steps
 * them by frames until a state is reached, mostly from the lobby through the game and back to the
 * lobby. Services are resolved once and then read across matches, so the checks see the same
 * objects that the earlier match has used.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Net;
using Zeltor.NPC;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Physics;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchLoopTests
{
    /// <summary>
    /// Unlike the league of a new guest, so that settings chosen by league can be told from those
    /// that a new account gets.
    /// </summary>
    private const int HighLeague = 12;

    // Without them no body eats, no view takes in food or rivals, and the zone hurts nobody.
    [Fact]
    public void The_server_plays_by_the_collision_rules_of_the_game()
    {
        using var server = new ServerDriver(new ServerDriverOptions { Memory = new MemoryNetwork() });
        var game = new LayerMatrix();
        CollisionLayers.Apply(game);

        for (var layer = 0; layer < LayerMatrix.LayerCount; layer++)
        {
            // Compares every layer's mask, so a pair that is missing on the server fails as well
            // as one too many.
            Assert.Equal(game.MaskOf(layer), server.Engine.Physics.Layers.MaskOf(layer));
        }

        // Equal masks would also pass if both sides lacked a rule, so two pairs that the game
        // depends on are checked by name.
        Assert.True(server.Engine.Physics.Layers.Meet(LayersConstants.PlayerAOILayer, LayersConstants.FoodQuad));
        Assert.True(server.Engine.Physics.Layers.Meet(LayersConstants.BRZoneCell, LayersConstants.DangerZoneChecker));
    }

    [Fact]
    public void The_next_match_on_the_same_server_carries_nothing_over_from_the_last()
    {
        var memory = new MemoryNetwork();
        using var server = new ServerDriver(new ServerDriverOptions { Memory = memory });
        using var first = new RoomClient(server, memory);
        using var second = new RoomClient(server, memory);
        server.RunUntil(() => server.State == BRLobbyServer);
        // Taken in the first lobby and used again in the second match, when they must look unused.
        var (players, zone) = (server.Resolve<PlayersContainer>(), server.Resolve<BRZoneManagerServer>());
        var (scores, blackBox) = (server.Resolve<IScoreRewardSystemServer>(), server.Resolve<BlackBoxSystem>());
        var zones = server.Resolve<BRZoneSettingsLeaguesPreset>();
        var food = server.Resolve<FoodGenerator>();
        // Counted before any match, as the measure for the field of the second one.
        var quadsPerField = food.FoodQuads.Count;

        // The first match: a player of the lowest league earns a reward, takes a hit and lives through a zone.
        first.Connect(server.NewGuest("Ada"));
        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        var ada = players.GetRealPlayers().Single();
        // Kept before the zone begins to shrink, to show later that the next match starts at the
        // full radius.
        var fullZone = zone.CurrentRadius;
        server.RunUntil(() => players.GetNpcPlayersCount() > 0, withinSeconds: 30);
        // Only weak references are kept, since a strong one in this method would itself keep the
        // bots alive and spoil the last check.
        var firstBots = Weakly(server.Resolve<NpcContainer>().NpcAgents);
        // The reward, the logged hit and the wait for the first zone leave traces in three
        // services, so that a missing reset has something to show.
        scores.SendScoreReward(ada.UserData.Id, ScoreRewardType.Seeker);
        blackBox.Log(ada.UserData.Id, "Bot", BoxLogType.BodyEaten, mass: 10f, bodyCount: 1);
        server.RunUntil(() => zone.NumberOfZone == 1, withinSeconds: 60);
        // She is the only human, so her leaving ends the match and brings the server back to the
        // lobby.
        server.Resolve<IExitGameSystemServer>().DisconnectPlayer(ada.Connection, DisconnectionStatus.PlayerLeaveGame);
        server.RunUntil(() => server.State == BRLobbyServer, withinSeconds: 30);

        // The second: a player of a high league.
        var bea = server.NewGuest("Bea");
        server.Arrange(bea.UserUid).SetLeague(HighLeague);
        second.Connect(bea);
        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        var player = players.GetRealPlayers().Single();
        // An object with a finalizer outlives the first collection; it is freed only by one that
        // comes after its finalizer has run, hence the wait and the second collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // All rows are worked out before anything is asserted, and the assertion lists the text of
        // each that failed, so one run shows everything that was carried over.
        var fresh = new (string What, bool IsFresh)[]
        {
            ("the zone waits for its first circle", zone is { CurrentBRZoneState: BRZoneState.WaitingForFirstZone,
                NumberOfZone: 0 } && zone.CurrentRadius == fullZone),
            ("the zone runs for this match's league", zone.Settings == zones.GetBRZoneSettings(HighLeague)),
            ("the player is in its own league", player.UserData.LeagueDataId == HighLeague),
            ("the death recap starts empty", blackBox.GetBoxLogsForPlayer(player).Count == 0),
            ("the score rewards start at nothing", scores.GetAdditionalScoreForPlayer(player) == 0),
            ("the last match's rewards are forgotten", scores.GetScoreRewardHistoryForPlayer(ada).Count == 0),
            ("only this match's players are there", players.Players.All(each => each == player || each.IsNpc)),
            ("the food field is this match's alone", food.FoodQuads.Count == quadsPerField
                && food.FoodQuads.All(quad => quad.Entity.IsAttached)),
            ("the scene holds one food field", server.Engine.Scenes.Current.Root.Children
                .Count(node => node.Name == FoodQuad.FoodMapName && !node.IsDestroyed) == 1),
            ("the last match's bots are let go, and all that they held", firstBots.All(bot => !bot.IsAlive)),
        };
        Assert.Empty(fresh.Where(row => !row.IsFresh).Select(row => row.What));
    }

    // In a frame of its own, so that nothing of this one keeps them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Weakly(IEnumerable<object> objects) =>
        objects.Select(each => new WeakReference(each)).ToArray();

    [Fact]
    public void The_bot_waits_for_the_meta_server_between_tries_and_then_joins_named_and_skinned_and_plays()
    {
        var memory = new MemoryNetwork();
        using var server = new ServerDriver(new ServerDriverOptions { Memory = memory });
        using var client = new RoomClient(server, memory);
        var ada = server.NewGuest("Ada");
        server.Arrange(ada.UserUid).SetLeague(HighLeague);
        // Stops short of the lobby, so that the meta server goes away before the bot could be
        // loaded.
        server.RunUntil(() => server.State == GameConnectionServer);

        server.StopMetaServer();
        server.RunFrames(6 * MainServer.TargetFrameRateServer);
        var tries = server.Log.Count(entry => entry.Text.Contains("did not load; trying again"));
        var pause = server.Resolve<MatchServerSettings>().MetaRetryDelay;
        // At least two tries show that it does not give up. The ceiling follows from the pause:
        // with one of 2 seconds, say, it is 2 * (3 + 1) = 8, which a try at each frame would far
        // exceed.
        Assert.InRange(tries, 2, 2 * ((int)(6 / pause) + 1));

        server.StartMetaServer();
        client.Connect(ada);
        var players = server.Resolve<PlayersContainer>();
        server.RunUntil(() => players.GetNpcPlayersCount() == 1, withinSeconds: 30);
        var bot = players.GetNpcPlayers()[0];
        Assert.NotEqual("", bot.UserData.Name);
        Assert.NotEqual("", bot.PlayerData.AvatarData.Id);
        var npcLeagues = server.Resolve<NpcLeaguesSettingsPreset>();
        // The bot's settings must be those of the human's league, so the account's league has to
        // reach the factory.
        Assert.Same(npcLeagues.GetNpcLeagueSettings(HighLeague), server.Resolve<NPCFactory>().League);

        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        var start = bot.PlayerBodyContainer.Bodies[0].Position;
        server.RunFrames(3 * MainServer.TargetFrameRateServer);
        // A distance of more than 1 within three seconds shows that the bot really moves and does
        // not only stand in the arena.
        Assert.True(Vector2.Distance(start, bot.PlayerBodyContainer.Bodies[0].Position) > 1f);
    }

    [Fact]
    public void A_match_that_starts_with_nobody_left_ends_at_once_and_the_next_one_plays()
    {
        var memory = new MemoryNetwork();
        using var server = new ServerDriver(new ServerDriverOptions { Memory = memory });
        using var client = new RoomClient(server, memory);
        server.RunUntil(() => server.State == BRLobbyServer);
        var players = server.Resolve<PlayersContainer>();
        var launcher = server.Resolve<BRMatchLauncher>();
        client.Connect(server.NewGuest("Ada"));
        // The player has to be there until the countdown runs, as the case is a match that was
        // already bound to start.
        server.RunUntil(() => launcher.CurrentState == BRMatchLauncher.State.Countdown, withinSeconds: 60);

        // Its player goes while its connection stays, so the lobby counts it to the end.
        var ada = players.GetRealPlayers().Single();
        // Destroys the body and then the player itself on the network, without closing the
        // client's connection.
        server.Engine.Network.Destroy(ada.PlayerBodyContainer.Bodies[0].Entity);
        server.Engine.Network.Destroy(ada.Entity);
        server.RunUntil(() => server.State == GameDisconnectionServer, withinSeconds: 30);
        Assert.Contains(server.Log, entry => entry.Text.Contains("nobody is left at the start"));

        server.RunUntil(() => server.State == BRLobbyServer, withinSeconds: 30);
        // A new client, as the first one is left as it is after losing its player.
        using var next = new RoomClient(server, memory);
        next.Connect(server.NewGuest("Bea"));
        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        server.RunFrames(MainServer.TargetFrameRateServer);
        // Looks through the log of the whole run, the aborted match included; only warnings about
        // configuration keys that are not served are let through.
        Assert.DoesNotContain(
            server.Log, entry => entry.Severity == LogSeverity.Warning && !ServedConfiguration.IsUnservedKey(entry));
    }

    [Fact]
    public void A_room_plays_its_match_with_a_bot_to_the_end_and_the_next_room_starts_afresh()
    {
        var memory = new MemoryNetwork();
        using var server = new ServerDriver(new ServerDriverOptions { Memory = memory });
        using var client = new RoomClient(server, memory);
        server.RunUntil(() => server.State == BRLobbyServer);
        var launcher = server.Resolve<INetworkLauncherServer>();
        var players = server.Resolve<PlayersContainer>();
        // The id tells one room from the next, so a changed id later proves that a new room
        // opened.
        var first = launcher.MatchId;
        Assert.Equal(RoomClient.Room(true, true, first), client.Ask());

        client.Connect(server.NewGuest("Ada"));
        server.RunUntil(() => players.GetRealPlayers().Count == 1 && players.GetNpcPlayersCount() == 1);
        var bot = players.GetNpcPlayers()[0];
        Assert.NotEqual("", bot.UserData.Name);
        Assert.True(client.IsConnected);

        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        // One human and one bot were in the lobby, and both must be counted at the start.
        Assert.Equal(2, server.Resolve<Zeltor.Match.Battle.IGameStatistics>().GetTotalPlayersInGame());
        var human = players.GetRealPlayers()[0];
        server.Resolve<IExitGameSystemServer>().DisconnectPlayer(human.Connection, DisconnectionStatus.PlayerLeaveGame);

        // Waits for a new id and for the lobby together, so the checks below are about the next
        // room and not the end of the old one.
        server.RunUntil(() => launcher.MatchId != first && server.State == BRLobbyServer, withinSeconds: 30);
        Assert.Equal(DisconnectionStatus.PlayerLeaveGame, client.DroppedWith);
        // The bot has to be gone as well, not only the human who left.
        Assert.Equal(0, players.Count);
        Assert.Equal(RoomClient.Room(true, true, launcher.MatchId), client.Ask());

        // The meta server hears of the match's start and of its end, once each; a machine without IPv4 tells none.
        server.RunFrames();
        string[] told = IpUtility.CanGetIp(out _) ? ["matchStart", "matchStop"] : [];
        // Status reports are left out, as they are not part of what is checked. The rest is
        // compared in order, so a repeated report or a stop before its start would fail.
        Assert.Equal(told, server.ReportLog.Where(kind => kind != "status"));
    }
}
