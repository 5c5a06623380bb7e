using System.Collections.Concurrent;
using Zeltor.Contracts;

namespace Zeltor.Testing;

/// <summary>A way to the meta server on which a test can make chosen requests fail, as if it were down.</summary>
public sealed class UnreliableLink
{
    /// <summary>What the game logs, as an error, for each request that this link loses.</summary>
    public const string LostRequestError = "' fail\nStatus 'Error'";

    private readonly ConcurrentQueue<(string Route, string Body)> _delivered = [];
    private readonly ConcurrentDictionary<string, string> _forged = [];
    private volatile Func<string, bool> _isLost = _ => false;
    private volatile Func<string, bool> _isAnswerLost = _ => false;

    /// <summary>Options for a game that uses this link.</summary>
    public DriverOptions Options => new() { CreateHttpHandler = () => new Handler(this) };

    /// <summary>From now on, loses the requests for these routes, or all when none is given.</summary>
    public void Break(GameDriver game, params string[] routes)
    {
        game.AllowError(LostRequestError);
        _isLost = route => routes.Length == 0 || routes.Contains(route);
    }

    /// <summary>
    /// From now on, lets the requests for these routes reach the server and loses its answers, as if it had stopped
    /// just after doing what was asked.
    /// </summary>
    public void BreakAnswers(GameDriver game, params string[] routes)
    {
        game.AllowError(LostRequestError);
        _isAnswerLost = routes.Contains;
    }

    /// <summary>
    /// From now on, loses every request, as if the server were down, and leaves the errors that this logs to the
    /// caller to allow.
    /// </summary>
    public void Cut() => _isLost = _ => true;

    public void Mend()
    {
        _isLost = _ => false;
        _isAnswerLost = _ => false;
    }

    /// <summary>Answers the next request for a route with this record, in the server's place.</summary>
    public void Forge(string route, object answer) => _forged[route] = WireJson.Write(answer);

    /// <summary>The bodies of the requests for a route that got through.</summary>
    public string[] Delivered(string route) =>
        [.. _delivered.Where(request => request.Route == route).Select(request => request.Body)];

    private sealed class Handler(UnreliableLink link) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var route = request.RequestUri!.AbsolutePath;
            if (link._isLost(route))
            {
                throw new HttpRequestException("Connection refused");
            }

            if (link._forged.TryRemove(route, out var answer))
            {
                return new HttpResponseMessage { Content = new StringContent(answer) };
            }

            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            link._delivered.Enqueue((route, body));
            var response = await base.SendAsync(request, cancellationToken);
            if (link._isAnswerLost(route))
            {
                response.Dispose();
                throw new HttpRequestException("Connection reset");
            }

            return response;
        }
    }
}
