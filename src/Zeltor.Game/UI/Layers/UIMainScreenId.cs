/*
 * Keys the main layer's screens and their configs, and by its type steers UIManager's overloads to
 * that layer.
 */
namespace Zeltor.UI;

/// <summary>The screens that fill the window.</summary>
public enum UIMainScreenId
{
    GlobalLeaderboard = 0,
    MainMenu = 1,
    Boosters = 2,
    Shop = 3,
    AvatarGallery = 4,
    Laboratory = 5,
    Match = 6,
    LeagueProgress = 7,
    Achievements = 8,
    AvatarParameters = 9,
    CountdownPreMatch = 10,
    GameEvents = 11,
    LootBoxes = 12,
}
