namespace Zeltor.Benchmarks.Server;

/// <summary>
/// The match server as a process of its own, through thirty matches in a row of fifteen scripted players, who play
/// for a while and then leave. What the server holds in memory is read each time that it has opened its next room,
/// so that what one match leaves behind shows as a rise from one reading to the next. It takes about half an hour.
/// </summary>
internal sealed class ServerMatchesBenchmark : IBenchmark
{
    private const int Matches = 30;
    private const int Clients = 15;

    // The readings before it settle: the runtime and the allocator grow to what a match needs.
    private const int SettlingMatches = 5;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongestLobby = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan LongestLeave = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestRestart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan AskEvery = TimeSpan.FromSeconds(0.5);

    public string Name => "server-matches";

    public void Run(Report report)
    {
        using var servers = new BenchmarkServers();
        servers.Start(gameLimit: Matches + 1);
        var guests = Enumerable.Range(1, Clients).Select(i => servers.NewGuest($"Pilot {i}")).ToList();
        var memory = new List<double>();
        for (var match = 1; match <= Matches; match++)
        {
            var clients = guests.Select((guest, i) => new ScriptedClient(servers.GameEndPoint, guest, (match * 100) + i))
                .ToList();
            try
            {
                Play(clients, match);
            }
            finally
            {
                clients.ForEach(client => client.Dispose());
            }

            memory.Add(servers.MatchServerMemory);
            report.Add($"rss_mb_after_match_{match}", memory[^1]);
        }

        report.Add("rss_growth_mb_after_settling", memory[^1] - memory[SettlingMatches - 1]);
        var figures = servers.StopMatchServer();
        report.Add("peak_rss_mb", figures.GetValueOrDefault("peak_rss_mb", double.NaN));
        report.Add("p99_frame_ms", figures.GetValueOrDefault("p99_frame_ms", double.NaN));
    }

    /// <summary>One match, from the lobby to the server's next open room.</summary>
    private static void Play(List<ScriptedClient> clients, int match)
    {
        if (!ServerBenchmark.RunUntil(clients, () => clients.TrueForAll(client => client.HasMatchStarted), LongestLobby))
        {
            throw new TimeoutException($"Match {match} did not start for all {Clients} players.");
        }

        ServerBenchmark.RunUntil(clients, () => false, PlayTime);
        clients.ForEach(client => client.Leave());

        // A player whose cells were all eaten is no longer in the match to leave it, and goes with its connection.
        ServerBenchmark.RunUntil(clients, () => clients.TrueForAll(client => client.WasDropped), LongestLeave);
        var lookout = clients[0];
        var asked = DateTime.UtcNow - AskEvery;
        var isOpen = ServerBenchmark.RunUntil(
            clients,
            () =>
            {
                if (DateTime.UtcNow - asked >= AskEvery)
                {
                    asked = DateTime.UtcNow;
                    lookout.AskForRoom();
                }

                return lookout.Room is { IsOpen: true };
            },
            LongestRestart);
        if (!isOpen)
        {
            throw new TimeoutException($"The server opened no room after match {match}.");
        }
    }
}
