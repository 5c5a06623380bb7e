using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zeltor.Match.Hosting;

/// <summary>Answers an outside health probe.</summary>
public interface IHealthRequestHandler
{
    /// <summary>The TCP port in use, once it has been opened.</summary>
    int Port { get; }

    /// <exception cref="ServerPortException">The health port cannot be opened.</exception>
    void Initialize();
}

/// <summary>
/// Answers any request on the health port, on a thread of its own, with "200 OK" or "503 Service Unavailable" in
/// plain HTTP/1.0. Probes are served one at a time; one that fails or keeps silent costs at most the read time-out.
/// </summary>
public sealed class HealthRequestHandler(IHealthChecker healthChecker, MatchServerSettings settings, Log log)
    : IHealthRequestHandler, IDisposable
{
    public const string SuccessAnswer = "HTTP/1.0 200 OK";
    public const string ServiceUnavailableAnswer = "HTTP/1.0 503 Service Unavailable";

    private const string Tag = nameof(HealthRequestHandler);
    private const string ContentTypeText = "Content-type: text/plain";
    private const int LongestRequest = 8192;

    private static readonly byte[] HealthyReply = Reply(SuccessAnswer, "200 OK");
    private static readonly byte[] UnhealthyReply = Reply(ServiceUnavailableAnswer, "503 Service Unavailable");

    private readonly byte[] _request = new byte[LongestRequest];
    private TcpListener? _listener;

    public int Port => _listener?.LocalEndpoint is IPEndPoint endpoint ? endpoint.Port : 0;

    public void Initialize()
    {
        var listener = new TcpListener(settings.HealthAddress, settings.HealthPort);
        try
        {
            listener.Start();
        }
        catch (SocketException failure)
        {
            throw new ServerPortException(
                $"The health port {settings.HealthPort} cannot be opened: {failure.Message}.", failure);
        }

        _listener = listener;
        new Thread(Listen) { IsBackground = true, Name = Tag }.Start(listener);
    }

    public void Dispose()
    {
        _listener?.Stop();
        _listener = null;
    }

    private static byte[] Reply(string statusLine, string body) =>
        Encoding.UTF8.GetBytes($"{statusLine}\n{ContentTypeText}\n\n{body}\n");

    private void Listen(object? state)
    {
        var listener = (TcpListener)state!;
        while (true)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException
                or InvalidOperationException)
            {
                // Only stopping the listener ends a wait for a probe, and the process is on its way out then.
                return;
            }

            using (client)
            {
                Serve(client);
            }
        }
    }

    private void Serve(TcpClient client)
    {
        var timeout = (int)(settings.HealthReadTimeout * 1000);
        EndPoint? from = null;
        try
        {
            from = client.Client.RemoteEndPoint;
            client.ReceiveTimeout = timeout;
            client.SendTimeout = timeout;
            var stream = client.GetStream();
            ReadRequest(stream);
            stream.Write(healthChecker.IsHealthy ? HealthyReply : UnhealthyReply);
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
            log.Warning($"{Tag}: a probe from <{from}> failed: {failure.Message}");
        }
    }

    // The request is not parsed, as every request gets the same answer; a probe that says nothing gets it too.
    private void ReadRequest(NetworkStream stream)
    {
        try
        {
            stream.ReadAtLeast(_request, 1, throwOnEndOfStream: false);
        }
        catch (IOException silent) when (IsTimeOut(silent))
        {
        }
    }

    private static bool IsTimeOut(IOException failure) =>
        failure.InnerException is SocketException { SocketErrorCode: SocketError.TimedOut };
}
