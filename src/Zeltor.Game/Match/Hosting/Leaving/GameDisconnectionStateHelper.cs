namespace Zeltor.Match.Hosting;

/// <summary>Shuts the networking layer down, if it is not down already, and says when it is.</summary>
public sealed class GameDisconnectionStateHelper(INetworkLauncher networkLauncher) : IDisposable
{
    private bool _isNetworkShutDown;

    /// <summary>Raised once, when the networking layer is down.</summary>
    public event Action? OnDisconnectionActionsDone;

    public void Start()
    {
        networkLauncher.OnNetworkShutdown += OnLauncherShutDown;
        ShutdownNetwork();
    }

    public void Dispose() => networkLauncher.OnNetworkShutdown -= OnLauncherShutDown;

    private void ShutdownNetwork()
    {
        if (networkLauncher.IsNetworkShutDown)
        {
            OnLauncherShutDown();
            return;
        }

        networkLauncher.StopConnection();
    }

    private void OnLauncherShutDown()
    {
        if (_isNetworkShutDown)
        {
            return;
        }

        _isNetworkShutDown = true;
        OnDisconnectionActionsDone?.Invoke();
    }
}
