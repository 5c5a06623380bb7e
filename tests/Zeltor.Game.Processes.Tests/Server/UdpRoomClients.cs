using System.Collections;
using System.Diagnostics;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

/// <summary>Bare clients of one match server, stepped together in real time, but for those that went away.</summary>
internal sealed class UdpRoomClients(int port) : IReadOnlyList<UdpRoomClient>, IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(5);

    private readonly List<UdpRoomClient> _clients = [];

    public int Count => _clients.Count;

    public UdpRoomClient this[int index] => _clients[index];

    /// <summary>Steps the clients in real time until the condition holds, and fails if time runs out first.</summary>
    public static void RunUntil(
        Func<bool> condition, string awaited, TimeSpan within, IReadOnlyList<UdpRoomClient> clients)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > within)
            {
                throw new DriverException($"Still waiting after {within.TotalSeconds} s for {awaited}.");
            }

            foreach (var client in clients)
            {
                if (!client.IsDisposed)
                {
                    client.Step();
                }
            }

            Thread.Sleep(Pause);
        }
    }

    public UdpRoomClient Add()
    {
        var client = new UdpRoomClient(port);
        _clients.Add(client);
        return client;
    }

    public void RunUntil(Func<bool> condition, string awaited, TimeSpan within) =>
        RunUntil(condition, awaited, within, _clients);

    /// <summary>Steps the clients for a while, whatever happens.</summary>
    public void RunFor(TimeSpan time)
    {
        var watch = Stopwatch.StartNew();
        RunUntil(() => watch.Elapsed >= time, "the time to pass", time + TimeSpan.FromSeconds(1));
    }

    public IEnumerator<UdpRoomClient> GetEnumerator() => _clients.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        foreach (var client in _clients.Where(client => !client.IsDisposed))
        {
            client.Dispose();
        }
    }
}
