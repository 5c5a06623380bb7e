using Zeltor.Match.Hosting;
using Zeltor.MatchServer;
using Zeltor.Net;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class ReconnectionProcessTests
{
    private static readonly TimeSpan Within = TimeSpan.FromSeconds(90);

    // The server counts its reconnection window in its game's seconds from the moment it noticed the drop, which a
    // loaded machine puts a few seconds either side of the test's own clock, and a return takes a connection of its
    // own: Ada comes back well within the window, and Bob well after it.
    private static readonly TimeSpan Window =
        TimeSpan.FromSeconds(new NetworkConnectionSettings().TimeAfterForbidenToReconnect);

    [Fact]
    public async Task A_dropped_player_takes_its_bodies_back_within_the_window_and_not_after_it_or_once_it_left()
    {
        using var processes = new ServerProcesses(
            nameof(A_dropped_player_takes_its_bodies_back_within_the_window_and_not_after_it_or_once_it_left));
        await processes.StartMetaServerAsync(playersToStart: 3);
        using var accounts = new MetaAccounts(processes);
        var gamePort = processes.StartMatchServer("match").GamePort;
        UserToken[] tokens =
        [
            await accounts.NewGuestAsync("Ada"),
            await accounts.NewGuestAsync("Bob"),
            await accounts.NewGuestAsync("Cy"),
        ];
        using var clients = new UdpRoomClients(gamePort);
        var (ada, bob, cy) = (clients.Add(), clients.Add(), clients.Add());
        ada.FindOpenRoom();
        for (var i = 0; i < tokens.Length; i++)
        {
            clients[i].Connect(tokens[i]);
        }

        // Cy stays throughout, so that the match goes on while the others are away.
        clients.RunUntil(
            () => clients.All(client => client.HasMatchStarted && client.OwnBodies > 0), "the match", Within);
        clients.RunFor(TimeSpan.FromSeconds(2));

        ada.Dispose();
        clients.RunFor(Window * 0.3);
        var adaBack = clients.Add();
        adaBack.Connect(tokens[0]);
        clients.RunUntil(
            () => adaBack.HasMatchStarted && adaBack.KnowsZone && adaBack.OwnBodies > 0, "Ada's return", Within);

        bob.Dispose();
        clients.RunFor(Window * 1.6);
        var bobLate = clients.Add();
        bobLate.Connect(tokens[1]);
        clients.RunUntil(() => bobLate.IsRefused, "Bob's refusal", Within);

        adaBack.Leave();
        clients.RunUntil(() => adaBack.DroppedWith is not null, "Ada's leave", Within);
        Assert.Equal(DisconnectionStatus.PlayerLeaveGame, adaBack.DroppedWith);
        var adaAgain = clients.Add();
        adaAgain.Connect(tokens[0]);
        clients.RunUntil(() => adaAgain.IsRefused, "Ada's refusal", Within);
        Assert.True(cy.IsConnected);
    }
}
