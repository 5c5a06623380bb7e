/*
 * Builds the data of one walkthrough and runs nothing itself. Build returns five scenarios in
 * playing order, each pairing the screen state it belongs to with a named group of chapters.
 * MainMenu and Cells occur twice, on the way in and on the way back, so a state id alone does not
 * tell which step is meant; the scenario names do, as each is used once. Chapters within a
 * scenario are listed in the order of the explanation.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>
/// The last mandatory tutorial: from the main menu into the gallery, through the starter's sheet, where the player
/// levels it up to the top from the starting grant, back to the menu and on into a match.
/// </summary>
public static class SkinLibraryTutorial
{
    /// <summary>The avatar that every new account starts with, which the walkthrough explains.</summary>
    public const string StarterAvatarId = "skin_drifter";

    /// <summary>
    /// Makes a new object graph at each call. InitialTutorialStateId has to agree with the state of
    /// the first scenario, here MainMenu for both. In the avatar scenario the level-up chapter
    /// stands before a delay chapter of 1, which has neither hint nor analytics name, and only then
    /// comes the way back to the gallery. Moving the delay would part it from the upgrade that it
    /// follows. A chapter without AnalyticsEventName, such as the second one on slots, leaves that
    /// property at its default.
    /// </summary>
    public static ConsistentTutorial Build() => new()
    {
        TutorialType = TutorialType.SkinLibrary,
        TutorialOrder = 4,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("SkinLibraryEnter", new EnterSkinLibraryChapter
            {
                DefaultAvatarDataId = StarterAvatarId,
                HintKey = "tutorial.cells.enter",
                AnalyticsEventName = "cells_enter_gallery",
            })),
            new(State.Cells, new(
                "SkinLibraryGallery",
                new GalleryInfoInSkinLibraryChapter { HintKey = "tutorial.cells.gallery" },
                new ShowScrollbarInSkinLibraryChapter
                {
                    HintKey = "tutorial.cells.owned",
                    AnalyticsEventName = "cells_owned_filter",
                },
                new EnterAvatarInfoInSkinLibraryChapter { HintKey = "tutorial.cells.open_avatar" })),
            new(State.AvatarParameters, new(
                "SkinLibraryAvatar",
                new ShowSlotsInSkinLibraryChapter
                {
                    HintKey = "tutorial.avatar.slots",
                    AnalyticsEventName = "cells_slots",
                },
                new ShowSlotsPartTwoInSkinLibraryChapter { HintKey = "tutorial.avatar.slots_more" },
                new ShowStaminaInSkinLibraryChapter
                {
                    HintKey = "tutorial.avatar.stamina",
                    AnalyticsEventName = "cells_stamina",
                },
                new ShowAttackInSkinLibraryChapter
                {
                    HintKey = "tutorial.avatar.attack",
                    AnalyticsEventName = "cells_attack",
                },
                new ShowInfoInSkinLibraryChapter
                {
                    HintKey = "tutorial.avatar.level",
                    AnalyticsEventName = "cells_level",
                },
                new UpgradeCellInSkinLibraryChapter
                {
                    HintKey = "tutorial.avatar.level_up",
                    AnalyticsEventName = "cells_level_up",
                },
                new DelayAfterUpdateCellISkinLibrary { DelayBeforeNextChapter = 1f },
                new EnterAvatarGalleryInAvatarParametersChapter { HintKey = "tutorial.avatar.back" })),
            new(State.Cells, new(
                "SkinLibraryLeaveGallery",
                new EnterMenuInSkinLibraryChapter { AnalyticsEventName = "cells_back_to_menu" })),
            new(State.MainMenu, new("SkinLibraryMatch", new EnterMatchInSkinLibraryChapter
            {
                HintKey = "tutorial.cells.to_match",
                AnalyticsEventName = "cells_enter_match",
            })),
        ],
    };
}
