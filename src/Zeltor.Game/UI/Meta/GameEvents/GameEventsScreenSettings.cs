namespace Zeltor.UI.Meta;

/// <summary>How the events screen draws its cells, and what their countdowns say.</summary>
public sealed class GameEventsScreenSettings : SettingsRecord
{
    public required Template<GameEventCell> CellTemplate { get; init; }

    /// <summary>Where a playable event's name stands, clear of its play label.</summary>
    public required Vector2 ActiveCellNameLabelPosition { get; init; }

    public required Vector2 NonActiveCellNameLabelPosition { get; init; }

    public required string ActiveEventTimerTextLocalizedKey { get; init; }

    public required string NonActiveEventTimerTextLocalizedKey { get; init; }

    public string ActiveEventTimerText => LocalizationDataBase.Text(ActiveEventTimerTextLocalizedKey);

    public string NonActiveEventTimerText => LocalizationDataBase.Text(NonActiveEventTimerTextLocalizedKey);
}
