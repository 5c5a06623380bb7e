/*
 * Checks that a match server process keeps a two-player match going while random datagrams reach
 * its game port and malformed requests its health port. The test starts a meta server and a match
 * server, connects two clients and notes the server's frame once the match has begun. SendNoise
 * then runs as a task beside the stepping clients, sending the datagrams first and then what
 * Garbage yields. The live checks follow, and the log is read last, after the server has stopped.
 */
using System.Net;
using System.Net.Sockets;
using Zeltor.MatchServer;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class HostileTrafficProcessTests
{
    private const int Datagrams = 1000;

    private static readonly TimeSpan Within = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task Random_datagrams_and_garbage_to_the_probe_are_dropped_while_the_match_plays_on()
    {
        using var processes = new ServerProcesses(
            nameof(Random_datagrams_and_garbage_to_the_probe_are_dropped_while_the_match_plays_on));
        // Two players to start, as many as there are tokens below, so the match begins once both
        // are in.
        await processes.StartMetaServerAsync(playersToStart: 2);
        using var accounts = new MetaAccounts(processes);
        var (server, gamePort, healthPort) = processes.StartMatchServer("match");
        var tokens = new[] { await accounts.NewGuestAsync("Ada"), await accounts.NewGuestAsync("Bob") };
        using var clients = new UdpRoomClients(gamePort);
        clients.Add().FindOpenRoom();
        clients.Add();
        for (var i = 0; i < tokens.Length; i++)
        {
            clients[i].Connect(tokens[i]);
        }

        clients.RunUntil(() => clients.All(client => client.HasMatchStarted), "the match", Within);
        var frameBefore = clients[0].Engine.Network.ServerFrame;

        // The clients go on stepping while the noise comes, so that they stay in the match.
        var noise = Task.Run(() => SendNoise(gamePort, healthPort));
        clients.RunUntil(() => noise.IsCompleted, "the noise to be sent", Within);
        // A task that failed counts as completed too; awaiting it here throws its exception, so
        // the test can't pass on noise that was never fully sent.
        await noise;

        clients.RunFor(TimeSpan.FromSeconds(2));
        Assert.All(clients, client => Assert.True(client.IsConnected));
        Assert.True(clients[0].Engine.Network.ServerFrame > frameBefore, "The match stood still.");
        Assert.Equal(HealthProbe.Healthy, HealthProbe.Ask(healthPort));
        Assert.False(server.HasExited);

        // An error that the noise caused can be logged after the test has looked, on a loaded machine; the log is
        // whole once the server has ended.
        await ProcessWaits.StopAsync(server);
        Assert.DoesNotContain(processes.LogOf("match").Entries, entry => entry.Severity == LogSeverity.Error);
    }

    private static async Task SendNoise(int gamePort, int healthPort)
    {
        // The fixed seed gives the same bytes on each run. Garbage draws from the same generator,
        // so changing the datagram loop changes its noise as well.
        var random = new Random(17);
        using (var attacker = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
        {
            var target = new IPEndPoint(IPAddress.Loopback, gamePort);
            for (var i = 0; i < Datagrams; i++)
            {
                // From 1 to 1399 bytes, as the upper bound is exclusive; never empty, so the first
                // byte can be set below.
                var datagram = new byte[random.Next(1, 1400)];
                random.NextBytes(datagram);

                // Half start like the transport's own headers, which are small numbers.
                datagram[0] = (byte)(i % 2 == 0 ? random.Next(0, 32) : datagram[0]);
                await attacker.SendAsync(datagram, target);
            }
        }

        foreach (var garbage in Garbage(random))
        {
            try
            {
                HealthProbe.Ask(healthPort, garbage);
            }
            catch (Exception failure) when (failure is SocketException or IOException)
            {
                // Hanging up on garbage is fair too.
            }
        }
    }

    private static IEnumerable<byte[]> Garbage(Random random)
    {
        yield return [];
        yield return [0xFF, 0x00, 0x13, 0x37];
        yield return "GET /"u8.ToArray();
        // Announces a body of 99,999,999 bytes and sends none of it.
        yield return [.. "POST / HTTP/1.1\r\nContent-Length: 99999999\r\n\r\n"u8];
        for (var i = 0; i < 10; i++)
        {
            var noise = new byte[random.Next(1, 4096)];
            random.NextBytes(noise);
            yield return noise;
        }
    }
}
