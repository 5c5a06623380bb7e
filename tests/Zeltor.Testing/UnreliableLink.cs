namespace Zeltor.Testing;

/// <summary>A way to the meta server on which a test can make chosen requests fail, as if it were down.</summary>
public sealed class UnreliableLink
{
    private volatile Func<string, bool> _isLost = _ => false;

    /// <summary>Options for a game that uses this link.</summary>
    public DriverOptions Options => new() { CreateHttpHandler = () => new Handler(this) };

    /// <summary>From now on, loses the requests for these routes, or all when none is given.</summary>
    public void Break(GameDriver game, params string[] routes)
    {
        game.AllowError("' fail\nStatus 'Error'");
        _isLost = route => routes.Length == 0 || routes.Contains(route);
    }

    public void Mend() => _isLost = _ => false;

    private sealed class Handler(UnreliableLink link) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) =>
            link._isLost(request.RequestUri!.AbsolutePath)
                ? throw new HttpRequestException("Connection refused")
                : base.SendAsync(request, cancellationToken);
    }
}
