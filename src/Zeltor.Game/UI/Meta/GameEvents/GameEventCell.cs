/*
 * Lays out one event by its status and passes taps on. Setup must come before UpdateUi, which
 * takes label positions and timer captions from the settings. UpdateUi may be called again
 * whenever the event changes, and stores the event it was given; the tap handler, hooked once on
 * wake, reads that stored event and so follows each update.
 */
using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>One event on the events screen: open with a countdown, being counted, or closed.</summary>
public sealed class GameEventCell : Component
{
    /// <summary>
    /// Null until Setup runs, in spite of its type; UpdateUi reads it for events that are running
    /// or waiting on a timer.
    /// </summary>
    private GameEventsScreenSettings _settings = null!;

    /// <summary>Only a running event can be tapped.</summary>
    public event Action<GameEventData>? OnCellButtonClicked;

    public required Node OpenContainer { get; init; }

    public required Node ClosedContainer { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image IconImage { get; init; }

    public required Label NameTextLabel { get; init; }

    public required Label DescriptionTextLabel { get; init; }

    public required PopoverButton InformationButton { get; init; }

    public required Button CellButton { get; init; }

    public required Node ActiveBorder { get; init; }

    public required Node PlayLabel { get; init; }

    public required Node TimerContainer { get; init; }

    public required TimerLabel TimerLabel { get; init; }

    public required Label TimerStaticTextLabel { get; init; }

    public required Node CalculatingContainer { get; init; }

    public GameEventData? GameEventData { get; private set; }

    public void Setup(GameEventsScreenSettings settings) => _settings = settings;

    public void UpdateUi(GameEventData gameEvent)
    {
        GameEventData = gameEvent;
        var status = gameEvent.GameEventStatus;
        ClosedContainer.IsActive = status == GameEventStatus.Closed;
        OpenContainer.IsActive = status != GameEventStatus.Closed;
        InformationButton.Node.IsActive = status != GameEventStatus.Closed;
        // Returns before texts and pictures are set, so those keep their earlier values. The
        // button, border and timer are switched off here because the lines that would do it
        // further down are not reached.
        if (status == GameEventStatus.Closed)
        {
            CellButton.IsEnabled = false;
            ActiveBorder.IsActive = false;
            TimerLabel.Stop();
            return;
        }

        // An event without UI settings gets null sprites, so a reused cell does not keep the
        // previous event's pictures.
        BackgroundImage.Sprite = gameEvent.GameEventUiSettings?.BackgroundSprite;
        IconImage.Sprite = gameEvent.GameEventUiSettings?.IconSprite;
        NameTextLabel.Text = gameEvent.Name;
        DescriptionTextLabel.Text = gameEvent.Description;
        InformationButton.SetDynamicText(gameEvent.Description);

        var isActive = status == GameEventStatus.Active;
        CellButton.IsEnabled = isActive;
        ActiveBorder.IsActive = isActive;
        PlayLabel.IsActive = isActive;
        // Set for both cases, so the name moves back when a running event stops.
        NameTextLabel.Node.LocalPosition = isActive
            ? _settings.ActiveCellNameLabelPosition
            : _settings.NonActiveCellNameLabelPosition;

        var isCalculating = status == GameEventStatus.Calculating;
        CalculatingContainer.IsActive = isCalculating;
        TimerContainer.IsActive = !isCalculating;
        // There is no countdown during the count, so a timer still going from the running phase is
        // stopped and not merely hidden.
        if (isCalculating)
        {
            TimerLabel.Stop();
            return;
        }

        // Takes the moment of expiry, not the seconds left. Running events come here, and so does
        // any status other than closed or calculating; the caption tells which it is.
        TimerLabel.Setup(gameEvent.ExpiresAtUnscaledTime);
        TimerStaticTextLabel.Text = isActive ? _settings.ActiveEventTimerText : _settings.NonActiveEventTimerText;
    }

    protected override void OnWake() => CellButton.Clicked += () =>
    {
        // The status is checked at the tap as well as through the button's IsEnabled. Before the
        // first UpdateUi the data is null, the pattern fails and the tap does nothing.
        if (GameEventData is { GameEventStatus: GameEventStatus.Active } gameEvent)
        {
            OnCellButtonClicked?.Invoke(gameEvent);
        }
    };
}
