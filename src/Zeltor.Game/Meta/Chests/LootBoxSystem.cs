using Zeltor.Analytics;

namespace Zeltor.LootBox;

/// <summary>The client's one entry to the account's chests.</summary>
public sealed class LootBoxSystem(LootBoxDataContainer lootBoxes, IAnalyticsSystem analyticsSystem, Clock clock)
{
    public int GetNumberOfLootBoxesInInventory() => lootBoxes.GetNumberOfLootBoxes();

    /// <summary>Reports what happened to a slot, in a transaction of its own unless one is given.</summary>
    public void LogLootBoxEvent(
        AnalyticsLootBoxState state, LootBoxType type, LootBoxData? lootBox, string? transactionUid)
    {
        if (string.IsNullOrEmpty(transactionUid))
        {
            transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        }

        analyticsSystem.LogChestSlotStateEvent(
            transactionUid,
            state,
            chestName: state == AnalyticsLootBoxState.FullSlots ? "empty" : WireText.Of(type),
            freeSlots: LootBoxDataContainer.MaxLootBoxesInContainer - lootBoxes.GetNumberOfLootBoxes(),
            lootBoxes.GetLootBoxesData(),
            chestTimeSeconds: lootBox is null ? 0 : (int)(clock.UnscaledTime - lootBox.ExpiresAtUnscaledTime));
    }
}
