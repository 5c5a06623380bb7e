using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.NPC;
using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// The running match on the dedicated server: starts the host's systems in the order that they rely on, and stops
/// them when the referee ends the match. A match that ends at its start, with nobody left, skips the rest.
/// </summary>
public sealed class GameStateServer(
    IStateMachine stateMachine,
    IAnalyticsMatchSystemServer analyticsMatchSystemServer,
    BRManager brManager,
    IPlayerEffectBuilder playerEffectBuilder,
    IGameStatistics gameStatistics,
    PlayersContainer playersContainer,
    INetworkLauncherServer launcher,
    BRZoneManagerServer zone,
    DropSpawnerServer dropSpawnerServer,
    BodyMassCollector bodyMassCollector,
    LeaderboardServer leaderboardServer,
    IBoosterDistributor boosterDistributor,
    ISpecialAbilityApplier specialAbilityApplier,
    StartUpAbilityDistributor startUpAbilityDistributor,
    IMergeTimerSystem mergeTimerSystem,
    IAnalyticsStageMatchSystemServer stageSnapshots,
    BodySplitterServer bodySplitterServer,
    PlayerInventoryServer playerInventoryServer,
    IBodyMassManipulationSystemServer bodyMassManipulationSystemServer,
    BodyMoverPlayerSystem bodyMoverPlayerSystem,
    CHGameStatisticSystem chGameStatisticSystem,
    INPCManager npcManager,
    ISessionGameCounterServer sessionGameCounter,
    PlayerSettings playerSettings) : BaseState
{
    private const string Tag = nameof(GameStateServer);

    // What a room takes to open once its match has ended: the settings loaded anew, the heap collected, the tables of
    // the next match loaded.
    private const float RestartSeconds = 1f;

    private bool _isStarted;

    protected override void StartState()
    {
        brManager.OnMatchEnded += BrManager_OnMatchEnded;
        brManager.OnMatchEnding += BrManager_OnMatchEnding;
        npcManager.OnNpcCreated += StartBots;
        brManager.StartMatch();
        if (brManager.CurrentMatchState == BRManager.MatchState.Stopped)
        {
            GameLogger.Log($"{Tag}: nobody is left at the start; the match is over");
            return;
        }

        _isStarted = true;

        launcher.ExpectOpeningIn(LongestMatch() + RestartSeconds, isKnown: false);
        playerEffectBuilder.Start();
        gameStatistics.StartBRMatch(
            playersContainer.GetRealPlayers(),
            playersContainer.Count,
            launcher.MatchId,
            isSinglePlayer: false,
            GameEventType.DefaultMultiPlayer,
            gameEventUid: null);
        dropSpawnerServer.StartSpawnDrops();
        bodyMassCollector.SetActive(true);
        leaderboardServer.StartLeaderboard();
        boosterDistributor.DistributeAbilitiesForAllPlayer();
        specialAbilityApplier.ApplySpecialAbilities();
        startUpAbilityDistributor.DistributeStartUpItemToAllPlayers();
        mergeTimerSystem.Start();
        stageSnapshots.Start();
        bodySplitterServer.Prepare();
        playerInventoryServer.Prepare();
        bodyMassManipulationSystemServer.Prepare();
        chGameStatisticSystem.Init(launcher.MatchId, playersContainer.GetRealPlayers());
        StartBots();
    }

    protected override void StopState()
    {
        // The lobby reported the start of this match, so its end is reported even if it ended at its start.
        analyticsMatchSystemServer.SendStopMatch();
        brManager.OnMatchEnded -= BrManager_OnMatchEnded;
        brManager.OnMatchEnding -= BrManager_OnMatchEnding;
        npcManager.OnNpcCreated -= StartBots;
        bodyMoverPlayerSystem.Reset();
        sessionGameCounter.IncrementNumberOfGamePlayed();
        if (!_isStarted)
        {
            return;
        }

        playerEffectBuilder.Terminate();
        dropSpawnerServer.StopSpawnDrops();
        bodyMassCollector.SetActive(false);
        leaderboardServer.DestroyLeaderboard();
        gameStatistics.EndBRMatch();
        mergeTimerSystem.Stop();
        stageSnapshots.Finish();
        bodySplitterServer.Dispose();
        playerInventoryServer.Dispose();
        bodyMassManipulationSystemServer.Dispose();
    }

    /// <summary>
    /// The most that the match can last: until nothing is safe, then until the heaviest body that the rules allow has
    /// drained away outside the zone, then the referee's last seconds. Humans who are out before end it sooner.
    /// </summary>
    private float? LongestMatch()
    {
        var body = playerSettings.Body;
        return zone.Settings.ClosingTime + zone.Settings.GetLongestDrain(body.MaxMass, body.DefaultMass)
            + BRManager.DelayBeforeKillLastPlayer + BRManager.DelayBeforeStopMatch;
    }

    /// <summary>Nobody is left to play: the room opens once the referee's last seconds have passed.</summary>
    private void BrManager_OnMatchEnding() =>
        launcher.ExpectOpeningIn(BRManager.DelayBeforeStopMatch + RestartSeconds, isKnown: true);

    /// <summary>Bots stand still until they are told that the match runs, also one that comes late.</summary>
    private void StartBots() => npcManager.SetIsMatchStartedForAll(true);

    private void BrManager_OnMatchEnded() => stateMachine.GoTo(StateId.GameDisconnectionServer);
}
