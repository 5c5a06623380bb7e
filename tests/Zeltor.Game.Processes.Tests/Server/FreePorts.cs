using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// Ports for a server process to listen on, free when handed out and never handed out twice. They lie outside the
/// system's ephemeral range: a port from it, free when checked, can be given to any connection that a process opens
/// (such as a client's request to a meta server) before the server that it was meant for comes to bind it.
/// </summary>
internal static class FreePorts
{
    private const int LowestPort = 10_000;
    private const int HighestPort = 65_535;
    private const int MostTries = 1_000;

    // Linux names its ephemeral range here; elsewhere the range that the IANA gives for it.
    private const string EphemeralRangeFile = "/proc/sys/net/ipv4/ip_local_port_range";

    private static readonly char[] Blanks = ['\t', ' ', '\n'];
    private static readonly Lock Gate = new();
    private static readonly HashSet<int> HandedOut = [];
    private static readonly (int From, int To) Range = OutsideEphemeralRange();

    public static int Tcp() => Next(port =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
    });

    public static int Udp() => Next(port =>
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Any, port));
    });

    private static int Next(Action<int> bind)
    {
        lock (Gate)
        {
            for (var tries = 0; tries < MostTries; tries++)
            {
                var port = Random.Shared.Next(Range.From, Range.To + 1);
                if (!HandedOut.Add(port))
                {
                    continue;
                }

                try
                {
                    bind(port);
                    return port;
                }
                catch (SocketException)
                {
                    // Somebody listens there already.
                }
            }
        }

        throw new InvalidOperationException(
            $"No free port between {Range.From} and {Range.To} in {MostTries} tries.");
    }

    // The wider of the stretches below and above the ephemeral range.
    private static (int From, int To) OutsideEphemeralRange()
    {
        var (low, high) = (49_152, HighestPort);
        if (File.Exists(EphemeralRangeFile)
            && File.ReadAllText(EphemeralRangeFile).Split(Blanks, StringSplitOptions.RemoveEmptyEntries)
                is [var first, var last]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var from)
            && int.TryParse(last, CultureInfo.InvariantCulture, out var to))
        {
            (low, high) = (from, to);
        }

        return low - LowestPort >= HighestPort - high ? (LowestPort, low - 1) : (high + 1, HighestPort);
    }
}
