using System.Diagnostics;

namespace Zeltor.Benchmarks.Server;

/// <summary>
/// The match server as a process of its own, under fifteen scripted players over UDP for a minute of play. The
/// figures are the server's own, which it reports as it stops.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Clients = 15;
    private const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(60);

    // The lobby waits for more people before it counts down.
    private static readonly TimeSpan LongestLobby = TimeSpan.FromSeconds(45);

    private static readonly string[] ServerFigures =
        ["p99_frame_ms", "kbytes_per_client_second", "peak_rss_mb", "frames", "client_seconds"];

    public string Name => "server";

    public void Run(Report report)
    {
        using var servers = new BenchmarkServers();
        servers.Start();
        var clients = Enumerable.Range(1, Clients)
            .Select(i => new ScriptedClient(servers.GameEndPoint, servers.NewGuest($"Pilot {i}"), seed: i))
            .ToList();
        try
        {
            if (!RunUntil(clients, () => clients.TrueForAll(client => client.HasMatchStarted), LongestLobby))
            {
                throw new TimeoutException(
                    $"{clients.Count(client => client.HasMatchStarted)} of {Clients} players saw the match start.");
            }

            RunUntil(clients, () => false, PlayTime);
            report.Add("clients_playing", clients.Count(client => client.IsConnected));
            report.Add("entities_per_client", clients.Average(client => client.Engine.Network.EntityCount));
            var figures = servers.StopMatchServer();
            foreach (var key in ServerFigures)
            {
                report.Add(key, figures.GetValueOrDefault(key, double.NaN));
            }

            report.Add("splits", clients.Sum(client => client.Splits));
            report.Add("item_uses", clients.Sum(client => client.ItemsUsed));
            report.Add("client_errors", clients.Sum(client => client.Errors));
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    /// <summary>Steps every client in real time until the condition holds; false if the time runs out first.</summary>
    internal static bool RunUntil(List<ScriptedClient> clients, Func<bool> condition, TimeSpan longest)
    {
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (!condition())
        {
            if (watch.Elapsed > longest)
            {
                return false;
            }

            var now = watch.Elapsed;
            var seconds = (float)(now - last).TotalSeconds;
            last = now;
            clients.ForEach(client => client.RunFrame(seconds));
            var left = TimeSpan.FromSeconds(FrameSeconds) - (watch.Elapsed - now);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }

        return true;
    }
}
