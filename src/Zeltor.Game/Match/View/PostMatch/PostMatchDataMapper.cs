/*
 * Turns the raw result of a match into the data that PostMatchScreen draws, asking the three
 * settings objects for texts and sprites. It keeps no state between calls, so the controller maps
 * once when the screen opens and again when a later record names the chest.
 */
using System.Diagnostics.CodeAnalysis;
using Zeltor.LootBox;
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Gives the host's record of a result the names and pictures that go with it.</summary>
public sealed class PostMatchDataMapper(
    BlackBoxClientSettings blackBoxSettings, PushupSettings pushupSettings, LootBoxUiDataContainer lootBoxLooks)
{
    /// <summary>
    /// The attribute lets callers that pass a result use the answer without a null check, so the
    /// null branch must stay the only one that returns null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(result))]
    public PostMatchViewData? Map(GameOverData? result)
    {
        if (result is null)
        {
            GameLogger.Warning("PostMatchDataMapper: Attempt Map NullReference data");
            return null;
        }

        // Most values are copied, but Rank takes LeagueExp, which is the change made by this match
        // and may be negative. Each entry of DynamicExpHistory becomes a pair of its picture data
        // and its amount, in the order of the history.
        return new PostMatchViewData
        {
            Place = result.Place,
            TotalPlayersInGame = result.TotalPlayersInGame,
            StaticExp = result.StaticExp,
            Materia = result.Materia,
            IsDeadByPlayer = result.IsDeadByPlayer,
            KillerName = result.KillerName,
            Rank = result.LeagueExp,
            GloryPoints = result.GloryPoints,
            DynamicExpLogs =
                [.. result.DynamicExpHistory.Select(exp => (pushupSettings.GetScoreRewardUIData(exp.Key), exp.Value))],
            BlackBoxLogs = result.BoxLogs.ConvertAll(blackBoxSettings.GetBoxClientInfo),
            IsLootBoxInventoryFull = result.IsLootBoxInventoryFull,
            LootBoxUiData = lootBoxLooks.GetLootBoxUiData(result.LootBoxType),
            IsChestUnknown = result.IsChestUnknown,
            WinStreakCount = result.WinStreakCount,
            LeagueWinStreakBonus = result.LeagueWinStreakBonus,
            SoftStreakBonus = result.SoftStreakBonus,
        };
    }
}
