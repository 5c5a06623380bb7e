using Zeltor.GameEvents;
using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>The player is using the menu. One who comes from a running event returns to its screen.</summary>
public sealed class MainMenuState(UIManager uiManager, GameEventsSystem gameEvents) : MainMenuSceneTerminateState
{
    public override void OnStart()
    {
        if (gameEvents.GetEventData(gameEvents.SelectedEventType) is { GameEventStatus: GameEventStatus.Active })
        {
            uiManager.ShowScreen(UIMainScreenId.GameEvents);
            return;
        }

        // A closed event is not found at all; left selected, it would turn every Play away.
        gameEvents.ResetSelectedEvent();
        uiManager.ShowScreen(UIMainScreenId.MainMenu);
    }

    public override void OnStop() => uiManager.CloseScreen(UIMainScreenId.MainMenu);
}
