namespace Zeltor.Tutorial;

/// <summary>
/// The main menu's overlay. The menu tells it of each press before acting on it, so that a walkthrough chapter that
/// waits for that button sees the press first.
/// </summary>
public sealed class MainMenuTutorialView : MetaTutorialView
{
    /// <summary>Raised for every press that the menu reports, with the button pressed.</summary>
    public event Action<MainMenuTutorialButton>? OnButtonClicked;

    public void ClickPlayButton() => Report(MainMenuTutorialButton.Play);

    public void ClickLeagueButton() => Report(MainMenuTutorialButton.League);

    public void ClickGlobalLeaderboardButton() => Report(MainMenuTutorialButton.GlobalLeaderboard);

    public void ClickDailyQuestsButton() => Report(MainMenuTutorialButton.DailyQuests);

    public void ClickSkinLibraryButton() => Report(MainMenuTutorialButton.SkinLibrary);

    public void ClickLaboratoryButton() => Report(MainMenuTutorialButton.Laboratory);

    public void ClickAchievementsButton() => Report(MainMenuTutorialButton.Achievements);

    public void ClickLootBoxesButton() => Report(MainMenuTutorialButton.LootBoxes);

    private void Report(MainMenuTutorialButton button) => OnButtonClicked?.Invoke(button);
}
