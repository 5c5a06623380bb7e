using Zeltor.UI;

namespace Zeltor.Testing;

/// <summary>What a player does in the main menu before getting on with the game.</summary>
public static class MenuActions
{
    /// <summary>Clicks through the popups that greet the player: accepts each piece of news, puts off each request.</summary>
    public static void CloseMenuPopups(this GameDriver game)
    {
        while (game.WayOutOfPopup() is { } button)
        {
            game.Click(button);
            game.RunUntil(() => game.FindRunning<HoldOnScreen>() is null);
        }
    }

    private static string? WayOutOfPopup(this GameDriver game)
    {
        var ui = game.Resolve<UIManager>();
        if (ui.IsDialogOpen(UIDialogScreenId.ChangeNickname) || ui.IsDialogOpen(UIDialogScreenId.RateUs))
        {
            return "Deny";
        }

        var showsNews = game.FindRunning<PatchNotePopupScreen>() is not null
            || game.FindRunning<LevelUpPopupScreen>() is not null
            || game.FindRunning<LeaguePopupScreen>() is not null;
        return showsNews ? "Continue" : null;
    }
}
