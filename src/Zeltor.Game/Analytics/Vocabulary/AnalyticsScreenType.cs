/*
 * Numbers the screens for the reports. No member has an EnumMember text, so the C# name or the
 * number is all a serializer has to write, and changing either can change reported data.
 */
namespace Zeltor.Analytics;

/// <summary>A screen, as the reports name it.</summary>
public enum AnalyticsScreenType
{
    None = 0,
    LaunchingScreen = 1,
    MainMenu = 2,
    AvatarsGallery = 3,
    Laboratory = 4,
    Leaderboard = 5,
    Shop = 6,
    Settings = 7,
    Boosters = 8,
    Loading = 9,
    PreMatch = 10,
    Match = 11,
    PostMatch = 12,
    DailyQuest = 13,
    LeagueProgress = 14,
    LeagueInfo = 15,
    Achievements = 16,
    EventLobby = 17,
    EventMenu = 18,
    EventPreMatch = 19,
    EventMatch = 20,
    EventPostMatch = 21,
    LootBoxes = 22,
    AvatarParameters = 23,
}
