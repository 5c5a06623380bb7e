namespace Zeltor.Match.Hosting;

/// <summary>
/// Opens the dedicated server's room on its game port. The room stays closed and hidden until the lobby opens it.
/// </summary>
public sealed class NetworkLauncherServer(MatchServerSettings settings) : GlobalEventListener, INetworkLauncherServer
{
    private const string Tag = nameof(NetworkLauncherServer);

    public event Action? OnNetworkStartDone;

    /// <summary>The game port could not be opened.</summary>
    public event Action? OnConnectFailed;

    public event Action? OnNetworkShutdown;

    public string MatchId { get; private set; } = "";

    public bool IsServerRoomOpen { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsNetworkShutDown => !Network.IsRunning;

    public void StartConnection(INetToken? connectionData)
    {
        MatchId = Guid.NewGuid().ToString();
        (IsServerRoomOpen, IsVisible) = (false, false);
        Network.StartServer(MatchSchema.Create(), settings.GamePort);
    }

    public void StopConnection() => Network.Shutdown();

    public void UpdateServerInfo(bool isVisible) => IsVisible = isVisible;

    public void SetRoomOpen(bool isOpen) => IsServerRoomOpen = isOpen;

    public override void NetworkStartDone()
    {
        GameLogger.Log($"{Tag}: NetworkStartDone on port <{Network.LocalPort}>, match <{MatchId}>");
        OnNetworkStartDone?.Invoke();
    }

    public override void NetworkStartFailed() => OnConnectFailed?.Invoke();

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
        GameLogger.Log($"{Tag}: NetworkShutdownBegin");
        (IsServerRoomOpen, IsVisible) = (false, false);
        registerDoneCallback(() => OnNetworkShutdown?.Invoke());
    }
}
