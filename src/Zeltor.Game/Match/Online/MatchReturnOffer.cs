namespace Zeltor.Match.Online;

/// <summary>
/// Offers a player whose link to the match was lost the way back into it, or to give the place up, for as long as the
/// room holds the player's place, and then says that the way back has closed. Either dialog stays until the player
/// answers it. Only the room's own refusal tells that the match went on: a window that passed by the game's clock says
/// nothing of a server that may have stopped.
/// </summary>
public sealed class MatchReturnOffer(LastMatchRoom lastRoom, GameStateMachine stateMachine, UIManager uiManager)
    : IDisposable
{
    private Routine? _windowEnd;

    /// <param name="backToMatch">Goes straight back into the match.</param>
    /// <param name="giveUp">Gives the place up, and goes to the menu.</param>
    /// <param name="toMenu">Goes to the menu, once the place can no longer be taken or given up.</param>
    public void Show(Action backToMatch, Action giveUp, Action toMenu)
    {
        if (lastRoom.Rejoinable is null)
        {
            ShowWayClosed(toMenu);
            return;
        }

        GameLogger.Log($"{nameof(MatchReturnOffer)}: the room holds the place for <{lastRoom.SecondsToReturn}> s");
        uiManager.ShowDialog(ReturnDialogs.LinkLostScreen, ReturnDialogs.LinkLost(backToMatch, giveUp));
        _windowEnd = stateMachine.StartTimerRealtime(lastRoom.SecondsToReturn, () =>
        {
            uiManager.CloseDialog(ReturnDialogs.LinkLostScreen);
            ShowWayClosed(toMenu);
        });
    }

    /// <summary>The way back is shut: the room refused the player, so its match goes on.</summary>
    /// <param name="hasGivenUp">The player had chosen the menu, and the room no longer held its place to give up.</param>
    public void ShowWentOn(Action toMenu, bool hasGivenUp = false) =>
        Shut(ReturnDialogs.WentOn(toMenu, hasGivenUp));

    private void ShowWayClosed(Action toMenu) => Shut(ReturnDialogs.WayClosed(toMenu));

    private void Shut(UIDialogParameters words)
    {
        _windowEnd?.Stop();
        _windowEnd = null;
        lastRoom.Forget();
        uiManager.ShowDialog(ReturnDialogs.WentOnScreen, words);
    }

    public void Dispose()
    {
        _windowEnd?.Stop();
        _windowEnd = null;
    }
}
