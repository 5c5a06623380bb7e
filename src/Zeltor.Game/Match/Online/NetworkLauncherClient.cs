using System.Net;
using Zeltor.Analytics;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Online;

/// <summary>
/// Finds a room on the deployment's match servers and joins it: it asks each server in turn which room it holds,
/// joins the first that a new player may enter, and searches again after a pause until the search time-out. A
/// player who dropped out asks its last room first, which takes it back although it is hidden by then; one who goes
/// straight back asks only that room, for as long as it holds the player's place.
/// </summary>
public sealed class NetworkLauncherClient(
    NetworkMatchSettings networkMatchSettings,
    OnlineMatchSettings onlineSettings,
    LastMatchRoom lastRoom,
    IAnalyticStatistics analyticStatistics)
    : BaseNetworkLauncher(networkMatchSettings), INetworkLauncherClient
{
    /// <summary>What the networking layer logs when it fails to send an event, which a restart of the client mends.</summary>
    public const string OperationRaiseEventErrorString = "Operation RaiseEvent";

    private const string Tag = "NetworkLauncherClient";

    private readonly List<IPEndPoint> _candidates = [];
    private readonly RoomQueryToken _roomQuery = new();

    /// <summary>The candidate whose answer the search waits for, or -1 while it asks nobody.</summary>
    private int _asked = -1;
    private bool _isConnectingAttempt;
    private bool _isSearchingTimeOutReached;
    private Routine? _searchingTimeOutRoutine;
    private Routine? _searchAgainRoutine;
    private string _joiningMatchId = "";

    /// <summary>The search asks only the room that the player dropped out of.</summary>
    private bool _isReturning;

    /// <summary>The next completed shutdown is to be followed by a new start of the client.</summary>
    private bool _isInnerRestart;

    /// <summary>The server of the join under way, or of the last one if it failed.</summary>
    private IPEndPoint? _lastFailedJoin;

    /// <summary>Unscaled time of the search's start, and of the last word from any server.</summary>
    private float _searchStartedAt;
    private float _lastAnswerAt;

    /// <summary>What the present round of questions heard: rooms whose match is under way, and anything else.</summary>
    private int _roundUnderWay;
    private int _roundOpensIn;
    private bool _isRoundOpeningKnown;
    private bool _roundHeardOther;

    /// <summary>What the search last told the player, and when (unscaled) the room that it told of opens.</summary>
    private SearchStall? _stall;
    private float? _toldOpensAt;

    public event Action? OnStartRoomSearching;

    public event Action? OnStartRoomConnecting;

    public event Action? OnConnected;

    public event Action<SearchStall>? OnSearchStalled;

    public bool HasAnyServerAnswered { get; private set; }

    public SearchStall? LastRoundStall { get; private set; }

    public override void StartConnection(INetToken? connectionData)
    {
        _isReturning = false;
        Start(connectionData);
    }

    public void StartReturn(INetToken connectionData)
    {
        _isReturning = true;
        Start(connectionData);
    }

    private void Start(INetToken? connectionData)
    {
        GameLogger.Log($"{Tag}: StartConnection: connectionData <{connectionData}>, returning <{_isReturning}>");
        _isInnerRestart = false;
        Engine.Log.Written -= OnLogMessageReceived;
        Engine.Log.Written += OnLogMessageReceived;
        _lastFailedJoin = null;
        HasAnyServerAnswered = false;
        LastRoundStall = null;
        ResetConnectionsAttemptData();
        StartSearchingTimeOut();
        StartClient(connectionData);
    }

    public void RestartSearch()
    {
        if (!Network.IsRunning || !Network.IsClient || Network.Server is not null)
        {
            return;
        }

        GameLogger.Log($"{Tag}: RestartSearch, isConnectingAttempt <{_isConnectingAttempt}>, asked <{_asked}>");
        _searchingTimeOutRoutine?.Stop();
        _isSearchingTimeOutReached = false;
        StartSearchingTimeOut();

        // A question or a join under way goes on; between rounds, the next one starts now.
        if (!_isConnectingAttempt && _asked < 0)
        {
            _searchAgainRoutine?.Stop();
            JoinRandomRoom();
        }
    }

    public override void StopConnection()
    {
        GameLogger.Log($"{Tag}: StopConnection, isInnerRestart <{_isInnerRestart}>");
        Engine.Log.Written -= OnLogMessageReceived;
        StopAllRoutines();
        ResetConnectionsAttemptData();
        _isInnerRestart = false;
        base.StopConnection();
    }

    public override void NetworkStartDone()
    {
        GameLogger.Log($"{Tag}: NetworkStartDone");
        base.NetworkStartDone();
        OnStartRoomSearching?.Invoke();
        JoinRandomRoom();
    }

    public override void NetworkStartFailed()
    {
        Engine.Log.Written -= OnLogMessageReceived;
        StopAllRoutines();
        ResetConnectionsAttemptData();
        _isInnerRestart = false;
        base.NetworkStartFailed();
    }

    public override void QueryAnswered(IPEndPoint host, INetToken? answer)
    {
        if (!IsAsking(host))
        {
            return;
        }

        HasAnyServerAnswered = true;
        _lastAnswerAt = Clock.UnscaledTime;
        if (answer is RoomInfoToken room && Fits(host, room))
        {
            Join(host, room.MatchId);
            return;
        }

        GameLogger.Log($"{Tag}: room <{answer}> of <{host}> does not fit");

        // A closed room of this build plays its match, or is about to; a visible closed one is only full.
        if (answer is RoomInfoToken { IsOpen: false, IsVisible: false } playing
            && GetSessionFilter().IsOfMatch(playing))
        {
            // The soonest room to open counts, by its guess or by the longest it can take; a server that cannot tell
            // gives none.
            _roundUnderWay++;
            if (playing.OpensInSeconds > 0 && (_roundOpensIn == 0 || playing.OpensInSeconds < _roundOpensIn))
            {
                (_roundOpensIn, _isRoundOpeningKnown) = (playing.OpensInSeconds, playing.IsOpeningKnown);
            }
        }
        else
        {
            _roundHeardOther = true;
        }

        AskNext();
    }

    public override void QueryFailed(IPEndPoint host)
    {
        if (IsAsking(host))
        {
            GameLogger.Log($"{Tag}: <{host}> does not answer");
            AskNext();
        }
    }

    public override void ConnectRefused(IPEndPoint endpoint, INetToken? token)
    {
        GameLogger.Log($"{Tag}: ConnectRefused by <{endpoint}> with token <{token}>");
        HasAnyServerAnswered = true;
        _lastAnswerAt = Clock.UnscaledTime;

        // Its place there is gone: the player left, died or came back too late.
        if (endpoint.Equals(lastRoom.Server))
        {
            lastRoom.Forget();
        }

        HandleConnectionDropped();
    }

    public override void ConnectFailed(IPEndPoint endpoint, INetToken? token)
    {
        GameLogger.Log($"{Tag}: ConnectFailed to <{endpoint}> with token <{token}>");
        HandleConnectionDropped();
    }

    public override void Connected(NetConnection connection)
    {
        GameLogger.Log($"{Tag}: SessionConnected to session <{_joiningMatchId}> with token <{ConnectionData}>");
        GameLogger.Log($"{Tag}: Connected {Network.ServerTime} to <{connection.RemoteEndPoint}>");
        lastRoom.Remember(connection.RemoteEndPoint, _joiningMatchId);
        _lastFailedJoin = null;
        analyticStatistics.SetMatchId(_joiningMatchId);
        _searchingTimeOutRoutine?.Stop();
        ResetConnectionsAttemptData();
        OnConnected?.Invoke();
    }

    public override void Disconnected(NetConnection connection)
    {
        // A player whom the host sent away for a reason has no place to go back to; a lost line keeps it.
        if (connection.DisconnectToken is GameDisconnectionToken { StatusCode: var status }
            && status != (int)DisconnectionStatus.ConnectionInterrupted)
        {
            lastRoom.Forget();
        }
        else
        {
            lastRoom.MarkDropped(connection.LastHeardAt);
        }
    }

    /// <summary>The networking layer has shut down: for good, or to start again after a failed send.</summary>
    protected override void ShutdownCallback()
    {
        GameLogger.Log($"{Tag}: ShutdownCallback, isInnerRestart <{_isInnerRestart}>");
        if (_isInnerRestart)
        {
            // The search goes on where it was: its time-out keeps running from the first start.
            _isInnerRestart = false;
            StartClient(ConnectionData);
            return;
        }

        Engine.Log.Written -= OnLogMessageReceived;
        base.ShutdownCallback();
    }

    /// <summary>Asks the listed servers, the last room first, for a room that this player may join.</summary>
    private void JoinRandomRoom()
    {
        if (!Network.IsRunning || !Network.IsClient)
        {
            GameLogger.Error("NetworkLauncherClient, JoinRandomRoom: Not running or nor a client! IsRunning "
                + $"<{Network.IsRunning}>, IsClient <{Network.IsClient}>");
            return;
        }

        _candidates.Clear();
        if (lastRoom.Rejoinable is { } rejoinable)
        {
            _candidates.Add(rejoinable);
        }

        if (_isReturning)
        {
            _asked = -1;
            AskNext();
            return;
        }

        foreach (var server in onlineSettings.Servers)
        {
            if (!_candidates.Contains(server) && !server.Equals(_lastFailedJoin))
            {
                _candidates.Add(server);
            }
        }

        // A room may tell that it is open and yet be full by the time the join arrives: the others go first.
        if (_lastFailedJoin is not null && onlineSettings.Servers.Contains(_lastFailedJoin))
        {
            _candidates.Add(_lastFailedJoin);
        }

        _asked = -1;
        (_roundUnderWay, _roundOpensIn, _isRoundOpeningKnown, _roundHeardOther) = (0, 0, false, false);
        AskNext();
    }

    private void AskNext()
    {
        _asked++;
        if (_asked < _candidates.Count)
        {
            Network.Query(_candidates[_asked], _roomQuery);
            return;
        }

        // Every server is full, closed, of another match or silent: no room to join this round.
        _asked = -1;
        GameLogger.Log($"{Tag}: SessionConnectFailed to session <{GetSessionFilter()}> with token <{ConnectionData}>");
        if (!_isReturning)
        {
            TellOfStall();
        }

        HandleConnectionDropped();
    }

    /// <summary>
    /// After a round without a room: tells why no room is to be had, when that has been so for a while, so that the
    /// player need not sit out the whole time-out to learn it; and tells again whenever the words would change, so
    /// that they follow what the servers say.
    /// </summary>
    private void TellOfStall()
    {
        LastRoundStall = _roundHeardOther ? null
            : _roundUnderWay > 0 ? new SearchStall(SearchStallReason.MatchUnderWay, _roundOpensIn, _isRoundOpeningKnown)
            : new SearchStall(SearchStallReason.NoServerAnswers);
        var now = Clock.UnscaledTime;
        var silentFor = LastRoundStall?.Reason == SearchStallReason.NoServerAnswers
            ? now - _lastAnswerAt
            : now - _searchStartedAt;
        if (LastRoundStall is not { } stall || _isSearchingTimeOutReached
            || silentFor < NetworkMatchSettings.StallNoticeTime || !TellsOtherwise(stall, now))
        {
            return;
        }

        _stall = stall;
        _toldOpensAt = stall.OpensInSeconds > 0 ? now + stall.OpensInSeconds : null;
        GameLogger.Log($"{Tag}: the search has stalled: <{stall}>");
        StartTimeOut();
        OnSearchStalled?.Invoke(stall);
    }

    /// <summary>
    /// Whether this round calls for other words than those told: another reason, a close guess in place of the longest
    /// time or back, a time where there was none, or a room that opens noticeably sooner or later than told. A server
    /// counts down to the same moment, so only a moment that moves is news; and one whose room is late keeps saying
    /// that it opens in a second, which moves the moment on without telling anything new.
    /// </summary>
    private bool TellsOtherwise(SearchStall stall, float now)
    {
        if (_stall is not { } told || stall.Reason != told.Reason || stall.IsOpeningKnown != told.IsOpeningKnown
            || (stall.OpensInSeconds > 0) != _toldOpensAt.HasValue)
        {
            return true;
        }

        if (_toldOpensAt is not { } opensAt)
        {
            return false;
        }

        var change = NetworkMatchSettings.OpeningChangeToTell;
        var moved = now + stall.OpensInSeconds - opensAt;
        return moved < -change || (moved > change && stall.OpensInSeconds > change);
    }

    private bool IsAsking(IPEndPoint host) =>
        _asked >= 0 && _asked < _candidates.Count && host.Equals(_candidates[_asked]);

    private bool Fits(IPEndPoint host, RoomInfoToken room) =>
        lastRoom.IsRejoinable(host, room.MatchId) ? GetSessionFilter().IsOfMatch(room) : GetSessionFilter().Admits(room);

    private void Join(IPEndPoint host, string matchId)
    {
        _asked = -1;
        _isConnectingAttempt = true;
        _joiningMatchId = matchId;
        _lastFailedJoin = host;
        GameLogger.Log($"{Tag}, JoinRandomRoom: connectionData <{ConnectionData}>, room <{host}> match <{matchId}>");
        Network.Connect(host, ConnectionData);
        OnStartRoomConnecting?.Invoke();
    }

    private void HandleConnectionDropped()
    {
        GameLogger.Log("NetworkLauncherClient: HandleConnectionDropped, is isSearchingTimeOutReached "
            + $"<{_isSearchingTimeOutReached}>");
        _isConnectingAttempt = false;
        analyticStatistics.ResetMatchId();

        // The way back ends with the room's window, or at its refusal.
        if (_isSearchingTimeOutReached || (_isReturning && lastRoom.Rejoinable is null))
        {
            StopConnect();
            return;
        }

        OnStartRoomSearching?.Invoke();
        _searchAgainRoutine = this.StartTimer(NetworkMatchSettings.JoinRetryDelay, JoinRandomRoom);
    }

    private void SearchingTimeOutReached()
    {
        GameLogger.Log("NetworkLauncherClient: Searching TimeOut Reached");
        _isSearchingTimeOutReached = true;

        // A join under way decides for itself; a question under way is not worth waiting for.
        if (!_isConnectingAttempt)
        {
            StopConnect();
        }
    }

    private void StopConnect()
    {
        GameLogger.Log("NetworkLauncherClient: StopConnect");
        StopAllRoutines();
        ResetConnectionsAttemptData();
        RaiseConnectFailed();
        StopConnection();
    }

    private void StartSearchingTimeOut()
    {
        GameLogger.Log($"{Tag}: StartSearchingTimeOut time out is <{NetworkMatchSettings.SearchingTimeOut}>");
        _searchStartedAt = _lastAnswerAt = Clock.UnscaledTime;
        (_stall, _toldOpensAt) = (null, null);
        StartTimeOut();
    }

    /// <summary>
    /// Times the end of the search from its start: the time-out, or, when the player has been told that a room opens
    /// later, that time and a little more, so that the search is still there to join the room; never past the longest
    /// search, after which its words say that it stopped.
    /// </summary>
    private void StartTimeOut()
    {
        var settings = NetworkMatchSettings;
        var endsAt = _searchStartedAt + settings.SearchingTimeOut;
        if (_toldOpensAt is { } opensAt)
        {
            var longest = _searchStartedAt + MathF.Max(settings.LongestSearch, settings.SearchingTimeOut);
            endsAt = MathF.Min(MathF.Max(endsAt, opensAt + settings.OpeningGraceTime), longest);
        }

        var left = MathF.Max(endsAt - Clock.UnscaledTime, 0f);
        GameLogger.Log($"{Tag}: the search ends in <{left}> s");
        _searchingTimeOutRoutine?.Stop();
        _searchingTimeOutRoutine = this.StartTimer(left, SearchingTimeOutReached);
    }

    private void StartClient(INetToken? connectionData)
    {
        GameLogger.Log($"{Tag}: StartClient wit data <{connectionData}>");
        ConnectionData = connectionData;
        StartClient();
    }

    /// <summary>
    /// The networking layer failed to send an event: the client starts again, the search and its time-out go on.
    /// </summary>
    private void OnLogMessageReceived(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error || _isInnerRestart || !Network.IsRunning
            || !entry.Text.Contains(OperationRaiseEventErrorString, StringComparison.Ordinal))
        {
            return;
        }

        _isInnerRestart = true;
        GameLogger.Error($"{Tag}: the networking layer is restarted after an exception");
        analyticStatistics.IncrementRaiseEventErrorCount();

        // Not inside the layer's own step, which may be the one that logged the failure.
        this.StartTimer(0f, () =>
        {
            _isConnectingAttempt = false;
            _asked = -1;
            _searchAgainRoutine?.Stop();
            Network.Shutdown();
        });
    }

    private void ResetConnectionsAttemptData()
    {
        GameLogger.Log("NetworkLauncherClient: ResetConnectionsAttemptData");
        _isConnectingAttempt = false;
        _isSearchingTimeOutReached = false;
        _asked = -1;
        _searchAgainRoutine?.Stop();
        _searchAgainRoutine = null;
    }
}
