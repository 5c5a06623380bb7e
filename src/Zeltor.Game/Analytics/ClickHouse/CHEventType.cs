namespace Zeltor.Analytics.ClickHouse;

/// <summary>The kinds of row that the row store knows by name.</summary>
public enum CHEventType
{
    Account = 0,
    ScreenChange = 1,
    Session = 2,
    BattleStart = 3,
    BattleEnd = 4,
    PlayerDeath = 5,
    AchievementProgress = 6,
    OfferEvent = 7,
    Income = 8,
    AdView = 9,
}
