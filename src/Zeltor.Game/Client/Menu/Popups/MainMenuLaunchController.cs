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
        var first = new MenuCallbackActionLaunchHandler(patchNotePopupSystem.ShowPopup);
        first
            .SetNext(new MenuLogInReminderLaunchHandler(logInReminderSystem))
            .SetNext(new MenuSetNameLaunchHandler(nicknameSystem, tutorialManager))
            .SetNext(new MenuOfferSystemLaunchHandler(offerSystem))
            .SetNext(new MenuInstantOfferLaunchHandler(instantOfferSystem))
            .SetNext(new MenuCallbackActionLaunchHandler(eventJournal.ShowAll))
            .SetNext(new MenuCallbackActionLaunchHandler(lootBoxSystem.ShowGameEventEndedPopupIfNeeded))
            .SetNext(new MenuRateUsLaunchHandler(rateSystem))
            .SetNext(new MenuCallbackActionLaunchHandler(static _ => GameLogger.Log(GreetingsOver)));
        first.Handle(new MainMenuLaunchRequest());
    }
}
