namespace Zeltor.Tutorial;

/// <summary>The leaderboard's overlay: it lights the tabs, lifts the tab of all leagues, can lock the rest.</summary>
public sealed class GlobalLeaderboardTutorialView : MetaTutorialView
{
    public event Action? OnWorldLeagueTabButtonClicked;

    public required TutorialShining MyLeagueTabShining { get; init; }

    public required TutorialShining WorldLeagueTabShining { get; init; }

    /// <summary>The player's own row, pinned under the list while the list itself does not hold it.</summary>
    public required Node OwnRow { get; init; }

    /// <summary>The list, whose own row stands for <see cref="OwnRow"/> while the pinned one hides.</summary>
    public required RecyclingList Rows { get; init; }

    public required Node WorldLeagueTabArrow { get; init; }

    public required TutorialButtonSortingOrderSwitcher WorldLeagueTabSortingOrderSwitcher { get; init; }

    /// <summary>Every button of the screen but the way back.</summary>
    public IReadOnlyList<Button>? ButtonsToDisable { get; init; }

    public void SetActiveAllButtonsExceptBack(bool isActive)
    {
        foreach (var button in ButtonsToDisable ?? [])
        {
            button.IsEnabled = isActive;
        }
    }

    public override Node? Locate(Node part)
    {
        if (part != OwnRow || OwnRow.IsActiveInScene)
        {
            return part;
        }

        var cells = Rows.ActiveCells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i] is GlobalLeaderboardScreenCell { LocalTag.IsActiveInScene: true } own)
            {
                return own.Node;
            }
        }

        return null;
    }

    public void SetActiveMyLeagueTabShining(bool isActive) => MyLeagueTabShining.SetActive(isActive);

    public void SetActiveWorldLeagueTabShining(bool isActive) => WorldLeagueTabShining.SetActive(isActive);

    public void SetActiveWorldLeagueTabArrow(bool isActive) => WorldLeagueTabArrow.IsActive = isActive;

    public void SetActiveWorldLeagueTabButton(bool isActive) =>
        WorldLeagueTabSortingOrderSwitcher.SetActiveButton(isActive);

    public void SetWorldLeagueTabButtonChangedSortingOrder() =>
        WorldLeagueTabSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetWorldLeagueTabButtonDefaultSortingOrder() =>
        WorldLeagueTabSortingOrderSwitcher.SetDefaultSortingOrder();

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveMyLeagueTabShining(false);
        SetActiveWorldLeagueTabShining(false);
        SetActiveWorldLeagueTabArrow(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WorldLeagueTabSortingOrderSwitcher.OnButtonClicked += WorldTabSwitcher_OnButtonClicked;
    }

    protected override void OnDisable()
    {
        WorldLeagueTabSortingOrderSwitcher.OnButtonClicked -= WorldTabSwitcher_OnButtonClicked;
        base.OnDisable();
    }

    private void WorldTabSwitcher_OnButtonClicked() => OnWorldLeagueTabButtonClicked?.Invoke();
}
