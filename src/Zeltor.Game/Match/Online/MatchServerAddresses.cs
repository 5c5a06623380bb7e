using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zeltor.Match.Online;

/// <summary>Reads the list of match servers that the deployment names, as <c>host:port</c> pairs.</summary>
public static class MatchServerAddresses
{
    /// <summary>The variable that lists them, separated by commas or spaces.</summary>
    public const string Variable = "ZELTOR_MATCH_SERVERS";

    /// <exception cref="FormatException">A pair is not a host and a port, or the host is unknown.</exception>
    public static IReadOnlyList<IPEndPoint> Parse(string text)
    {
        var servers = new List<IPEndPoint>();
        foreach (var pair in text.Split([',', ' ', ';'], StringSplitOptions.RemoveEmptyEntries))
        {
            servers.Add(ParsePair(pair));
        }

        return servers;
    }

    private static IPEndPoint ParsePair(string pair)
    {
        var colon = pair.LastIndexOf(':');
        if (colon <= 0
            || !int.TryParse(pair.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            || port is < 1 or > ushort.MaxValue)
        {
            throw new FormatException($"{Variable}: '{pair}' is not a host and a port, such as 127.0.0.1:7000.");
        }

        var host = pair[..colon].Trim('[', ']');
        return new IPEndPoint(Resolve(host, pair), port);
    }

    private static IPAddress Resolve(string host, string pair)
    {
        if (IPAddress.TryParse(host, out var address))
        {
            return address;
        }

        try
        {
            // The game's socket is IPv4, so a name stands for its first IPv4 address.
            var addresses = Dns.GetHostAddresses(host);
            return Array.Find(addresses, static found => found.AddressFamily == AddressFamily.InterNetwork)
                ?? throw new FormatException($"{Variable}: '{pair}' has no IPv4 address.");
        }
        catch (SocketException exception)
        {
            throw new FormatException($"{Variable}: the host of '{pair}' is unknown ({exception.Message}).", exception);
        }
    }
}
