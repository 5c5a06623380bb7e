/*
 * Sends the analytics events for what a finished match paid, for the second pay after an
 * advertisement and for the button that leaves the screen. PostMatchScreenController calls
 * LogItemGainedEvent when it initialises, LogGainedAfterAds once the server has confirmed an
 * advertisement, and LogEndBattleBtnEvent on the way out. The item events of one pay share a
 * transaction id. Totals are worked out from AccountDataHolder, so the first two calls need an
 * account that still holds its values from before the match.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Match.Battle;
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>
/// Reports what a match has paid. The account learns of the pay only when the player leaves, so each new total is the
/// account's value plus the gain.
/// </summary>
public sealed class PostMatchAnalytics(
    IAnalyticsSystem analytics,
    AccountDataHolder account,
    IPlayerAvatarPicker avatarPicker,
    GameEventsSystem gameEvents,
    LootBoxSystem lootBoxes)
{
    public void LogItemGainedEvent(GameOverData result)
    {
        var transaction = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        // An event that has no data is reported as an ordinary match: league points are logged
        // then, and glory points are not.
        if (gameEvents.GetEventData(gameEvents.SelectedEventType) is { } gameEvent)
        {
            LogEventPay(result, gameEvent, transaction);
        }
        else
        {
            LogOrdinaryPay(result, transaction);
        }

        LogLootBox(result, transaction);
    }

    public void LogGainedAfterAds(GameOverData result, string transaction)
    {
        const AnalyticsItemGainedSourceType Source = AnalyticsItemGainedSourceType.AdReward;
        // The gain counts twice because the account has not yet received the first pay either.
        // With 100 on the account and a gain of 30, the battle pay was reported with a total of
        // 130 and this one comes to 160, while the gained amount stays 30.
        var totalExp = account.AccountLevelData.TotalExp + (2 * result.GetTotalExp());
        analytics.LogItemGainedMateriaEvent(
            transaction, Source, result.Materia, account.Materia + (2 * result.Materia));
        analytics.LogItemGainedExpEvent(
            transaction, Source, result.GetTotalExp(), totalExp, gameEventUid: null, GameEventType.DefaultSinglePlayer);
    }

    public void LogEndBattleBtnEvent(GameOverData result, AnalyticsEndGameButton button)
    {
        var avatarId = avatarPicker.GetCurrentAvatar()?.Id;
        // The balance is read as it stands, so the caller must write the loaded values into the
        // account first. The score is StaticExp alone, without the extra score rewards.
        analytics.LogEndBattleButtonEvent(
            result.Place, avatarId, score: result.StaticExp, result.Materia, balance: account.Materia, button);
    }

    private void LogOrdinaryPay(GameOverData result, string transaction)
    {
        const AnalyticsItemGainedSourceType Source = AnalyticsItemGainedSourceType.BattleReward;
        var totalExp = account.AccountLevelData.TotalExp + result.GetTotalExp();
        analytics.LogItemGainedMateriaEvent(transaction, Source, result.Materia, account.Materia + result.Materia);
        analytics.LogItemGainedExpEvent(
            transaction, Source, result.GetTotalExp(), totalExp, gameEventUid: null, GameEventType.DefaultSinglePlayer);
        analytics.LogItemGainedLeagueExpEvent(
            transaction, Source, result.LeagueExp, account.LeagueExp + result.LeagueExp);
    }

    private void LogEventPay(GameOverData result, GameEventData gameEvent, string transaction)
    {
        const AnalyticsItemGainedSourceType Source = AnalyticsItemGainedSourceType.GameEventBattleReward;
        var (uid, type) = (gameEvent.Uid, gameEvent.GameEventType);
        var totalExp = account.AccountLevelData.TotalExp + result.GetTotalExp();
        analytics.LogItemGainedMateriaEvent(
            transaction, Source, result.Materia, account.Materia + result.Materia, uid, type);
        analytics.LogItemGainedExpEvent(transaction, Source, result.GetTotalExp(), totalExp, uid, type);
        // Glory points are added to the points held by the event's own data, not to a value of the
        // account.
        analytics.LogItemGainedGloryPointsEvent(
            transaction, Source, result.GloryPoints, gameEvent.CurrentPoints + result.GloryPoints, uid, type);
    }

    private void LogLootBox(GameOverData result, string transaction)
    {
        var isWon = result.LootBoxType != LootBoxType.None;
        if (isWon)
        {
            // One chest is added to the count in the inventory, in step with the other totals: a
            // player who holds 2 is reported with 3.
            analytics.LogItemGainedLootBoxEvent(
                transaction,
                AnalyticsItemGainedSourceType.BattleReward,
                AnalyticsItemGainedType.TimerChest,
                WireText.Of(result.LootBoxType),
                lootBoxesAmount: 1,
                lootBoxes.GetNumberOfLootBoxesInInventory() + 1,
                ItemPayment.Free,
                gameEventUid: null,
                GameEventType.DefaultMultiPlayer,
                gameEventRewardStep: 0);
        }

        if (isWon || result.IsLootBoxInventoryFull)
        {
            // A full inventory decides the state even if a chest type is set. A match with no
            // chest and free slots sends neither of the two chest events.
            var state = result.IsLootBoxInventoryFull ? AnalyticsLootBoxState.FullSlots : AnalyticsLootBoxState.Get;
            lootBoxes.LogLootBoxEvent(state, result.LootBoxType, lootBox: null, transaction);
        }
    }
}
