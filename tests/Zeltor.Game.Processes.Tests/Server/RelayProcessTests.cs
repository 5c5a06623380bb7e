/*
 * Tests the relay process in two ways. The first test puts it between two plain UDP sockets,
 * numbers each datagram, and works out loss and delay for each direction from one clock that the
 * sender and both receiving loops share. The second puts it in front of a real match server and
 * checks that a client can find and join a room through it. In both, the far end's port must be
 * known before the relay starts, because the relay is given it at its start.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zeltor.MatchServer;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class RelayProcessTests
{
    private const int Sent = 1000;
    private const int LossPercent = 10;
    private const int DelayMilliseconds = 150;

    [Fact]
    public async Task The_relay_loses_and_holds_each_way_what_it_was_set_to()
    {
        using var processes = new ServerProcesses(nameof(The_relay_loses_and_holds_each_way_what_it_was_set_to));
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var client = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var (relay, port) = await processes.StartRelayAsync(
            ((IPEndPoint)server.Client.LocalEndPoint!).Port, LossPercent, DelayMilliseconds);
        var clock = Stopwatch.StartNew();
        var sentAt = new TimeSpan[Sent];
        var echoedAt = new TimeSpan[Sent];
        List<TimeSpan> there = [];
        List<TimeSpan> back = [];
        using var stop = new CancellationTokenSource();

        // The server echoes what comes; both sides note how long each datagram took.
        var echo = Task.Run(
            async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    var datagram = await server.ReceiveAsync(stop.Token);
                    var index = BitConverter.ToInt32(datagram.Buffer);
                    // Noted before the datagram is sent back, so that the other loop finds the
                    // time already there and measures the way back alone.
                    echoedAt[index] = clock.Elapsed;
                    there.Add(clock.Elapsed - sentAt[index]);
                    await server.SendAsync(datagram.Buffer, datagram.RemoteEndPoint, stop.Token);
                }
            },
            stop.Token);
        var hear = Task.Run(
            async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    var datagram = await client.ReceiveAsync(stop.Token);
                    back.Add(clock.Elapsed - echoedAt[BitConverter.ToInt32(datagram.Buffer)]);
                }
            },
            stop.Token);

        var relayAt = new IPEndPoint(IPAddress.Loopback, port);
        for (var index = 0; index < Sent; index++)
        {
            sentAt[index] = clock.Elapsed;
            await client.SendAsync(BitConverter.GetBytes(index), relayAt);
            // A short pause after every ten datagrams spreads the thousand over a second or more;
            // in one burst they could overflow a socket's buffer, and that loss would be counted
            // as the relay's.
            if (index % 10 == 9)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(10));
            }
        }

        // Everything that gets through is back within the two delays on an idle machine, and later on a loaded one:
        // the count is read once nothing more has come for a second.
        var heard = -1;
        // Starting from -1 forces at least one wait of a second, which is longer than the 300 ms
        // that both delays add up to. The loop ends when two counts a second apart agree.
        while (heard != back.Count && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            heard = back.Count;
            await Task.Delay(TimeSpan.FromSeconds(1));
        }

        await stop.CancelAsync();
        // Both loops end by cancellation, which the empty continuation keeps from failing the
        // test. Once they have ended, the lists no longer change and can be counted and sorted.
        await Task.WhenAll(echo, hear).ContinueWith(_ => { }, TaskScheduler.Default);

        // At 10 percent loss about 900 of 1000 arrive, with a standard deviation near 9.5, so the
        // bounds of 850 and 950 lie about five deviations away. The way back is measured against
        // what arrived, not against what was sent.
        Assert.InRange(there.Count, Sent * 0.85, Sent * 0.95);
        Assert.InRange(back.Count, there.Count * 0.85, there.Count * 0.95);
        foreach (var delays in (List<TimeSpan>[])[there, back])
        {
            delays.Sort();
            Assert.True(delays[0] >= TimeSpan.FromMilliseconds(DelayMilliseconds), $"One came after {delays[0]}.");
            // A loaded machine adds its own wait to the relay's, so only the lower bound is tight.
            Assert.InRange(delays[delays.Count / 2].TotalMilliseconds, DelayMilliseconds, DelayMilliseconds + 500);
        }

        ServerProcesses.Signal(relay, "TERM");
        await relay.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(0, relay.ExitCode);
    }

    [Fact]
    public async Task A_bare_client_reaches_a_room_through_the_relay()
    {
        using var processes = new ServerProcesses(nameof(A_bare_client_reaches_a_room_through_the_relay));
        await processes.StartMetaServerAsync();
        using var accounts = new MetaAccounts(processes);
        var gamePort = processes.StartMatchServer("match").GamePort;
        // The defaults apply here, 10 percent loss and 150 ms each way, so finding the room and
        // joining it both have to survive lost datagrams.
        var (_, port) = await processes.StartRelayAsync(gamePort);
        var ada = await accounts.NewGuestAsync("Ada");
        using var client = new UdpRoomClient(port);

        var room = client.FindOpenRoom();
        Assert.True(room.IsVisible);
        Assert.NotEmpty(room.MatchId);

        client.Connect(ada);
        client.RunUntil(() => client.Players.Any(player => player.UserName == ada.UserName), "its own player");
        Assert.True(client.IsConnected);
    }
}
