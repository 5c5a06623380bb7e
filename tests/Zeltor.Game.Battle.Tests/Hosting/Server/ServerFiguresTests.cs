/*
 * Feeds ServerFigures made-up frames through Note and checks the totals, the percentile and the
 * printed lines that come out. Work times, frame lengths, connections and bytes are all given by
 * hand, so every expected number but the peak memory can be worked out from the input.
 */
using Zeltor.MatchServer;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class ServerFiguresTests
{
    private const double Frame = 1.0 / 120;

    /// <summary>
    /// Of 100 frames the single worst is set aside, so 1 slow frame leaves 1 ms and 2 leave 30 ms;
    /// of 1000 frames, 10 are set aside. The figure reads 0.01 ms above the work noted.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1.01)]
    [InlineData(100, 2, 30.01)]
    [InlineData(1000, 10, 1.01)]
    [InlineData(1000, 11, 30.01)]
    public void The_99th_percentile_frame_is_the_slowest_after_the_worst_one_in_a_hundred(
        int frames, int slowFrames, double p99)
    {
        var figures = new ServerFigures();
        for (var i = 0; i < frames; i++)
        {
            var work = TimeSpan.FromMilliseconds(i < slowFrames ? 30 : 1);
            figures.Note(work, Frame, connections: 1, bytesSent: 0);
        }

        Assert.Equal(p99, figures.P99FrameMilliseconds, precision: 6);
    }

    [Fact]
    public void Idle_frames_count_for_nothing_but_the_bytes_they_send_and_a_frame_past_the_scale_counts_at_its_top()
    {
        var figures = new ServerFigures();
        figures.Note(TimeSpan.FromSeconds(5), 0.5, connections: 0, bytesSent: 0);
        figures.Note(TimeSpan.FromMilliseconds(2), 0.5, connections: 2, bytesSent: 3000);
        figures.Note(TimeSpan.FromSeconds(1), 0.5, connections: 2, bytesSent: 4000);
        figures.Note(TimeSpan.FromMilliseconds(1), 0.5, connections: 0, bytesSent: 1000);

        // The two frames with clients give 2 * 0.5 + 2 * 0.5 = 2 client seconds.
        Assert.Equal((2, 2.0), (figures.Frames, figures.ClientSeconds));
        // The idle frame's 1000 bytes are included: 3000 + 4000 + 1000 = 8000 bytes over 2 client
        // seconds is 4 kB.
        Assert.Equal(4.0, figures.KilobytesPerClientSecond, precision: 6);
        // The slowest counted frame took 1000 ms but is held at 100.
        Assert.Equal(100.0, figures.P99FrameMilliseconds, precision: 6);
    }

    [Fact]
    public void The_figures_are_key_value_lines_in_invariant_culture()
    {
        var figures = new ServerFigures();
        figures.Note(TimeSpan.FromMilliseconds(1.5), Frame, connections: 3, bytesSent: 30_000);
        var output = new StringWriter();

        figures.WriteTo(output);

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            ["frames", "client_seconds", "p99_frame_ms", "kbytes_per_client_second", "peak_rss_mb"],
            lines.Select(line => line.Split('=')[0]));
        Assert.Contains("p99_frame_ms=1.51", lines);
        // 3 clients for 1/120 s make 0.025 client seconds, and 30 kB / 0.025 = 1200.
        Assert.Contains("kbytes_per_client_second=1200", lines);
        // Peak memory differs from run to run, so it is only checked to be a number above 1.
        Assert.True(double.Parse(lines[^1].Split('=')[1], System.Globalization.CultureInfo.InvariantCulture) > 1);
    }
}
