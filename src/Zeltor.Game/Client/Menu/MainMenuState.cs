using Zeltor.GameEvents;
using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>The player is using the menu. One who comes from a running event returns to its screen.</summary>
public sealed class MainMenuState(UIManager uiManager, GameEventsSystem gameEvents, UIMainScreensConfigs screens)
    : TerminateStateEntity
{
    public override void OnStart()
    {
        var selected = gameEvents.GetEventData(gameEvents.SelectedEventType);
        var hasEventsScreen = screens.GetConfig(UIMainScreenId.GameEvents) is not null;
        if (selected is { GameEventStatus: GameEventStatus.Active } && hasEventsScreen)
        {
            uiManager.ShowScreen(UIMainScreenId.GameEvents);
            return;
        }

        // A closed event is not found at all; left selected, it would turn every Play away. Without the events'
        // screen, the player would come back to an empty menu.
        gameEvents.ResetSelectedEvent();
        uiManager.ShowScreen(UIMainScreenId.MainMenu);
    }

    public override void OnStop() => uiManager.CloseScreen(UIMainScreenId.MainMenu);
}
