namespace Zeltor.Tutorial;

/// <summary>The places that screens and scene states report, and at which a scenario can start.</summary>
public enum CustomTutorialStateId
{
    None = -1,
    MainMenu = 0,
    Cells = 1,
    GlobalLeaderboard = 2,
    DailyQuest = 3,
    CoreMechanic = 4,
    Match = 5,
    Boosters = 6,
    LeaguesProgress = 7,
    Shop = 8,
    Laboratory = 9,
    LoadingToMatch = 10,
    Achievements = 11,
    AvatarParameters = 12,
    PreMatch = 13,
    GameEvents = 14,
    LootBoxes = 15,
}
