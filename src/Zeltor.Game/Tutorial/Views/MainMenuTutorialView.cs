namespace Zeltor.Tutorial;

/// <summary>
/// The main menu's overlay. The menu tells it of each press before acting on it, so that a walkthrough chapter that
/// waits for that button sees the press first. It marks the menu's buttons with shines, and the play, league, gallery
/// and chests buttons also with an arrow and a lift above the shade.
/// </summary>
public sealed class MainMenuTutorialView : MetaTutorialView
{
    /// <summary>Raised for every press that the menu reports, with the button pressed.</summary>
    public event Action<MainMenuTutorialButton>? OnButtonClicked;

    public required IReadOnlyDictionary<MainMenuTutorialButton, MainMenuTutorialMark> Marks { get; init; }

    public void ClickPlayButton() => Report(MainMenuTutorialButton.Play);

    public void ClickLeagueButton() => Report(MainMenuTutorialButton.League);

    public void ClickGlobalLeaderboardButton() => Report(MainMenuTutorialButton.GlobalLeaderboard);

    public void ClickDailyQuestsButton() => Report(MainMenuTutorialButton.DailyQuests);

    public void ClickSkinLibraryButton() => Report(MainMenuTutorialButton.SkinLibrary);

    public void ClickLaboratoryButton() => Report(MainMenuTutorialButton.Laboratory);

    public void ClickAchievementsButton() => Report(MainMenuTutorialButton.Achievements);

    public void ClickLootBoxesButton() => Report(MainMenuTutorialButton.LootBoxes);

    /// <summary>Lets the button take presses, or locks it; a locked button keeps its look.</summary>
    public void SetActiveButton(MainMenuTutorialButton button, bool isActive) =>
        Switcher(button)?.SetActiveButton(isActive);

    public void SetActiveButtonArrow(MainMenuTutorialButton button, bool isActive)
    {
        if (Mark(button)?.Arrow is { } arrow)
        {
            arrow.IsActive = isActive;
        }
    }

    public void SetButtonChangedSortingOrder(MainMenuTutorialButton button) =>
        Switcher(button)?.SetChangedSortingOrder();

    public void SetButtonDefaultSortingOrder(MainMenuTutorialButton button) =>
        Switcher(button)?.SetDefaultSortingOrder();

    public void SetActiveShining(MainMenuTutorialButton button, bool isActive) =>
        Mark(button)?.Shining.SetActive(isActive);

    public bool IsShining(MainMenuTutorialButton button) => Mark(button)?.Shining.IsPlaying ?? false;

    protected override void OnWake() => Clear();

    // The menu is pooled, and it reports its state again each time it shows, so whatever a chapter has left on it
    // from before is cleared here and set up anew by the chapters that play now.
    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    private void Clear()
    {
        foreach (var (button, mark) in Marks)
        {
            SetActiveButton(button, true);
            SetButtonDefaultSortingOrder(button);
            SetActiveButtonArrow(button, false);
            mark.Shining.SetActive(false);
        }

        ResetGuidance();
    }

    private MainMenuTutorialMark? Mark(MainMenuTutorialButton button) => Marks.GetValueOrDefault(button);

    private TutorialButtonSortingOrderSwitcher? Switcher(MainMenuTutorialButton button) => Mark(button)?.Switcher;

    private void Report(MainMenuTutorialButton button) => OnButtonClicked?.Invoke(button);
}
