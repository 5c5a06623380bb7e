using System.Net;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Opens the dedicated server's room on its game port and tells searching clients about it. Each start is a new
/// room with a new match id; it stays closed and hidden until the lobby opens it.
/// </summary>
public sealed class NetworkLauncherServer(NetworkMatchSettings networkMatchSettings, MatchServerSettings settings)
    : BaseNetworkLauncher(networkMatchSettings), INetworkLauncherServer
{
    private const string Tag = "NetworLauncherServer";

    private bool _hasRoom;

    /// <summary>The name under which the room was made.</summary>
    private string _cachedMatchName = "";

    /// <summary>The game time by which the next room is likely open, while a match is under way.</summary>
    private float? _opensAt;
    private bool _isOpeningKnown;

    public string MatchId { get; private set; } = "";

    public bool IsServerRoomOpen { get; private set; }

    /// <summary>A search finds the room; a hidden one only takes back the players that it already has.</summary>
    public bool IsServerVisible { get; private set; }

    public override void StartConnection(INetToken? connectionData)
    {
        ConnectionData = connectionData;
        GameLogger.Log("NetworLauncherServer: StartServer");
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

    public void ExpectOpeningIn(float? seconds, bool isKnown) =>
        (_opensAt, _isOpeningKnown) = (Clock.UnscaledTime + seconds, isKnown);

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
            var properties = GetRoomProperties(IsServerRoomOpen, IsServerVisible, MatchId);
            var opensIn = _opensAt is { } at ? (int)MathF.Ceiling(MathF.Max(at - Clock.UnscaledTime, 1f)) : 0;
            Network.AnswerQuery(sender, properties with
            {
                MatchName = _cachedMatchName,
                OpensInSeconds = opensIn,
                IsOpeningKnown = _isOpeningKnown,
            });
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
        _cachedMatchName = NetworkMatchSettings.MatchName != "" ? NetworkMatchSettings.MatchName : MatchId;
        SetRoomOpen(false);
        IsServerVisible = false;
        (_opensAt, _isOpeningKnown) = (null, false);
        var properties = DescribeRoomProperties(GetRoomProperties(isOpen: true, isVisible: false, MatchId));
        GameLogger.Log($"{Tag}, SetupServer cachedMatchName <{_cachedMatchName}> properties <{properties}>");
        _hasRoom = true;
    }
}
