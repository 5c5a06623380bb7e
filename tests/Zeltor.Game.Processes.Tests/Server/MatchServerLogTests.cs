/*
 * Feeds a hand-written log to MatchServerLog.Read and checks what comes out, with no server
 * process started. The test writes the sample to a temporary file, reads it once, and looks at the
 * result in three ways: the bodies posted to a route, the states told, and the entries themselves.
 * xUnit makes a new instance for each test and disposes of it afterwards, so the file belongs to
 * one test alone.
 */
using Zeltor.Contracts;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchServerLogTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void A_body_is_known_by_the_route_that_it_was_posted_to_and_the_line_still_being_written_waits()
    {
        // A match's snapshots name its id too, and can be posted after its report, from the same loop; a message of
        // another thread can come between an address and its body; and the last line has reached the disk in part.
        File.WriteAllText(_path, """
            16:09:54.606 Info    HttpRequestFactory: HttpPost uri 'http://127.0.0.1:1/telemetry/server-state'
            16:09:54.607 Info    HttpRequestFactory: HttpPost content is '{"ip":"127.0.0.1","state":"GameServer"}'
            16:09:54.608 Info    HttpRequestFactory: HttpPost uri 'http://127.0.0.1:1/matches/report'
            16:09:54.609 Warning Another thread: a message
            over two lines
            16:09:54.611 Info    HttpRequestFactory: HttpPost content is '{"matchId":"m-***","soft":16,"score":500}'
            16:09:54.612 Error   HttpRequestFactory: Request 'http://127.0.0.1:1/matches/report' failed
            16:09:54.700 Info    HttpRequestFactory: HttpPost uri 'http://127.0.0.1:1/telemetry/snapshots'
            16:09:54.701 Info    HttpRequestFactory: HttpPost content is '[{"matchId":"m-***","stage":1}]'
            16:09:54.702 Info    HttpRequestFactory: HttpPost uri 'http://127.0.0.1:1/telemetry/server-state'
            16:09:54.703 Info    HttpRequestFactory: HttpPost content is '{"ip":"127.0.0.1","state":"IdleGameServer"}'
            16:09:54.704 Info    HttpRequestFactory: HttpPost uri 'http://127.0.0.1:1/matches/report'
            16:09:54.705 Info    HttpRequestFactory: HttpPost content is '{"matchId":"m-***","so
            """);

        var log = MatchServerLog.Read(_path);

        // Two posts went to the report address, but the second body breaks off inside a property
        // name, so Single holds only if that unfinished line is left out. The snapshot names the
        // same match and is kept apart by its route.
        var report = Assert.Single(log.PostedTo(MetaRoutes.PostUserData))!.AsObject();
        Assert.Equal((16, 500), (report["soft"]!.GetValue<int>(), report["score"]!.GetValue<int>()));
        Assert.Equal(["GameServer", "IdleGameServer"], log.StatesTold);
        Assert.Equal(
            [LogSeverity.Info, LogSeverity.Warning, LogSeverity.Error],
            log.Entries.Select(entry => entry.Severity).Distinct());
        // The line with no time of its own continues the warning before it, joined by a line feed.
        Assert.Contains(new LogEntry(LogSeverity.Warning, "Another thread: a message\nover two lines"), log.Entries);
    }
}
