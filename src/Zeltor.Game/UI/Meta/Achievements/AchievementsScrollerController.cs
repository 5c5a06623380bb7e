using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>Feeds the achievements' list with rows, and tells of each claim pressed on one.</summary>
public sealed class AchievementsScrollerController : Component, IListSource
{
    private AchievementsScreenSettings _settings = null!;
    private List<Achievement> _achievementsData = [];
    private bool _isTutorialShining;

    public event Action<AchievementScrollCellView>? OnCellGetRewardButtonClicked;

    /// <summary>A developer's action on a row: true draws it ready to claim, false plays its next claim.</summary>
    public event Action<AchievementScrollCellView, bool>? OnDebugButtonClicked;

    public required RecyclingList Scroller { get; init; }

    /// <summary>The entries as shown, which a claim changes one at a time without sorting them again.</summary>
    public IReadOnlyList<Achievement> AchievementsData => _achievementsData;

    public void Setup(AchievementsScreenSettings settings) => _settings = settings;

    public void SetData(List<Achievement> achievements)
    {
        _achievementsData = achievements;
        Scroller.Source = this;
        Scroller.Reload();
    }

    public void ReplaceAchievement(Achievement old, Achievement replacement)
    {
        var index = _achievementsData.IndexOf(old);
        if (index < 0)
        {
            GameLogger.Error("AchievementsScrollerController, ReplaceAchievement: AchievementsData don't contains achievement with Name '"
                + $"{old.Name}' and AchievementId '{old.AchievementId}'");
            return;
        }

        _achievementsData.RemoveAt(index);
        _achievementsData.Insert(index, replacement);
    }

    /// <summary>Lights or puts out the walkthrough's light on the rows, also those given out later.</summary>
    public void SetActiveAllCellShining(bool isActive)
    {
        _isTutorialShining = isActive;
        foreach (var cell in Scroller.ActiveCells)
        {
            if (cell is AchievementScrollCellView row)
            {
                row.SetActiveTutorialShining(isActive);
            }
        }
    }

    public int GetNumberOfCells() => _achievementsData.Count;

    public float GetCellViewSize(int dataIndex) => AchievementScrollCellView.Height;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(_settings.AchievementScrollCellViewPrefab);
        cell.Setup(
            _settings,
            pressed => OnCellGetRewardButtonClicked?.Invoke(pressed),
            (pressed, isLookLikeComplete) => OnDebugButtonClicked?.Invoke(pressed, isLookLikeComplete));
        cell.SetData(_achievementsData[dataIndex]);
        cell.SetActiveTutorialShining(_isTutorialShining);
        return cell;
    }
}
