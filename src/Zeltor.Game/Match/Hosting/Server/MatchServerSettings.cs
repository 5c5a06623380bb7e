using System.Net;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Where a dedicated match server listens, and how many matches it plays before it asks for a successor.
/// </summary>
public sealed class MatchServerSettings : SettingsRecord
{
    public const int DefaultHealthPort = 13000;

    /// <summary>The UDP port of the rooms.</summary>
    public int GamePort { get; init; } = 7777;

    /// <summary>The TCP port on which an orchestrator probes whether the server can take a match.</summary>
    public int HealthPort { get; init; } = DefaultHealthPort;

    /// <summary>The addresses on which the probe is answered.</summary>
    public IPAddress HealthAddress { get; init; } = IPAddress.Parse(HealthRequestHandler.LocalAddress);

    /// <summary>
    /// Real seconds that a probe has to send its request before it is answered all the same, so that a connection
    /// which sends nothing is closed in time.
    /// </summary>
    public float HealthReadTimeout { get; init; } = 2f;

    /// <summary>Finished matches after which the server stops taking new ones.</summary>
    public int NumberOfGamesAfterShutdown { get; init; } = 25;

    /// <summary>Game seconds between a failed request to the meta server and its repeat, so as not to flood it.</summary>
    public float MetaRetryDelay { get; init; } = 2f;

    /// <summary>
    /// Match reports that wait for the meta server to come back. Beyond them the oldest is given up, so that a long
    /// outage cannot fill the memory; the meta server keeps the answer to a report for about as many.
    /// </summary>
    public int UndeliveredReportsKept { get; init; } = 100;

    /// <summary>
    /// Whether the server collects its whole managed heap before it opens a room, giving back what the last match
    /// left. A server process of its own does; tests that run rooms in a process beside others leave it off, as the
    /// collection would stop them all.
    /// </summary>
    public bool CollectsBetweenMatches { get; init; }

    protected override void OnLoad()
    {
        if (!(IsPort(GamePort) && IsPort(HealthPort) && HealthReadTimeout > 0f && NumberOfGamesAfterShutdown >= 1
            && MetaRetryDelay >= 0f && UndeliveredReportsKept >= 1))
        {
            throw new InvalidOperationException(
                $"{nameof(MatchServerSettings)}: the game port ({GamePort}) and the health port ({HealthPort}) must "
                + $"lie between 0 and 65535, the read time-out ({HealthReadTimeout} s) must be above 0 and the game "
                + $"limit ({NumberOfGamesAfterShutdown}) at least 1, the delay between requests ({MetaRetryDelay} s) at "
                + $"least 0 and the reports kept for a repeat ({UndeliveredReportsKept}) at least 1.");
        }
    }

    // Port 0 asks the system for any free port, which tests use.
    private static bool IsPort(int port) => port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort;
}
