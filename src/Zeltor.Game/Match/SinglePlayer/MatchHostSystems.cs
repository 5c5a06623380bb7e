/*
 * Runs the host's match rules from one fixed start sequence. Start sets the effects, leaderboard,
 * merge timer, drops and mass collector going, then hands out boosters, special abilities and
 * start-up items, then opens the statistics and prepares splitting, inventory and mass handling.
 * Stop ends the running systems in the same order as they were started; what was handed out has no
 * counterpart there. SinglePlayerBRMatchState calls Start after brManager.StartMatch and before
 * the client's systems.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Tutorial;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The host's rules that run only during the match itself, in the order they rely on.</summary>
public sealed class MatchHostSystems(
    IPlayerEffectBuilder playerEffectBuilder,
    LeaderboardServer leaderboardServer,
    IMergeTimerSystem mergeTimerSystem,
    DropSpawnerServer dropSpawnerServer,
    BodyMassCollector bodyMassCollector,
    IBoosterDistributor boosterDistributor,
    ISpecialAbilityApplier specialAbilityApplier,
    StartUpAbilityDistributor startUpItemDistributor,
    IGameStatistics gameStatistics,
    BodySplitterServer bodySplitterServer,
    PlayerInventoryServer playerInventoryServer,
    IBodyMassManipulationSystemServer bodyMassManipulationSystemServer,
    CHGameStatisticSystem chGameStatisticSystem,
    PlayersContainer playersContainer,
    GameEventsSystem gameEventsSystem,
    ITutorialManager tutorialManager)
{
    /// <summary>Real seconds for which a newcomer's first battle goes without supply drops.</summary>
    private const float SpawnDropDelay = 50f;

    public void Start(ZeltorPlayer localPlayer, string matchId)
    {
        playerEffectBuilder.Start();
        leaderboardServer.StartLeaderboard();
        mergeTimerSystem.Start();
        StartDrops();
        bodyMassCollector.SetActive(true);
        boosterDistributor.DistributeAbilitiesForAllPlayer();
        specialAbilityApplier.ApplySpecialAbilities();
        startUpItemDistributor.DistributeStartUpItemToAllPlayers();
        StartStatistics(localPlayer, matchId);
        bodySplitterServer.Prepare();
        playerInventoryServer.Prepare();
        bodyMassManipulationSystemServer.Prepare();
        // Takes the same match id as the game statistics above, so that both records belong to one
        // match, and lists the local player alone, without the bots.
        chGameStatisticSystem.Init(matchId, [localPlayer]);
    }

    public void Stop()
    {
        playerEffectBuilder.Terminate();
        leaderboardServer.DestroyLeaderboard();
        mergeTimerSystem.Stop();
        dropSpawnerServer.StopSpawnDrops();
        bodyMassCollector.SetActive(false);
        bodySplitterServer.Dispose();
        playerInventoryServer.Dispose();
        bodyMassManipulationSystemServer.Dispose();
    }

    private void StartDrops()
    {
        // The tutorial counts as RealBattle until the post-match state shows a result and
        // completes it, so a first battle that was left early does not complete it there.
        var isFirstBattle = tutorialManager.GetCurrentConsistentTutorialType() == TutorialType.RealBattle;
        dropSpawnerServer.StartSpawnDrops(realSecondsLate: isFirstBattle ? SpawnDropDelay : 0f);
    }

    private void StartStatistics(ZeltorPlayer localPlayer, string matchId)
    {
        // Read once for both arguments below, so the uid belongs to the mode reported; a mode
        // without event data gives a null uid.
        var mode = gameEventsSystem.SelectedEventType;
        gameStatistics.StartBRMatch(
            [localPlayer],
            playersContainer.Count,
            matchId,
            isSinglePlayer: true,
            mode,
            gameEventsSystem.GetEventData(mode)?.Uid);
    }
}
