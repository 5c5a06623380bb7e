namespace Zeltor.GameEvents;

/// <summary>How one kind of event looks: behind its cell on the events screen, and on the menu's button.</summary>
public sealed record GameEventUISettings(GameEventType GameEventType, Sprite BackgroundSprite, Sprite IconSprite);

/// <summary>The looks of all kinds of event.</summary>
public sealed class GameEventUISettingsContainer(IEnumerable<GameEventUISettings> looks) : SettingsRecord
{
    private readonly Dictionary<GameEventType, GameEventUISettings> _looks = looks.IndexBy(
        look => look.GameEventType,
        type => GameLogger.Error(
            $"GameEventUISettingsContainer, UpdateMap: Settings with type '{type}' already added to map!"));

    public GameEventUISettings? GetGameEventUiSettings(GameEventType type) => _looks.GetValueOrDefault(type);
}
