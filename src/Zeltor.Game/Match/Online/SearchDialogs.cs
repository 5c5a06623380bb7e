using Zeltor.Content;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Online;

/// <summary>
/// What the dialogs of a search without a room, and of a server that stopped, say. Each offers a new search first and
/// the menu second, so that closing any of them, as the second button, the cross or Escape, means the menu.
/// </summary>
public static class SearchDialogs
{
    /// <summary>The dialogs' template, with two buttons.</summary>
    public const UIDialogScreenId Screen = UIDialogScreenId.GameNotFound;

    /// <summary>The search ran out of time among rooms that are full.</summary>
    public static UIDialogParameters NotFound(Action toMenu, Action searchAgain) => Dialog(
        "dialog.match_not_found.header", "dialog.match_not_found.text", toMenu, searchAgain, Icons.Players);

    /// <summary>The search ran out of time, and no server had answered it.</summary>
    public static UIDialogParameters NoServer(Action toMenu, Action searchAgain) => Dialog(
        "dialog.no_match_server.header", "dialog.no_match_server.text", toMenu, searchAgain, Icons.Offline);

    /// <summary>
    /// Why the search that goes on behind the dialog has found no room so far. A room that opens at a time that the
    /// servers told is counted down to: the words name the seconds left, here those until that moment.
    /// </summary>
    public static UIDialogParameters Stalled(
        SearchStall stall, float secondsLeft, Action toMenu, Action searchAgain)
    {
        if (stall.Reason == SearchStallReason.NoServerAnswers)
        {
            return Dialog(
                "dialog.no_match_server.header", "dialog.no_match_server.text_searching", toMenu, searchAgain,
                Icons.Offline);
        }

        var dialog = Dialog(
            "dialog.match_under_way.header", "dialog.match_under_way.text_unknown", toMenu, searchAgain, Icons.Clock);
        dialog.Description = StalledDescription(stall, secondsLeft);
        return dialog;
    }

    /// <summary>The words of <see cref="Stalled"/> with so many seconds left until the room that it tells of opens.</summary>
    public static string StalledDescription(SearchStall stall, float secondsLeft)
    {
        if (stall.Reason == SearchStallReason.NoServerAnswers)
        {
            return LocalizationDataBase.Text("dialog.no_match_server.text_searching");
        }

        if (stall.OpensInSeconds <= 0)
        {
            return LocalizationDataBase.Text("dialog.match_under_way.text_unknown");
        }

        // Whole seconds, rounded up: the figure reaches 0 only as the moment comes, and a late room is due.
        var left = MathF.Ceiling(secondsLeft);
        if (left <= 0f)
        {
            return LocalizationDataBase.Text("dialog.match_under_way.text_due");
        }

        var key = stall.IsOpeningKnown ? "dialog.match_under_way.text" : "dialog.match_under_way.text_longest";
        return LocalizationDataBase.Text(key).Replace(
            "{0}", TimeConverter.TimerFormat(left, isLong: false), StringComparison.Ordinal);
    }

    /// <summary>
    /// The words of a search that has ended without a room: those of its last round, but said of a search that has
    /// stopped, since nobody waits for a room any more.
    /// </summary>
    public static UIDialogParameters Ended(SearchStall stall, Action toMenu, Action searchAgain) =>
        stall.Reason == SearchStallReason.NoServerAnswers
            ? NoServer(toMenu, searchAgain)
            : Dialog(
                "dialog.match_under_way.header", "dialog.match_under_way.text_stopped", toMenu, searchAgain,
                Icons.Clock);

    /// <summary>The server stopped while the match ran.</summary>
    public static UIDialogParameters ServerStopped(Action toMenu, Action searchAgain) => Dialog(
        "dialog.server_stopped.header", "dialog.server_stopped.text", toMenu, searchAgain, Icons.Warning);

    /// <summary>
    /// The way back into a match found its server silent: it may have stopped, and nothing can be said of the match or
    /// of what it pays.
    /// </summary>
    public static UIDialogParameters ServerSilent(Action toMenu, Action searchAgain) => Dialog(
        "dialog.match_server_silent.header", "dialog.match_server_silent.text", toMenu, searchAgain, Icons.Offline);

    /// <summary>The server stopped while the player waited in its lobby, or as it let the player in.</summary>
    public static UIDialogParameters ServerStoppedBeforeMatch(Action toMenu, Action searchAgain) => Dialog(
        "dialog.server_stopped_lobby.header", "dialog.server_stopped_lobby.text", toMenu, searchAgain, Icons.Warning);

    private static UIDialogParameters Dialog(
        string header, string text, Action toMenu, Action searchAgain, Sprite symbol) => new(
        LocalizationDataBase.Text(header),
        LocalizationDataBase.Text(text),
        LocalizationDataBase.Text("dialog.button.search_again"),
        searchAgain,
        LocalizationDataBase.Text("dialog.button.to_menu"),
        toMenu)
        { Symbol = symbol };
}
