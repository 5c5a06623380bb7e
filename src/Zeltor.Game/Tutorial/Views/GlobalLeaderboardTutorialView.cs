namespace Zeltor.Tutorial;

/// <summary>The leaderboard's overlay: it lights the tabs, lifts the tab of all leagues, can lock the rest.</summary>
public sealed class GlobalLeaderboardTutorialView : MetaTutorialView
{
    public event Action? OnWorldLeagueTabButtonClicked;

    public required TutorialShining MyLeagueTabShining { get; init; }

    public required TutorialShining WorldLeagueTabShining { get; init; }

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
