using System.Net;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Opens the dedicated server's room on its game port and tells searching clients about it. Each start is a new
/// room with a new match id; it stays closed and hidden until the lobby opens it.
/// </summary>
public sealed class NetworkLauncherServer(NetworkMatchSettings networkMatchSettings, MatchServerSettings settings)
    : BaseNetworkLauncher(networkMatchSettings), INetworkLauncherServer
{
    private const string Tag = nameof(NetworkLauncherServer);

    private bool _hasRoom;

    public string MatchId { get; private set; } = "";

    public bool IsServerRoomOpen { get; private set; }

    /// <summary>A search finds the room; a hidden one only takes back the players that it already has.</summary>
    public bool IsServerVisible { get; private set; }

    public override void StartConnection(INetToken? connectionData)
    {
        ConnectionData = connectionData;
        GameLogger.Log($"{Tag}: StartServer");
        StartServer(settings.GamePort);
    }

    public void UpdateServerInfo(bool isVisible)
    {
        GameLogger.Log($"{Tag}, SetServerInfo: Room isServerVisible <{isVisible}>");
        IsServerVisible = isVisible;
    }

    public void SetRoomOpen(bool isOpen)
    {
        GameLogger.Log($"{Tag}, SetRoomOpen: isOpen <{isOpen}>");
        IsServerRoomOpen = isOpen;
    }

    public override void NetworkStartDone()
    {
        SetupServer();
        base.NetworkStartDone();
    }

    public override void ConnectAttempt(IPEndPoint endpoint, INetToken? token) =>
        GameLogger.Log($"{Tag}: ConnectAttempt with token <{token}>");

    public override void QueryReceived(IPEndPoint sender, INetToken? request)
    {
        if (_hasRoom && request is RoomQueryToken)
        {
            Network.AnswerQuery(sender, GetRoomInfo(IsServerRoomOpen, IsServerVisible, MatchId));
        }
    }

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
        // The room ends with the layer: from here on no search finds it and nobody is let in.
        _hasRoom = false;
        (IsServerRoomOpen, IsServerVisible) = (false, false);
        base.NetworkShutdownBegin(registerDoneCallback);
    }

    private void SetupServer()
    {
        MatchId = Guid.NewGuid().ToString();
        SetRoomOpen(false);
        UpdateServerInfo(false);
        _hasRoom = true;
        GameLogger.Log($"{Tag}, SetupServer match <{MatchId}> on port <{Network.LocalPort}>");
    }
}
