namespace Zeltor.Tutorial;

/// <summary>The main-menu buttons whose presses a walkthrough can wait for.</summary>
public enum MainMenuTutorialButton
{
    Play = 0,
    League = 1,
    GlobalLeaderboard = 2,
    DailyQuests = 3,
    SkinLibrary = 4,
    Laboratory = 5,
    Achievements = 6,
    LootBoxes = 7,
}
