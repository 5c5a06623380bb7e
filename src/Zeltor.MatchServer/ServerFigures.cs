using System.Diagnostics;
using System.Globalization;

namespace Zeltor.MatchServer;

/// <summary>
/// How hard the server worked while anyone was connected: what a frame took, what each client cost the line, and
/// the most memory the process held. Noting a frame allocates nothing; the figures are written once, at the end.
/// </summary>
public sealed class ServerFigures
{
    /// <summary>The resolution of the frame times. A frame longer than the last bucket counts there.</summary>
    public const double BucketMilliseconds = 0.01;

    private const int Buckets = 10_000;

    private readonly int[] _frameBuckets = new int[Buckets];
    private long _bytesSent;

    /// <summary>Frames run while at least one client was connected.</summary>
    public int Frames { get; private set; }

    /// <summary>Each connected client's time on the server, added up.</summary>
    public double ClientSeconds { get; private set; }

    /// <summary>The time within which 99 frames in 100 were done, in milliseconds.</summary>
    public double P99FrameMilliseconds => FrameTimeAt(0.99);

    public double KilobytesPerClientSecond => ClientSeconds > 0 ? _bytesSent / 1000.0 / ClientSeconds : 0;

    /// <summary>After each frame, with the time it took to run, the time it stood for and what it sent.</summary>
    public void Note(TimeSpan work, double frameSeconds, int connections, long bytesSent)
    {
        // Only connections are sent to, so a frame that ended without any still counts its goodbyes.
        _bytesSent += bytesSent;
        if (connections == 0)
        {
            return;
        }

        Frames++;
        ClientSeconds += connections * frameSeconds;
        var bucket = (int)(work.TotalMilliseconds / BucketMilliseconds);
        _frameBuckets[Math.Min(bucket, Buckets - 1)]++;
    }

    /// <summary>Writes the figures as key=value lines.</summary>
    public void WriteTo(TextWriter output)
    {
        using var process = Process.GetCurrentProcess();
        Write("frames", Frames);
        Write("client_seconds", ClientSeconds);
        Write("p99_frame_ms", P99FrameMilliseconds);
        Write("kbytes_per_client_second", KilobytesPerClientSecond);
        Write("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));

        void Write(string key, double value) =>
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value:0.###}"));
    }

    private double FrameTimeAt(double share)
    {
        var within = (int)Math.Ceiling(Frames * share);
        var counted = 0;
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            counted += _frameBuckets[bucket];
            if (counted >= within && counted > 0)
            {
                return (bucket + 1) * BucketMilliseconds;
            }
        }

        return 0;
    }
}
