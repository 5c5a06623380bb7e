/*
 * Starts and stops the host-side match systems as one group, so that the caller needs a single
 * pair of calls. Start takes the local player and the match id, which only the statistics use;
 * Stop needs neither and ends the systems that work for the length of the match.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;

namespace Zeltor.Match.Hosting;

/// <summary>The host's rules that run only during the match itself, in the order they rely on.</summary>
public sealed class MatchHostSystems(
    IPlayerEffectBuilder playerEffectBuilder,
    LeaderboardServer leaderboardServer,
    IMergeTimerSystem mergeTimerSystem,
    BodyMassCollector bodyMassCollector,
    ISpecialAbilityApplier specialAbilityApplier,
    StartUpAbilityDistributor startUpItemDistributor,
    IGameStatistics gameStatistics,
    BodySplitterServer bodySplitterServer,
    IBodyMassManipulationSystemServer bodyMassManipulationSystemServer,
    CHGameStatisticSystem chGameStatisticSystem,
    PlayersContainer playersContainer,
    GameEventsSystem gameEventsSystem)
{
    public void Start(ZeltorPlayer localPlayer, string matchId)
    {
        playerEffectBuilder.Start();
        leaderboardServer.StartLeaderboard();
        mergeTimerSystem.Start();
        bodyMassCollector.SetActive(true);
        specialAbilityApplier.ApplySpecialAbilities();
        startUpItemDistributor.DistributeStartUpItemToAllPlayers();
        StartStatistics(localPlayer, matchId);
        bodySplitterServer.Prepare();
        bodyMassManipulationSystemServer.Prepare();
        chGameStatisticSystem.Init(matchId, [localPlayer]);
    }

    /// <summary>
    /// Goes through the systems in the order in which Start began them. The special abilities, the
    /// start-up items and the statistics are set off once in Start and have no counterpart here.
    /// </summary>
    public void Stop()
    {
        playerEffectBuilder.Terminate();
        leaderboardServer.DestroyLeaderboard();
        mergeTimerSystem.Stop();
        bodyMassCollector.SetActive(false);
        bodySplitterServer.Dispose();
        bodyMassManipulationSystemServer.Dispose();
    }

    /// <summary>
    /// The list holds the local player alone, while the count covers everyone in the container. The
    /// event uid is null when the selected mode has no event data.
    /// </summary>
    private void StartStatistics(ZeltorPlayer localPlayer, string matchId)
    {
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
