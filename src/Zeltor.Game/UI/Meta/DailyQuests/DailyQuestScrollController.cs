/*
 * Turns a list of quests into row objects under one parent node and passes their button presses on
 * as its own events, so a listener subscribes here once and not to each row. UpdateDailyQuests
 * drops the rows it holds, then spawns one per quest in list order. InstallCell and ClearAllCells
 * are a pair: the four handlers that the first adds to a row, the second removes.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>The rows of the daily quest screen, built anew from the store each time, and their presses.</summary>
public sealed class DailyQuestScrollController : Component
{
    [Inject] private readonly DailyQuestViewSettings _dailyQuestViewSettings = null!;
    private readonly List<DailyQuestCell> _dailyQuestCells = [];

    public event Action<DailyQuest>? OnCellBattleClick;

    public event Action<DailyQuest, DailyQuestCell>? OnCellRewardButtonClick;

    public event Action<DailyQuest>? OnCellAdsReplaceButtonClick;

    public event Action<DailyQuest>? OnCellAdsRenewButtonClick;

    public required Node CellsParent { get; init; }

    /// <summary>
    /// The live list, not a copy: the next UpdateDailyQuests empties and refills it, so don't loop
    /// over it across that call.
    /// </summary>
    public IReadOnlyList<DailyQuestCell> Cells => _dailyQuestCells;

    public void UpdateDailyQuests(IReadOnlyList<DailyQuest> quests, bool canRenewByAds, bool canReplaceByAds)
    {
        // Without this the new rows would pile up after the old ones. An empty quest list simply
        // leaves no rows.
        ClearAllCells();
        foreach (var quest in quests)
        {
            InstallCell(quest, canRenewByAds, canReplaceByAds);
        }
    }

    public void ClearAllCells()
    {
        foreach (var cell in _dailyQuestCells)
        {
            // Undoes the four subscriptions of InstallCell before the node goes, so a discarded
            // row can no longer raise this controller's events.
            cell.OnBattleButtonClick -= Cell_OnBattleButtonClick;
            cell.OnGetRewardButtonClick -= Cell_OnGetRewardButtonClick;
            cell.OnAdsReplaceButtonClick -= Cell_OnAdsReplaceButtonClick;
            cell.OnAdsRenewButtonClick -= Cell_OnAdsRenewButtonClick;
            cell.Node.Destroy();
        }

        _dailyQuestCells.Clear();
    }

    public void InstallCell(DailyQuest quest, bool canRenewByAds, bool canReplaceByAds)
    {
        var cell = Engine.Spawn(_dailyQuestViewSettings.CellTemplate, CellsParent).Get<DailyQuestCell>();
        // Assigned before Reset and Setup, so both run with the settings in place.
        cell.DailyQuestViewSettings = _dailyQuestViewSettings;
        cell.Reset();
        cell.Setup(quest, canRenewByAds, canReplaceByAds);
        cell.OnBattleButtonClick += Cell_OnBattleButtonClick;
        cell.OnGetRewardButtonClick += Cell_OnGetRewardButtonClick;
        cell.OnAdsReplaceButtonClick += Cell_OnAdsReplaceButtonClick;
        cell.OnAdsRenewButtonClick += Cell_OnAdsRenewButtonClick;
        _dailyQuestCells.Add(cell);
    }

    private void Cell_OnBattleButtonClick(DailyQuest quest) => OnCellBattleClick?.Invoke(quest);

    private void Cell_OnGetRewardButtonClick(DailyQuest quest, DailyQuestCell cell) =>
        OnCellRewardButtonClick?.Invoke(quest, cell);

    private void Cell_OnAdsReplaceButtonClick(DailyQuest quest) => OnCellAdsReplaceButtonClick?.Invoke(quest);

    private void Cell_OnAdsRenewButtonClick(DailyQuest quest) => OnCellAdsRenewButtonClick?.Invoke(quest);
}
