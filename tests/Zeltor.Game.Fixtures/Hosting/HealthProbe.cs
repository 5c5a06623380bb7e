using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>What an orchestrator does to ask a match server whether it can take a match.</summary>
public static class HealthProbe
{
    public const string Healthy = "HTTP/1.0 200 OK\nContent-type: text/plain\n\n200 OK\n";
    public const string Unhealthy =
        "HTTP/1.0 503 Service Unavailable\nContent-type: text/plain\n\n503 Service Unavailable\n";

    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(10);

    /// <summary>The whole reply to a request, which ends when the server closes the connection.</summary>
    public static string Ask(int port, string request = "GET / HTTP/1.0\r\n\r\n") =>
        Ask(port, Encoding.ASCII.GetBytes(request));

    /// <inheritdoc cref="Ask(int, string)"/>
    public static string Ask(int port, byte[] request) => Ask(port, request, LongestAnswer);

    /// <summary>A plain request whose answer fails the probe unless it comes within the given time.</summary>
    public static string Ask(int port, TimeSpan within) =>
        Ask(port, Encoding.ASCII.GetBytes("GET / HTTP/1.0\r\n\r\n"), within);

    /// <summary>Whatever the server has sent on a connection until it closed it.</summary>
    public static string Read(TcpClient client) => Read(client.GetStream());

    private static string Ask(int port, byte[] request, TimeSpan within)
    {
        using var client = Connect(port);
        client.ReceiveTimeout = (int)within.TotalMilliseconds;
        var stream = client.GetStream();
        stream.Write(request);
        client.Client.Shutdown(SocketShutdown.Send);
        return Read(stream);
    }

    private static string Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.UTF8, leaveOpen: true);
        return reader.ReadToEnd();
    }

    /// <summary>The reply, or none while nothing listens on the port.</summary>
    public static string? TryAsk(int port)
    {
        try
        {
            return Ask(port);
        }
        catch (Exception failure) when (failure is SocketException or IOException)
        {
            return null;
        }
    }

    public static TcpClient Connect(int port)
    {
        var client = new TcpClient
        {
            ReceiveTimeout = (int)LongestAnswer.TotalMilliseconds,
            SendTimeout = (int)LongestAnswer.TotalMilliseconds,
        };
        client.Connect(IPAddress.Loopback, port);
        return client;
    }
}
