using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>
/// The main menu's way to the events: the first event's icon, name and countdown. An account that may not play
/// events yet sees the button closed.
/// </summary>
public sealed class GameEventsMainMenuButton : Component
{
    [Inject] private readonly GameEventsScreenSettings _settings = null!;

    public required Image EventIcon { get; init; }

    public required Label NameTextLabel { get; init; }

    public required Button Button { get; init; }

    public required TimerLabel TimerLabel { get; init; }

    public required Label TimerStaticTextLabel { get; init; }

    public required Node ClosedContainer { get; init; }

    public required Node Glow { get; init; }

    public void Setup(bool isGameEventEnabled, GameEventData? gameEvent)
    {
        if (gameEvent is null)
        {
            return;
        }

        EventIcon.Sprite = gameEvent.GameEventUiSettings?.IconSprite;
        NameTextLabel.Text = gameEvent.Name;
        TimerLabel.Setup(gameEvent.ExpiresAtUnscaledTime);
        TimerStaticTextLabel.Text = gameEvent.GameEventStatus == GameEventStatus.Active
            ? _settings.ActiveEventTimerText
            : _settings.NonActiveEventTimerText;
        ClosedContainer.IsActive = !isGameEventEnabled;
        TimerLabel.Node.IsActive = isGameEventEnabled;
        TimerStaticTextLabel.Node.IsActive = isGameEventEnabled;
        Glow.IsActive = isGameEventEnabled;
        Button.IsEnabled = isGameEventEnabled;
    }
}
