using Zeltor.GameEvents;

namespace Zeltor.Content;

/// <summary>The looks of the three timed events; each borrows the waters of a league as its backdrop.</summary>
public static class GameEventContent
{
    public static GameEventUISettingsContainer Looks() => new(
    [
        Look(GameEventType.MiniBattle, "silver", "event_mini_battle"),
        Look(GameEventType.EatFromBelly, "bronze", "event_eat_from_belly"),
        Look(GameEventType.BombParty, "star", "event_bomb_party"),
    ]);

    private static GameEventUISettings Look(GameEventType type, string waters, string icon) =>
        new(type, new Sprite($"arena/{waters}_base"), new Sprite($"icons/{icon}"));
}
