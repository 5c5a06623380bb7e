using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.Battle;

/// <summary>Turns a human's place into rewards, posts its report, and then tells it how its match ended.</summary>
public sealed class MatchResultReporter(
    IGameStatistics statistics,
    IBRMatchResultConverter converter,
    WinStreakSystem winStreakSystem,
    IScoreRewardSystemServer scoreRewards,
    BlackBoxSystem blackBoxSystem,
    CHGameStatisticSystem chGameStatisticSystem,
    Network network)
{
    private readonly HashSet<ZeltorPlayer> _undelivered = [];
    private readonly Dictionary<int, (ZeltorPlayer Player, GameOverData Rewards)> _awaitingChest = [];
    private bool _isListeningForLateAnswers;

    /// <summary>A finisher's report is on its way, for the first time or again.</summary>
    public event Action? OnUploadStarted;

    /// <summary>The report of a match inside the game did not arrive. Gives the action that posts it again.</summary>
    public event Action<Action>? OnUploadFailed;

    public void SendPlayerGameOver(ZeltorPlayer player, int place)
    {
        var winStreak = place == 1 ? player.PlayerData.WinStreakCount + 1 : 0;
        var staticScore = converter.GetStaticScore(place);
        var score = staticScore + converter.GetDynamicScore(player);
        var materia = AbTestMatchResultConverter.GetConvertedMateria(player, converter.GetMateria(player, score));
        var leagueBonus = winStreakSystem.GetBonusLeagueExp(winStreak);
        var rewards = new GameOverData
        {
            Place = place,
            StaticExp = converter.GetExperience(player, staticScore),
            Materia = materia + winStreakSystem.GetBonusSoft(materia, winStreak),
            LeagueExp = converter.GetLeagueExp(place) + leagueBonus,
            GloryPoints = converter.GetGloryPoints(place),
            WinStreakCount = winStreak,
            LeagueWinStreakBonus = leagueBonus,
            SoftStreakBonus = winStreakSystem.GetSoftBonusCoefficient(winStreak),
        };
        WriteResult(player.UserData.Id, rewards, converter.GetExperience(player, score));
        SendPlayerStatisticToServer(player, rewards);
    }

    /// <summary>Posts a report without rewards, and waits for no answer.</summary>
    public void ReportLeave(ZeltorPlayer player, int place)
    {
        WriteResult(player.UserData.Id, new GameOverData { Place = place }, experience: 0);
        statistics.SendPlayerStatisticToServer(player.UserData.Id, callback: null);
    }

    /// <summary>A last try for a player who leaves while its report has not got through.</summary>
    public void RepeatFailedUpload(ZeltorPlayer player)
    {
        if (_undelivered.Remove(player))
        {
            statistics.SendPlayerStatisticToServer(player.UserData.Id, callback: null);
        }
    }

    private void WriteResult(int playerId, GameOverData rewards, int experience)
    {
        statistics.SetPlayerPlace(playerId, rewards.Place);
        statistics.SetPlayerExperience(playerId, experience);
        statistics.SetMateria(playerId, rewards.Materia);
        statistics.SetLeagueExp(playerId, rewards.LeagueExp);
        statistics.SetGloryPoints(playerId, rewards.GloryPoints);
    }

    private void SendPlayerStatisticToServer(ZeltorPlayer player, GameOverData rewards)
    {
        _undelivered.Remove(player);
        OnUploadStarted?.Invoke();
        statistics.SendPlayerStatisticToServer(player.UserData.Id, answer =>
        {
            if (!network.IsRunning || player.IsDestroyed)
            {
                return;
            }

            if (answer.IsSuccess)
            {
                // League experience stops at 0, so the server tells how much of a loss there was to take.
                statistics.SetLeagueExp(player.UserData.Id, answer.Data.LeagueExp);
                SendGameOverEvent(player, rewards with { LeagueExp = answer.Data.LeagueExp }, answer.Data);
            }
            else if (!network.IsSinglePlayer)
            {
                // A dedicated server has nobody to ask about a retry, so its player gets the result at once, with
                // the chest left open until the repeated report is answered.
                AwaitChest(player, rewards);
                SendGameOverEvent(player, rewards with { IsChestUnknown = true }, new EndMatchDTO());
            }
            else
            {
                _undelivered.Add(player);
                OnUploadFailed?.Invoke(() => SendPlayerStatisticToServer(player, rewards));
            }
        });
    }

    private void AwaitChest(ZeltorPlayer player, GameOverData rewards)
    {
        _awaitingChest[player.UserData.Id] = (player, rewards);
        if (!_isListeningForLateAnswers)
        {
            _isListeningForLateAnswers = true;
            statistics.OnReportAnsweredLate += SendLateChest;
        }
    }

    private void SendLateChest(int playerId, EndMatchDTO answer)
    {
        if (_awaitingChest.Remove(playerId, out var awaiting)
            && network.IsRunning && !awaiting.Player.IsDestroyed)
        {
            StreamGameOverDataToPlayer(
                awaiting.Player, awaiting.Rewards with { LeagueExp = answer.LeagueExp }, answer);
        }
    }

    private void SendGameOverEvent(ZeltorPlayer player, GameOverData rewards, EndMatchDTO answer)
    {
        NetEventHelper.CreateSelfIfConnectionIsNull<BRPlayerGameOver>(player, Reliability.ReliableOrdered)?.Send();
        StreamGameOverDataToPlayer(player, rewards, answer);
    }

    private void StreamGameOverDataToPlayer(ZeltorPlayer player, GameOverData rewards, EndMatchDTO answer)
    {
        var data = player.PlayerData;

        // The record remembers whoever last ate a body, also when it was the zone that took the final one.
        var killer = data.IsOtherPlayerAteYou && data.KillerPlayer is { IsDestroyed: false } eater ? eater : null;
        NetStreamService.StreamGameOverDataToClient(player.Connection, rewards with
        {
            IsDeadByPlayer = data.IsOtherPlayerAteYou,
            KillerName = data.PlayerKillerName,
            KillerMass = (int)(killer?.PlayerData.Mass ?? 0f),
            TotalPlayersInGame = statistics.GetTotalPlayersInGame(),
            DynamicExpHistory =
                converter.GetDynamicExpHistory(player, scoreRewards.GetScoreRewardHistoryForPlayer(player)),
            EndGameEnemyInventoryItemInfos =
                [.. killer?.PlayerInventoryHandlerServer?.GetAllInventoryItemsEndGameInfo() ?? []],
            EndGameEnemyEffectsIds = [.. killer?.PlayerEffectsDataContainerServer?.GetAllPlayerEffectIds() ?? []],
            BoxLogs = [.. blackBoxSystem.GetBoxLogsForPlayer(player)],
            CHGameData = chGameStatisticSystem.GetPlayerStatistic(player.UserData.Id),
            LootBoxType = answer.LootBoxType,
            IsLootBoxInventoryFull = answer.IsLootBoxInventoryFull,
        });
    }
}
