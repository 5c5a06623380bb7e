/*
 * Carries the event a lobby popup is opened with, and lets a newer one replace it while the same
 * properties stay in use.
 */
using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>The event that the lobby shows.</summary>
public sealed class GameEventLobbyUiPopupScreenProperties(GameEventData gameEventData, Action? closeScreenCallback)
    : UIPopupScreenProperties(closeScreenCallback)
{
    public GameEventData GameEventData { get; private set; } = gameEventData;

    public void SetNewGameEventData(GameEventData gameEvent) => GameEventData = gameEvent;
}
