using Zeltor.UI;
using Zeltor.UI.Meta;

namespace Zeltor.Testing;

/// <summary>What a player does in the main menu before getting on with the game.</summary>
public static class MenuActions
{
    extension(GameDriver game)
    {
        /// <summary>Whether the main menu is on screen with nothing over it.</summary>
        public bool IsMenuFree =>
            game.FindRunning<MainMenuScreenView>() is { } menu && game.Engine.UI.TakesTouch(menu.PlayButton.Node);

        /// <summary>
        /// Clicks through the popups that greet the player: reads the news, claims the day's reward, puts off the
        /// requests and leaves the offers.
        /// </summary>
        public void CloseMenuPopups()
        {
            while (WayOutOfPopup(game) is { } button)
            {
                game.Click(button);
                game.RunUntil(() => game.FindRunning<HoldOnScreen>() is null);
            }
        }

        /// <summary>
        /// Waits for the day's reward and the offers that greet a player past the first matches, claims the one and
        /// leaves the others, so that the popups after them can be looked at.
        /// </summary>
        public void LeaveOffers()
        {
            game.RunFor(0.5f);
            while (game.FindRunning<DailyRewardsScreen>() is not null
                || game.FindRunning<UIOfferScreenBase>() is not null
                || game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.ExitInstantOffer))
            {
                // A claimed calendar closes by itself, and then nothing may be left to click.
                if (WayOutOfPopup(game) is { } button)
                {
                    game.Click(button);
                }

                game.RunFor(0.5f);
            }
        }
    }

    private static string? WayOutOfPopup(GameDriver game)
    {
        var ui = game.Resolve<UIManager>();
        if (ui.IsDialogOpen(UIDialogScreenId.ChangeNickname) || ui.IsDialogOpen(UIDialogScreenId.RateUs))
        {
            return "Deny";
        }

        // An event that ended while its screen was open leads back to the menu.
        if (ui.IsDialogOpen(UIDialogScreenId.GameEventEnded))
        {
            return "Allow";
        }

        // Four chests held: the player goes on to the match anyway.
        if (ui.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory))
        {
            return "Allow";
        }

        // The calendar has no way out but the claim. Once claimed, it closes by itself a moment later, before a chest
        // day's chest.
        var isClaimFailing = ui.IsDialogOpen(UIDialogScreenId.MetaServerError);
        if (game.FindRunning<DailyRewardsScreen>() is { } calendar && !isClaimFailing)
        {
            if (calendar.GetRewardButton.IsInteractable)
            {
                return "Claim";
            }

            game.RunUntil(() => !calendar.IsRunning);
        }

        // A chest's rewards are revealed one by one, and the way out comes after the last.
        if (game.FindRunning<LootBoxRewardPopupScreen>() is { } chest)
        {
            game.RunUntil(() => chest.CloseButton.IsRunning);
            return "Continue";
        }

        // An instant offer asks whether to let it go; it is let go.
        if (ui.IsDialogOpen(UIDialogScreenId.ExitInstantOffer))
        {
            return "Close offer";
        }

        if (game.FindRunning<UIOfferScreenBase>() is not null)
        {
            return "Close";
        }

        // An ended event's rewards: its way out comes after them, and its chests open after it.
        if (game.FindRunning<GameEventEndedPopupScreen>() is { } ended)
        {
            game.RunUntil(() => game.Engine.UI.TakesTouch(ended.CloseButton.Node));
            return "Continue";
        }

        // News of cells offers a way to them; the player goes on with the menu instead.
        if (game.FindRunning<AvailableCellsWhenLevelUpPopupScreen>() is not null
            || game.FindRunning<CollectingAllShardsEvolutionPopupScreen>() is not null)
        {
            return "close";
        }

        var showsNews = game.FindRunning<PatchNotePopupScreen>() is not null
            || game.FindRunning<LevelUpPopupScreen>() is not null
            || game.FindRunning<LeaguePopupScreen>() is not null
            || game.FindRunning<DailyQuestOpenedPopupScreen>() is not null;
        if (showsNews)
        {
            return "Continue";
        }

        // The daily quests, under any news, are left by their way back, after which a level that a claim reached
        // is shown.
        if (game.FindRunning<DailyQuestScreen>() is not null)
        {
            return "back";
        }

        // Back from a match of an event, the player finds its lobby, and leaves it and the events for the menu.
        var showsEvents = game.FindRunning<GameEventLobbyScreen>() is not null
            || game.FindRunning<GameEventsScreen>() is not null;
        return showsEvents ? "back" : null;
    }
}
