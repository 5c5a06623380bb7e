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

    public static UIDialogParameters NoServer(Action toMenu, Action searchAgain) => Dialog(
        "dialog.no_match_server.header", "dialog.no_match_server.text", toMenu, searchAgain, Icons.Offline);

    public static UIDialogParameters Stalled(SearchStall stall, Action toMenu, Action searchAgain)
    {
        if (stall.Reason == SearchStallReason.NoServerAnswers)
        {
            return NoServer(toMenu, searchAgain);
        }

        var dialog = Dialog(
            "dialog.match_under_way.header", "dialog.match_under_way.text_unknown", toMenu, searchAgain, Icons.Clock);
        if (stall.OpensInSeconds > 0)
        {
            var key = stall.IsOpeningKnown ? "dialog.match_under_way.text" : "dialog.match_under_way.text_longest";
            dialog.Description = LocalizationDataBase.Text(key).Replace(
                "{0}", TimeConverter.TimerFormat(stall.OpensInSeconds, isLong: false), StringComparison.Ordinal);
        }

        return dialog;
    }

    /// <summary>
    /// The words of a search that has ended without a room: those of its last round, but where they would name a time
    /// at which a room opens, they say that the search stopped, since nobody waits for that room any more.
    /// </summary>
    public static UIDialogParameters Ended(SearchStall stall, Action toMenu, Action searchAgain)
    {
        var dialog = Stalled(stall, toMenu, searchAgain);
        if (stall is { Reason: SearchStallReason.MatchUnderWay, OpensInSeconds: > 0 })
        {
            dialog.Description = LocalizationDataBase.Text("dialog.match_under_way.text_stopped");
        }

        return dialog;
    }

    /// <summary>The server stopped while the match ran.</summary>
    public static UIDialogParameters ServerStopped(Action toMenu, Action searchAgain) => Dialog(
        "dialog.server_stopped.header", "dialog.server_stopped.text", toMenu, searchAgain, Icons.Warning);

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
