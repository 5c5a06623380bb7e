namespace Zeltor.UI;

/// <summary>What the event-ended popup is built from: the tile of one reward.</summary>
public sealed class GameEventEndedPopupScreenSettings : SettingsRecord
{
    public required Template<UiItemObject> UiItemObject { get; init; }
}
