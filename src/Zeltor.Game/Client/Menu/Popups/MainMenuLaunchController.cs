/*
 * Builds the menu's popups as a chain of linked handlers and sets it going. Launch wraps each
 * service in a handler that shows its popup, or finds nothing due, and then calls passOn to run
 * the next one, so the order of the SetNext calls is the order the player sees. Control moves by
 * callback: Launch can return while a popup is still open, and the last link logs only once the
 * earlier ones have passed on.
 */
using Zeltor.DailyReward;
using Zeltor.EventJournal;
using Zeltor.LootBox;
using Zeltor.PatchNotePopup;
using Zeltor.Rate;
using Zeltor.Shop;
using Zeltor.Social;
using Zeltor.Tutorial;

namespace Zeltor;

/// <summary>Shows whatever popups are due when the main menu appears, one after another.</summary>
public sealed class MainMenuLaunchController(
    IPatchNotePopupSystem patchNotePopupSystem,
    IDailyRewardSystem dailyRewardSystem,
    ILogInReminderSystem logInReminderSystem,
    IEventJournal eventJournal,
    LootBoxSystem lootBoxSystem,
    IRateSystem rateSystem,
    IChangeNewUserNicknameSystem nicknameSystem,
    ITutorialManager tutorialManager,
    IOfferSystem offerSystem,
    InstantOfferSystem instantOfferSystem)
{
    // Whoever follows the game by its log, as the window's check does, learns here that the menu is free.
    private const string GreetingsOver = $"{nameof(MainMenuLaunchController)}: the greetings are over";

    public void Launch()
    {
        // Kept in a variable because SetNext returns the handler just added, so the chained
        // expression ends at the last link, not at this one.
        var first = MenuCallbackActionLaunchHandler.Create(patchNotePopupSystem.ShowPopup);
        first
            .SetNext(MenuCallbackActionLaunchHandler.Create(dailyRewardSystem.ShowDailyRewardsIfNeeded))
            .SetNext(MenuLogInReminderLaunchHandler.Create(logInReminderSystem))
            .SetNext(MenuSetNameLaunchHandler.Create(nicknameSystem, tutorialManager))
            .SetNext(MenuOfferSystemLaunchHandler.Create(offerSystem))
            .SetNext(MenuInstantOfferLaunchHandler.Create(instantOfferSystem))
            .SetNext(MenuCallbackActionLaunchHandler.Create(eventJournal.ShowAll))
            .SetNext(MenuCallbackActionLaunchHandler.Create(lootBoxSystem.ShowGameEventEndedPopupIfNeeded))
            .SetNext(MenuRateUsLaunchHandler.Create(rateSystem))
            .SetNext(MenuActionLaunchHandler.Create(static () => GameLogger.Log(GreetingsOver)));
        first.Handle(MainMenuLaunchRequest.Create());
    }
}
