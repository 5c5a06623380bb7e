/*
 * Checks the match server's rules and its whole cycle, from lobby through match to the next lobby,
 * inside one process. ServerDriver runs the server and RoomClient plays the remote player; both
 * must be given the same MemoryNetwork to reach each other. RunUntil moves the server along until
 * a condition holds, so every wait names the state that the next step relies on.
 */
using Zeltor.Content;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Net;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Physics;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchLoopTests
{
    // Without them no body eats, no view takes in food or rivals, and the zone hurts nobody.
    [Fact]
    public void The_server_plays_by_the_collision_rules_of_the_game()
    {
        using var server = new ServerDriver(new ServerDriverOptions { Memory = new MemoryNetwork() });
        // A fresh matrix with the game's rules applied is the reference for the server's own,
        // layer by layer.
        var game = new LayerMatrix();
        CollisionLayers.Apply(game);

        for (var layer = 0; layer < LayerMatrix.LayerCount; layer++)
        {
            Assert.Equal(game.MaskOf(layer), server.Engine.Physics.Layers.MaskOf(layer));
        }

        // Equal matrices could both lack a rule, so two pairs that must meet are checked by
        // themselves.
        Assert.True(server.Engine.Physics.Layers.Meet(LayersConstants.PlayerAOILayer, LayersConstants.FoodQuad));
        Assert.True(server.Engine.Physics.Layers.Meet(LayersConstants.BRZoneCell, LayersConstants.DangerZoneChecker));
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
        var first = launcher.MatchId;
        Assert.Equal(new RoomInfoToken(true, true, "1", first), client.Ask());

        client.Connect(server.NewGuest("Ada"));
        // Only one client connects, so the second player has to be a bot that the server adds.
        server.RunUntil(() => players.GetRealPlayers().Count == 1 && players.GetNpcPlayersCount() == 1);
        var bot = players.GetNpcPlayers()[0];
        Assert.NotEqual("", bot.UserData.Name);
        Assert.True(client.IsConnected);

        server.RunUntil(() => server.State == GameServer, withinSeconds: 60);
        Assert.Equal(2, server.Resolve<Zeltor.Match.Battle.IGameStatistics>().GetTotalPlayersInGame());
        var human = players.GetRealPlayers()[0];
        // The status given here has to reach the client unchanged, as DroppedWith shows below.
        server.Resolve<IExitGameSystemServer>().DisconnectPlayer(human.Connection, DisconnectionStatus.PlayerLeaveGame);

        // Both conditions are needed: the new id tells the next room from the old one, and the
        // lobby state tells that it is open again.
        server.RunUntil(() => launcher.MatchId != first && server.State == BRLobbyServer, withinSeconds: 30);
        Assert.Equal(DisconnectionStatus.PlayerLeaveGame, client.DroppedWith);
        // Neither the human nor the bot may be carried over into the new room.
        Assert.Equal(0, players.Count);
        Assert.Equal(new RoomInfoToken(true, true, "1", launcher.MatchId), client.Ask());
    }
}
