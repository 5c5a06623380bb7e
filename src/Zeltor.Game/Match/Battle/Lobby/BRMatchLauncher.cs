/*
 * Moves a match from open lobby to start through the states WaitingPlayers, WaitingCountdown and
 * Countdown, driven by connection events and timers. CreateMatch subscribes to those events, and
 * Terminate or the match's start undoes everything through Reset. The timers that lead to the
 * start share _startTimers, so a single call stops them together when too few players remain. The
 * class raises events for hiding, closing, starting and shutting down, and leaves the acting to
 * its listeners. While the lobby is idle, OnUpdate also asks for build checks, whose answer may
 * start the separate _reloadTimer.
 */
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Battle;

/// <summary>
/// The lobby on the host: counts the humans who connect, runs the countdown and closes the room before its end. An
/// empty lobby retires its server when the build has become outdated. Only a match inside the game makes up its
/// ready count; a server's lobby tells the true one.
/// </summary>
public sealed class BRMatchLauncher(
    BRMatchSettings settings,
    BRImitationPlayerIncreaser imitation,
    IPlayerConnectionHandlerServer connectionHandler,
    IBuildVersionCheckerServer buildVersionChecker) : Component
{
    private const string Tag = nameof(BRMatchLauncher);
    private const float TimeAfterReloadServerIfVersionNotActual = 25f;

    private readonly HashSet<NetConnection> _connectedClients = [];
    private readonly List<Routine> _startTimers = [];
    /// <summary>
    /// Not null from the outdated answer until CancelReload, even after the timer has run out. That
    /// keeps IsIdle false, so no further build check starts meanwhile.
    /// </summary>
    private Routine? _reloadTimer;
    /// <summary>
    /// Shared between the countdown routine, which lowers it, and OnPlayerConnected, which sends it
    /// to late joiners.
    /// </summary>
    private int _secondsLeft;
    private float _sinceBuildCheck;

    /// <summary>Tells whether the room search may no longer offer the room.</summary>
    public event Action<bool>? OnMatchHidden;

    /// <summary>Tells whether the room must refuse new connections.</summary>
    public event Action<bool>? OnConnectionStopped;

    public event Action? OnMatchStarted;

    /// <summary>The server is outdated and must shut down.</summary>
    public event Action? OnMatchCanceled;

    public enum State
    {
        Disabled,
        WaitingPlayers,
        WaitingCountdown,
        Countdown,
        Started,
    }

    public State CurrentState { get; private set; }

    public int ConnectedPlayersCount => _connectedClients.Count;

    public int MaxPlayersCount => settings.MaxPlayerCount;

    private bool IsIdle => CurrentState == State.WaitingPlayers && ConnectedPlayersCount == 0 && _reloadTimer is null;

    public void CreateMatch()
    {
        // Reset removes the handlers before they are added below, so a second call without
        // Terminate does not handle each connection twice.
        Reset();
        connectionHandler.OnPlayerConnected += OnPlayerConnected;
        connectionHandler.OnPlayerDisconnected += OnPlayerDisconnected;
        imitation.OnPlayersCountUpdated += SayPlayerReadyNumberToClients;
        SetState(State.WaitingPlayers);
        // A single-player match waits for no connection: it enters WaitingCountdown at once, and
        // the force-start timer leads to the countdown.
        if (Engine.Network.IsSinglePlayer)
        {
            imitation.Start();
            imitation.UpdatePlayersCount();
            StartForceStartTimer();
        }
    }

    public void Terminate()
    {
        SetState(State.Disabled);
        Reset();
    }

    protected override void OnUpdate()
    {
        // Time adds up only while the lobby is idle. A visit by players pauses the sum and does
        // not clear it.
        if (!IsIdle)
        {
            return;
        }

        _sinceBuildCheck += Clock.DeltaTime;
        if (_sinceBuildCheck >= settings.CheckBuildVersionDelay)
        {
            _sinceBuildCheck = 0f;
            buildVersionChecker.CheckBuildVersion(CheckBuildVersionCallback);
        }
    }

    private static void SayPlayerReadyNumberToClients(int count)
    {
        var ready = BRServerUpdatePlayersReady.Create();
        ready.PlayerReadyCount = count;
        ready.Send();
    }

    private void Reset()
    {
        imitation.Stop();
        _connectedClients.Clear();
        _sinceBuildCheck = 0f;
        StopStartTimers();
        CancelReload();
        connectionHandler.OnPlayerConnected -= OnPlayerConnected;
        connectionHandler.OnPlayerDisconnected -= OnPlayerDisconnected;
        imitation.OnPlayersCountUpdated -= SayPlayerReadyNumberToClients;
    }

    private void OnPlayerConnected(NetConnection connection)
    {
        GameLogger.Log($"{Tag}, OnPlayerConnected connection <{connection}> ConnectedPlayersCount "
            + $"<{ConnectedPlayersCount}> CurrentState <{CurrentState}>");
        _connectedClients.Add(connection);
        // A join during the grace period before shutdown keeps the server alive.
        CancelReload();
        // With the default settings the first player starts the 60-second wait and the fifth cuts
        // it short.
        if (CurrentState == State.WaitingPlayers && ConnectedPlayersCount == settings.MinPlayerCount)
        {
            StartForceStartTimer();
        }

        // A separate test, not an else: StartForceStartTimer has just changed the state, so when
        // both thresholds are equal the same player also starts the countdown.
        if (CurrentState == State.WaitingCountdown && ConnectedPlayersCount == settings.PlayersCountToStartMatch)
        {
            StartCountdownTimer();
        }
        else if (CurrentState == State.Countdown)
        {
            // Only the newcomer is told, and gets the time that remains: 9 if 6 of 15 seconds have
            // passed. The player whose arrival starts the countdown is covered by the message in
            // StartCountdownTimer.
            SendCountdownEvent(_secondsLeft, connection);
        }
    }

    private void OnPlayerDisconnected(NetConnection connection)
    {
        GameLogger.Log($"{Tag}, OnPlayerDisconnected connection <{connection}> ConnectedPlayersCount "
            + $"<{ConnectedPlayersCount}> CurrentState <{CurrentState}> connectedClient.Contains "
            + $"<{_connectedClients.Contains(connection)}>");
        // A connection that was not counted, or was already removed, must not send the lobby back
        // to waiting.
        if (!_connectedClients.Remove(connection))
        {
            return;
        }

        GameLogger.Log($"{Tag}, OnPlayerDisconnected: Perform disconnection actions for connection <{connection}>");
        if (ConnectedPlayersCount < settings.MinPlayerCount)
        {
            WaitForPlayersAgain();
        }
    }

    private void WaitForPlayersAgain()
    {
        StopStartTimers();
        // Hiding and closing are scheduled only by the countdown, so only then are they taken
        // back. The events are raised even if those timers had not fired yet.
        if (CurrentState == State.Countdown)
        {
            OnMatchHidden?.Invoke(false);
            OnConnectionStopped?.Invoke(false);
        }

        imitation.Stop();
        // From here the next arrival that reaches MinPlayerCount starts the whole wait again.
        SetState(State.WaitingPlayers);
    }

    private void StartForceStartTimer()
    {
        SetState(State.WaitingCountdown);
        StartRealTimer(settings.TimeToForceStart, StartCountdownTimer);
    }

    private void StartCountdownTimer()
    {
        // Ends the force-start wait when enough players came early. Left running, it would call
        // this method again and restart the countdown midway.
        StopStartTimers();
        SetState(State.Countdown);
        // The added one lets the maximum itself be drawn under an exclusive upper bound: the
        // defaults of 15 and 15 ask for Range(15, 16).
        _secondsLeft = Engine.Random.Range(settings.CountdownTimeMin, settings.CountdownTimeMax + 1);
        SendCountdownEvent(_secondsLeft, connection: null);
        // Both delays count from now. For a countdown of 15 with the default settings the room is
        // hidden after 10 seconds and closed after 13. BRMatchSettings.OnLoad keeps both margins
        // below the shortest countdown, so the delays stay positive.
        StartRealTimer(_secondsLeft - settings.SubtrahendTimeToConnection, () => OnMatchHidden?.Invoke(true));
        StartRealTimer(
            _secondsLeft - settings.AllowedConnectionTimeBeforeStart, () => OnConnectionStopped?.Invoke(true));
        _startTimers.Add(StartRoutine(CountDown()));
    }

    private IEnumerator<Wait> CountDown()
    {
        // The field itself is the loop variable, so it is current whenever a player joins. A draw
        // of zero starts the match without a wait.
        for (; _secondsLeft > 0; _secondsLeft--)
        {
            yield return Wait.Seconds(1f);
        }

        StartMatch();
    }

    private void StartMatch()
    {
        SetState(State.Started);
        // Listeners run before Terminate, while the state is still Started and the connected
        // players are still counted. Afterwards the state is Disabled and the count is zero.
        OnMatchStarted?.Invoke();
        Terminate();
    }

    private static void SendCountdownEvent(int countdownTime, NetConnection? connection)
    {
        var countdown = connection is null ? LobbyStartCountdown.Create() : LobbyStartCountdown.Create(connection);
        countdown.Time = countdownTime;
        countdown.Send();
    }

    private void StartRealTimer(float seconds, Action then) => _startTimers.Add(this.StartTimerRealtime(seconds, then));

    private void StopStartTimers()
    {
        _startTimers.ForEach(static timer => timer.Stop());
        _startTimers.Clear();
    }

    private void CheckBuildVersionCallback(BuildVersionStateServer version)
    {
        GameLogger.Log($"BRMatchLauncher, CheckBuildVersionCallback: buildVersionStateServer <{version}>");

        // Somebody may have joined while the answer was on its way.
        if (version != BuildVersionStateServer.NotActual || !IsIdle)
        {
            return;
        }

        GameLogger.Log("BRMatchLauncher, PrepareServerToReload");
        // The delay leaves time for a last join, which stops this timer through CancelReload.
        _reloadTimer = this.StartTimerRealtime(TimeAfterReloadServerIfVersionNotActual, () =>
        {
            GameLogger.Log("BRMatchLauncher, Shutdown");
            OnMatchCanceled?.Invoke();
        });
        OnMatchHidden?.Invoke(true);
    }

    private void CancelReload()
    {
        if (_reloadTimer is { IsRunning: true })
        {
            GameLogger.Log($"{Tag}: the reload timer is stopped");
            _reloadTimer.Stop();
        }

        // Cleared even if the timer had already run out, or IsIdle would stay false and build
        // checks would not resume.
        _reloadTimer = null;
    }

    private void SetState(State state)
    {
        if (state != CurrentState)
        {
            GameLogger.Log($"{Tag}: CurrentState <{CurrentState}>");
            GameLogger.Log($"{Tag}: NewState <{state}>");
            CurrentState = state;
        }
    }
}
