namespace Zeltor.Match.Hosting;

/// <summary>Shuts the networking layer down, if it is not down already, and says when it is.</summary>
public sealed class GameDisconnectionStateHelper(INetworkLauncher networkLauncher) : IDisposable
{
    private Action? _onDone;

    public void Start(Action onDone)
    {
        if (networkLauncher.IsNetworkShutDown)
        {
            onDone();
            return;
        }

        networkLauncher.OnNetworkShutdown += _onDone = onDone;
        networkLauncher.StopConnection();
    }

    public void Dispose() => networkLauncher.OnNetworkShutdown -= _onDone;
}
