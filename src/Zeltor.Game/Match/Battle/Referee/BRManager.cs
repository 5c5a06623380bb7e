using Zeltor.Match.Hosting;

namespace Zeltor.Match.Battle;

/// <summary>The referee: starts the match, gives each human its place, and decides when the match is over.</summary>
public sealed class BRManager(
    BRZoneManagerServer zone,
    PlayersContainer playersContainer,
    MatchResultReporter results,
    IExitGameSystemServer exitGameSystem) : Component
{
    /// <summary>Seconds from the moment that no human is left in the match to its end.</summary>
    public const float DelayBeforeStopMatch = 10f;

    /// <summary>Seconds from the moment that one human is left alone in the match to its win.</summary>
    public const float DelayBeforeKillLastPlayer = 2f;
    private const int FirstPlace = 1;

    private readonly HashSet<ZeltorPlayer> _placedPlayers = [];
    private Routine? _endMatchRoutine;

    /// <summary>The bots' roster answers by removing every bot that is left.</summary>
    public event Action? OnMatchEnded;

    /// <summary>No human is left in the match, which ends <see cref="DelayBeforeStopMatch"/> seconds later.</summary>
    public event Action? OnMatchEnding;

    /// <inheritdoc cref="MatchResultReporter.OnUploadStarted"/>
    public event Action? OnSendMatchInfoStarted
    {
        add => results.OnUploadStarted += value;
        remove => results.OnUploadStarted -= value;
    }

    /// <inheritdoc cref="MatchResultReporter.OnUploadFailed"/>
    public event Action<Action>? OnSendMatchInfoFailed
    {
        add => results.OnUploadFailed += value;
        remove => results.OnUploadFailed -= value;
    }

    public enum MatchState
    {
        None,
        Started,
        PrepareToKillLastPlayer,
        PrepareToStop,
        Stopped,
    }

    public MatchState CurrentMatchState { get; private set; }

    public void StartMatch()
    {
        _placedPlayers.Clear();
        zone.Initialize();
        SendMatchStartedEvent();
        CurrentMatchState = MatchState.Started;
        if (!Engine.Network.IsSinglePlayer)
        {
            CheckPlayersCount();
        }
    }

    public void StopMatch()
    {
        _endMatchRoutine?.Stop();
        zone.Terminate();
        CurrentMatchState = MatchState.Stopped;
        OnMatchEnded?.Invoke();
    }

    public void KillPlayer(PlayerGameOverSignal signal)
    {
        if (!signal.Player.IsDestroyed)
        {
            KillPlayer(signal.Player);
        }
    }

    /// <summary>A player has lost its last body. The very last one is still placed first, a moment later.</summary>
    public void KillPlayer(ZeltorPlayer player)
    {
        if (CurrentMatchState != MatchState.Started)
        {
            return;
        }

        var place = playersContainer.GetAllAlivePlayersCount();
        if (!player.IsDead && place != FirstPlace && playersContainer.IsReal(player) && TryPlace(player, place))
        {
            results.SendPlayerGameOver(player, place);
        }

        CheckMatchEnd();
    }

    /// <summary>The local player gives up. One who already has a place keeps it, with its rewards.</summary>
    public void LeavePlayer(ZeltorPlayer? player)
    {
        if (player is null)
        {
            return;
        }

        var place = playersContainer.GetAllAlivePlayersCount();
        if (TryPlace(player, place))
        {
            results.ReportLeave(player, place);
        }
        else
        {
            results.RepeatFailedUpload(player);
        }
    }

    protected override void OnEnable()
    {
        playersContainer.OnPlayerRemoved += PlayersContainer_OnPlayerRemoved;
        exitGameSystem.OnPlayerExitGame += ExitGameSystemServer_OnPlayerExitGame;
    }

    protected override void OnDisable()
    {
        playersContainer.OnPlayerRemoved -= PlayersContainer_OnPlayerRemoved;
        exitGameSystem.OnPlayerExitGame -= ExitGameSystemServer_OnPlayerExitGame;
    }

    private bool TryPlace(ZeltorPlayer player, int place)
    {
        if (!_placedPlayers.Add(player))
        {
            return false;
        }

        player.SetIsDead(place != FirstPlace);
        return true;
    }

    private static void SendMatchStartedEvent() => LobbyStartMatch.Create().Send();

    private ZeltorPlayer? GetLastAlivePlayer() =>
        playersContainer.GetAllAliveRealPlayers() is [var last, ..] ? last : null;

    private void CheckPlayersCount()
    {
        var playersInGame = playersContainer.GetAllAliveRealPlayersCount();
        GameLogger.Log($"{nameof(BRManager)}, CheckPlayersCount: playersInGame <{playersInGame}>");
        if (playersInGame == 0)
        {
            StopMatch();
        }
    }

    private void CheckMatchEnd()
    {
        var alive = playersContainer.GetAllAliveRealPlayersCount();
        if (alive == 0 && CurrentMatchState is MatchState.Started or MatchState.PrepareToKillLastPlayer)
        {
            _endMatchRoutine?.Stop();
            _endMatchRoutine = StartRoutine(StopMatchAfterDelay());
        }
        else if (alive == 1 && CurrentMatchState == MatchState.Started && playersContainer.GetNpcPlayersCount() == 0)
        {
            _endMatchRoutine = StartRoutine(KillLastPlayer());
        }
    }

    private IEnumerator<Wait> KillLastPlayer()
    {
        CurrentMatchState = MatchState.PrepareToKillLastPlayer;
        yield return Wait.Seconds(DelayBeforeKillLastPlayer);
        if (GetLastAlivePlayer() is { } winner && TryPlace(winner, FirstPlace))
        {
            results.SendPlayerGameOver(winner, FirstPlace);
        }

        yield return Wait.For(StopMatchAfterDelay());
    }

    private IEnumerator<Wait> StopMatchAfterDelay()
    {
        CurrentMatchState = MatchState.PrepareToStop;
        OnMatchEnding?.Invoke();
        yield return Wait.Seconds(DelayBeforeStopMatch);
        StopMatch();
    }

    private void PlayersContainer_OnPlayerRemoved(ZeltorPlayer player) => CheckMatchEnd();

    /// <summary>
    /// One who asks to leave a running match gives its place up where it stands, and its leave is reported without
    /// rewards, as in a match inside the game; one dropped for any other reason is only out.
    /// </summary>
    private void ExitGameSystemServer_OnPlayerExitGame(NetConnection? connection, DisconnectionStatus status)
    {
        if (connection.GetPlayer() is not { } player)
        {
            CheckMatchEnd();
            return;
        }

        var isRunning = CurrentMatchState is MatchState.Started or MatchState.PrepareToKillLastPlayer;
        if (status == DisconnectionStatus.PlayerLeaveGame && isRunning && playersContainer.IsReal(player))
        {
            LeavePlayer(player);
        }

        player.SetIsDead(true);
        CheckMatchEnd();
    }
}
