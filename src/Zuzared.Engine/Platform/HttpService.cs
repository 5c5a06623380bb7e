using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zuzared.Engine.Platform;

/// <summary>
/// Runs HTTP requests in the background. Each callback runs exactly once, on the main thread, on a later frame.
/// </summary>
public sealed class HttpService : IDisposable
{
    private static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeout = new(nameof(ConnectTimeout));

    private readonly ConcurrentQueue<(Action<HttpResult> Callback, HttpResult Result)> _answers = new();
    private readonly AutoResetEvent _answered = new(initialState: false);
    private readonly List<Task> _exchanges = [];
    private readonly Lazy<HttpClient> _client;
    private readonly Log _log;

    internal HttpService(HttpMessageHandler? handler, Log log)
    {
        _log = log;
        _client = new(() => new HttpClient(handler ?? CreateSocketHandler()) { Timeout = Timeout.InfiniteTimeSpan });
    }

    /// <summary>
    /// Set whenever an answer arrives. A host's loop may wait on it between frames, so that a chain of requests, each
    /// sent from the last one's callback, does not wait out a whole frame at every link.
    /// </summary>
    public WaitHandle Answered => _answered;

    /// <summary>Requests whose callback has not run yet.</summary>
    public int RequestsInFlight { get; private set; }

    public void Send(HttpCall call, Action<HttpResult> callback)
    {
        RequestsInFlight++;
        _exchanges.RemoveAll(exchange => exchange.IsCompleted);
        _exchanges.Add(Task.Run(async () =>
        {
            _answers.Enqueue((callback, await ExchangeAsync(call)));
            _answered.Set();
        }));
    }

    /// <summary>Blocks until every request has ended, so that the next frame runs all their callbacks.</summary>
    public bool WaitForAnswers(TimeSpan timeout) => RequestsInFlight == 0 || Task.WaitAll([.. _exchanges], timeout);

    public void Dispose()
    {
        _answered.Dispose();
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    internal void DeliverAnswers()
    {
        // Counted first: the answer to a request that one of these callbacks sends belongs to a later frame.
        for (var left = _answers.Count; left > 0 && _answers.TryDequeue(out var answer); left--)
        {
            RequestsInFlight--;
            _log.Guard(answer.Result, answer.Callback);
        }
    }

    private async Task<HttpResult> ExchangeAsync(HttpCall call)
    {
        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            using var request = ToRequest(call);
            using var response = await _client.Value.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsStringAsync(deadline.Token);
            return new HttpResult(HttpCallState.Finished, (int)response.StatusCode, body);
        }
        catch (Exception exception)
        {
            var state = deadline.IsCancellationRequested ? HttpCallState.TimedOut
                : exception.InnerException is TimeoutException ? HttpCallState.ConnectionTimedOut
                : HttpCallState.Error;
            return new HttpResult(state, Error: exception.Message);
        }
    }

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, new Uri(call.Address, UriKind.Absolute));
        request.Options.Set(ConnectTimeout, call.ConnectTimeout);
        foreach (var (name, value) in call.Headers)
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }

        if (call.Body is not null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
            request.Content.Headers.ContentType = new(call.ContentType);
        }

        return request;
    }

    // A redirect would carry the caller's headers, secrets included, to whatever host it names.
    private static SocketsHttpHandler CreateSocketHandler() =>
        new() { ConnectCallback = ConnectAsync, AllowAutoRedirect = false, Proxy = new RemoteOnlyProxy() };

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        context.InitialRequestMessage.Options.TryGetValue(ConnectTimeout, out var limit);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, token).AsTask().WaitAsync(limit, token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The system's proxy, except for this machine's own addresses, which no proxy can reach.</summary>
    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
