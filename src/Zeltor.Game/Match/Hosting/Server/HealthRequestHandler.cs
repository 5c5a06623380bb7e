using System.Buffers;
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
/// Answers any request on the health port with "200 OK" or "503 Service Unavailable" in plain HTTP/1.0. Probes are
/// taken in on a thread of its own and served side by side, so that one which is slow or keeps silent holds no other
/// up: it gets its answer when the read time-out has passed, or sooner when <see cref="MostOpenProbes"/> others wait
/// behind it, since the one that has waited longest is answered to make room.
/// </summary>
public sealed class HealthRequestHandler(IHealthChecker healthChecker, MatchServerSettings settings, Log log)
    : IHealthRequestHandler, IDisposable
{
    public const string SuccessAnswer = "HTTP/1.0 200 OK";
    public const string ServiceUnavailablAnswere = "HTTP/1.0 503 Service Unavailable";

    /// <summary>Every interface of the machine, where an orchestrator's probe may come from.</summary>
    public const string LocalAddress = "0.0.0.0";

    /// <summary>Connections that may wait for their request at once; each holds a socket and a read buffer.</summary>
    public const int MostOpenProbes = 64;

    private const string Tag = nameof(HealthRequestHandler);
    private const string ContentTypeText = "Content-type: text/plain";
    private const int LongestRequest = 8192;

    private static readonly byte[] HealthyReply = Reply(SuccessAnswer, "200 OK");
    private static readonly byte[] UnhealthyReply = Reply(ServiceUnavailablAnswere, "503 Service Unavailable");

    // The oldest first, which is the first to be answered when there is no room for another.
    private readonly LinkedList<Probe> _open = [];
    private TcpListener? _listener;
    private volatile bool _isStopping;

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
        _isStopping = true;
        _listener?.Stop();
        _listener = null;
        Probe[] open;
        lock (_open)
        {
            open = [.. _open];
            _open.Clear();
        }

        foreach (var probe in open)
        {
            probe.Dispose();
        }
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
                GameLogger.Debug("HealthRequestHandler: Waiting for a connection...");
                client = listener.AcceptTcpClient();
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException
                or InvalidOperationException)
            {
                // Stopping the listener ends a wait for a probe, as the process is on its way out; anything else
                // closes the endpoint for the rest of the process.
                if (!_isStopping)
                {
                    log.Error($"{Tag}: SocketException: {stopped.Message}");
                    listener.Stop();
                }

                return;
            }

            _ = ServeAsync(Admit(client));
        }
    }

    private Probe Admit(TcpClient client)
    {
        var readTimeout = TimeSpan.FromSeconds(settings.HealthReadTimeout);
        client.SendTimeout = (int)readTimeout.TotalMilliseconds;
        var probe = new Probe(client, readTimeout);
        Probe? oldest = null;
        lock (_open)
        {
            if (_open.Count >= MostOpenProbes)
            {
                oldest = _open.First!.Value;
                _open.RemoveFirst();
            }

            probe.Node = _open.AddLast(probe);
        }

        // Outside the lock, as the answer may be written on this thread.
        oldest?.StopWaiting();
        return probe;
    }

    private async Task ServeAsync(Probe probe)
    {
        EndPoint? from = null;
        try
        {
            from = probe.Client.Client.RemoteEndPoint;
            var stream = probe.Client.GetStream();
            var request = await ReadRequestAsync(stream, probe.Waiting);
            GameLogger.Debug($"HealthRequestHandler: Request: '{request}'");
            var isHealthy = healthChecker.IsHealthy;
            stream.Write(isHealthy ? HealthyReply : UnhealthyReply);
            GameLogger.Debug($"HealthRequestHandler: Response: '{(isHealthy ? SuccessAnswer : ServiceUnavailablAnswere)}'");
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
            log.Warning($"{Tag}: a probe from <{from}> failed: {failure.Message}");
        }
        finally
        {
            lock (_open)
            {
                if (probe.Node?.List is not null)
                {
                    _open.Remove(probe.Node);
                }
            }

            probe.Dispose();
        }
    }

    // The request is not parsed, as every request gets the same answer; a probe that says nothing gets it too.
    private static async Task<string> ReadRequestAsync(NetworkStream stream, CancellationToken waiting)
    {
        var request = ArrayPool<byte>.Shared.Rent(LongestRequest);
        try
        {
            var length = await stream.ReadAtLeastAsync(request.AsMemory(0, LongestRequest), 1, false, waiting);
            return Encoding.ASCII.GetString(request, 0, length);
        }
        catch (OperationCanceledException)
        {
            return "";
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(request);
        }
    }

    /// <summary>One open connection, and how long it may still take to say something.</summary>
    private sealed class Probe(TcpClient client, TimeSpan readTimeout) : IDisposable
    {
        private readonly CancellationTokenSource _waiting = new(readTimeout);

        public TcpClient Client { get; } = client;

        public CancellationToken Waiting => _waiting.Token;

        public LinkedListNode<Probe>? Node { get; set; }

        public void StopWaiting()
        {
            try
            {
                _waiting.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // It was answered in the meantime.
            }
        }

        public void Dispose()
        {
            Client.Dispose();
            _waiting.Dispose();
        }
    }
}
