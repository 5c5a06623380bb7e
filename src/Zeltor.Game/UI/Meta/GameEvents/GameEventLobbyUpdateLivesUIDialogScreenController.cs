/*
 * Puts the refill price on the dialog's button when showing begins, and listens for expiring
 * events until hiding begins. The expiry handler ignores which event ran out: each expiry closes
 * the dialog.
 */
using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>Shows the price of more lives, and withdraws the offer when an event's time runs out.</summary>
public sealed class GameEventLobbyUpdateLivesUIDialogScreenController
    : UIDialogScreenControllerBase<GameEventLobbyUpdateLivesUIDialogScreen>
{
    [Inject] private readonly GameEventsSystem _gameEvents = null!;

    protected override void OnShowBegin()
    {
        _gameEvents.OnEventTimeExpired += GameEvents_OnEventTimeExpired;
        if (ScreenProperties is GameEventLobbyUpdateLivesUIDialogParameters parameters)
        {
            // Parameters of another type leave the button's price untouched.
            Screen.SetPrice(parameters.HardPrice);
        }
    }

    protected override void OnHideBegin()
    {
        base.OnHideBegin();
        _gameEvents.OnEventTimeExpired -= GameEvents_OnEventTimeExpired;
    }

    private void GameEvents_OnEventTimeExpired(GameEventData gameEvent) => Close();
}
