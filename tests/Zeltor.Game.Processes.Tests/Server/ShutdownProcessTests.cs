/*
 * Runs a meta server, a match server and a relay as separate processes, joins through the relay
 * with a real UDP client, then stops them and checks what remains. The match server goes first
 * while the client keeps stepping, so the client can hear why it was dropped. The relay and the
 * meta server follow together, and only then are the ports tried.
 */
using System.Net;
using System.Net.Sockets;
using Zeltor.MatchServer;
using Zeltor.Net;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class ShutdownProcessTests
{
    [Fact]
    public async Task A_signal_to_stop_ends_every_process_with_0_within_seconds_and_frees_its_ports()
    {
        using var processes = new ServerProcesses(
            nameof(A_signal_to_stop_ends_every_process_with_0_within_seconds_and_frees_its_ports));
        await processes.StartMetaServerAsync();
        using var accounts = new MetaAccounts(processes);
        var (server, gamePort, healthPort) = processes.StartMatchServer("match");
        var (relay, relayPort) = await processes.StartRelayAsync(gamePort);
        using var client = new UdpRoomClient(relayPort);
        client.FindOpenRoom();
        client.Connect(await accounts.NewGuestAsync("Ada"));
        client.RunUntil(() => client.OwnBodies > 0, "the player");

        var stopping = ProcessWaits.StopAsync(server);
        // The stop is not awaited yet, because the client only takes in packets while RunUntil
        // steps it.
        client.RunUntil(() => stopping.IsCompleted, "the match server to end", withinSeconds: 10);
        await stopping;
        client.RunUntil(() => client.DroppedWith is not null, "the goodbye");
        Assert.Equal(DisconnectionStatus.ServerStopped, client.DroppedWith);
        await Task.WhenAll(ProcessWaits.StopAsync(relay), ProcessWaits.StopAsync(processes.MetaProcess));

        // Nothing is left holding a port.
        using (new UdpClient(new IPEndPoint(IPAddress.Any, gamePort)))
        using (new UdpClient(new IPEndPoint(IPAddress.Any, relayPort)))
        {
            Bind(healthPort);
            Bind(processes.MetaAddress.Port);
        }
    }

    /// <summary>
    /// Passes by not throwing: Start raises a SocketException while another socket holds the port.
    /// </summary>
    private static void Bind(int port)
    {
        var listener = new TcpListener(IPAddress.Any, port);
        listener.Start();
        listener.Stop();
    }
}
