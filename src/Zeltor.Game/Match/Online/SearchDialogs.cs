using Zeltor.Content;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Online;

/// <summary>
/// What the dialog of a search without a room says, by its reason, on the template whose buttons lead to the menu
/// and to a new search.
/// </summary>
public static class SearchDialogs
{
    /// <summary>The dialog's template: its allow button says the menu, its deny button a new search.</summary>
    public const UIDialogScreenId Screen = UIDialogScreenId.GameNotFound;

    public static UIDialogParameters NoServer(Action toMenu, Action searchAgain) => new(
        LocalizationDataBase.Text("dialog.no_match_server.header"),
        LocalizationDataBase.Text("dialog.no_match_server.text"),
        toMenu,
        searchAgain)
    { Symbol = Icons.Offline };

    public static UIDialogParameters Stalled(SearchStall stall, Action toMenu, Action searchAgain) =>
        stall.Reason == SearchStallReason.NoServerAnswers
            ? NoServer(toMenu, searchAgain)
            : new UIDialogParameters(
                LocalizationDataBase.Text("dialog.match_under_way.header"),
                stall.OpensInSeconds > 0
                    ? LocalizationDataBase.Text("dialog.match_under_way.text").Replace(
                        "{0}", TimeConverter.TimerFormat(stall.OpensInSeconds, isLong: false), StringComparison.Ordinal)
                    : LocalizationDataBase.Text("dialog.match_under_way.text_unknown"),
                toMenu,
                searchAgain)
            { Symbol = Icons.Clock };

    /// <summary>
    /// A new search is the first choice after a match that was cut short, and closing the dialog means the menu: the
    /// buttons swap their places and words.
    /// </summary>
    public static UIDialogParameters ServerStopped(Action toMenu, Action searchAgain) => new(
        LocalizationDataBase.Text("dialog.server_stopped.header"),
        LocalizationDataBase.Text("dialog.server_stopped.text"),
        LocalizationDataBase.Text("dialog.button.search_again"),
        searchAgain,
        LocalizationDataBase.Text("dialog.button.to_menu"),
        toMenu)
    { Symbol = Icons.Warning };
}
