using Zeltor.Content;

namespace Zeltor.Match.Online;

/// <summary>What a player whose link to the match was lost is told, while the way back is open and once it is not.</summary>
public static class ReturnDialogs
{
    /// <summary>The template of the question: two buttons, the way back first.</summary>
    public const UIDialogScreenId LinkLostScreen = UIDialogScreenId.GameNotFound;

    /// <summary>The template of the last word: one button, to the menu.</summary>
    public const UIDialogScreenId WentOnScreen = UIDialogScreenId.Disconnection;

    /// <summary>Closing the dialog means the menu, as its second button does.</summary>
    public static UIDialogParameters LinkLost(Action backToMatch, Action toMenu) => new(
        LocalizationDataBase.Text("dialog.match_link_lost.header"),
        LocalizationDataBase.Text("dialog.match_link_lost.text"),
        LocalizationDataBase.Text("dialog.button.back_to_match"),
        backToMatch,
        LocalizationDataBase.Text("dialog.button.to_menu"),
        toMenu)
    { Symbol = Icons.Offline };

    /// <summary>
    /// The room's window has passed by the game's clock, with no word from its server, which may have stopped: the pay
    /// is told as what a match that went on gives. Its one button, the cross and Escape all lead to the menu.
    /// </summary>
    public static UIDialogParameters WayClosed(Action toMenu) => new(
        LocalizationDataBase.Text("dialog.match_way_closed.header"),
        LocalizationDataBase.Text("dialog.match_way_closed.text"),
        LocalizationDataBase.Text("dialog.button.to_menu"),
        toMenu,
        null,
        toMenu)
    { Symbol = Icons.Clock, IsClosable = true };

    /// <summary>The room refused the player. Its one button, the cross and Escape all lead to the menu.</summary>
    /// <param name="hasGivenUp">
    /// The player chose to give its place up, and came too late to do so: it is not told that it stayed away.
    /// </param>
    public static UIDialogParameters WentOn(Action toMenu, bool hasGivenUp = false) => new(
        LocalizationDataBase.Text("dialog.match_went_on.header"),
        LocalizationDataBase.Text(hasGivenUp ? "dialog.match_went_on.text_given_up" : "dialog.match_went_on.text"),
        LocalizationDataBase.Text("dialog.button.to_menu"),
        toMenu,
        null,
        toMenu)
    { Symbol = Icons.Clock, IsClosable = true };
}
