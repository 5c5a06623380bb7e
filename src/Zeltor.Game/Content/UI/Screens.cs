/*
 * Registers the game's screens in one ScreenCatalog, tying an id to a resource key, a layout
 * method and a background. The type of the id picks the overload of Add, and with it the table and
 * the default background: Menu for a main screen, Blurred for a popup. Layout methods are only
 * handed over here; they run when a template is built on a root node. CreatePrefabs lists apart
 * from this the views that are not filed under a screen id.
 */
namespace Zeltor.Content;

/// <summary>Every screen of the game.</summary>
public static class Screens
{
    /// <summary>
    /// Returns a new catalog at each call. Every screen needs a resource key of its own, because
    /// Define stores templates by assignment: a second screen with the same key would silently
    /// replace the layout of the first.
    /// </summary>
    public static ScreenCatalog CreateCatalog()
    {
        var screens = new ScreenCatalog();

        // Dialogs
        Dialogs.AddTo(screens);

        // Main menu and settings
        screens.Add(UIMainScreenId.MainMenu, UIPrefabResource.MainMenuScreenView, MainMenuLayout.Build);
        // Takes the popup default, Blurred, while the settings opened during a match name Dim,
        // which sets no blur.
        screens.Add(UIPopupScreenId.MenuSettings, UIPrefabResource.MenuSettingsScreenView, SettingsLayout.BuildForMenu);
        screens.Add(
            UIPopupScreenId.InGameSettings,
            UIPrefabResource.InGameSettingsScreenView,
            SettingsLayout.BuildForMatch,
            Backgrounds.Dim);

        // Leagues, levels and notices
        screens.Add(
            UIMainScreenId.GlobalLeaderboard, UIPrefabResource.GlobalLeaderboardScreen, GlobalLeaderboardLayout.Build);
        screens.Add(UIMainScreenId.LeagueProgress, UIPrefabResource.LeagueProgressScreen, LeagueProgressLayout.Build);
        screens.Add(UIPopupScreenId.LeagueInfo, UIPrefabResource.LeagueInfoScreen, LeagueInfoLayout.Build);
        // The three league changes share one layout class but have a build method, an id and a
        // resource each. All name the ceremony background, since leaving it out would give them
        // the plain blurred one of LeagueInfo.
        screens.Add(
            UIPopupScreenId.UpLeague,
            UIPrefabResource.UpLeaguePopupScreen,
            LeagueChangeLayouts.BuildUp,
            Ceremony.Background);
        screens.Add(
            UIPopupScreenId.UpAgainLeague,
            UIPrefabResource.UpAgainLeaguePopupScreen,
            LeagueChangeLayouts.BuildUpAgain,
            Ceremony.Background);
        screens.Add(
            UIPopupScreenId.DownLeague,
            UIPrefabResource.DownLeaguePopupScreen,
            LeagueChangeLayouts.BuildDown,
            Ceremony.Background);
        screens.Add(
            UIPopupScreenId.LevelUp, UIPrefabResource.LevelUpPopupScreen, LevelUpLayout.Build, Ceremony.Background);
        screens.Add(UIPopupScreenId.PatchNote, UIPrefabResource.PatchNotePopupScreen, PatchNoteLayout.Build);
        screens.Add(
            UIPopupScreenId.LogInReminder, UIPrefabResource.LogInReminderPopupScreen, LogInReminderLayout.Build);

        // Match
        screens.Add(
            UIMainScreenId.CountdownPreMatch,
            UIPrefabResource.CountdownPreMatchScreen,
            PreMatchLayouts.BuildCountdown,
            Backgrounds.Clear);
        // Clear has to be named for both match screens. Without it Add would fall back to Menu and
        // put the menu's water where the arena should be seen.
        screens.Add(UIMainScreenId.Match, UIPrefabResource.MatchScreen, MatchScreenLayout.Build, Backgrounds.Clear);

        // After a match
        screens.Add(
            UIPopupScreenId.PostMatch, UIPrefabResource.PostMatchScreen, PostMatchLayout.Build, Backgrounds.Dark);
        // The result of a game event has its own id and layout, but the same Dark background as
        // the usual result: a shade of 0.86 opacity against the 0.72 of Dim, and no blur.
        screens.Add(
            UIPopupScreenId.PostMatchGameEvents,
            UIPrefabResource.PostMatchScreenGameEvents,
            PostMatchLayout.BuildForEvent,
            Backgrounds.Dark);

        // Shop and offers
        screens.Add(UIMainScreenId.Boosters, UIPrefabResource.BoosterShopScreenView, BoosterShopLayout.Build);
        // As a main screen it also gets the catalog's fade-in, which is run before the layout.
        // Popups get none from the catalog.
        screens.Add(UIMainScreenId.Shop, UIPrefabResource.ShopScreenView, ShopLayout.Build);
        // One confirmation for each kind of goods, all on the default blurred background.
        screens.Add(
            UIPopupScreenId.ConfirmShopBuyMateria,
            UIPrefabResource.ConfirmShopBuyMateriaPopupView,
            ShopConfirmationLayouts.BuildMateria);
        screens.Add(
            UIPopupScreenId.ConfirmShopBuyCatalyst,
            UIPrefabResource.ConfirmShopBuyCatalystPopupView,
            ShopConfirmationLayouts.BuildCatalyst);
        screens.Add(
            UIPopupScreenId.ConfirmShopBuyLootBox,
            UIPrefabResource.ConfirmShopBuyLootBoxPopupView,
            ShopConfirmationLayouts.BuildLootBox);
        // The ids count from 0 and the resources from 1, so OfferLayout0 belongs to
        // OfferLayoutObject1, and OfferLayout1 to OfferLayoutObject2. Keep the shift when adding
        // another.
        screens.Add(UIPopupScreenId.OfferLayout0, UIPrefabResource.OfferLayoutObject1, OfferLayouts.BuildSingle);
        screens.Add(UIPopupScreenId.OfferLayout1, UIPrefabResource.OfferLayoutObject2, OfferLayouts.BuildMultiple);
        screens.Add(UIPopupScreenId.InstantOffer, UIPrefabResource.InstantOfferScreen, OfferLayouts.BuildInstant);

        // Chests
        screens.Add(UIMainScreenId.LootBoxes, UIPrefabResource.LootBoxesScreen, LootBoxesLayout.Build);
        screens.Add(
            UIPopupScreenId.LootBoxReward,
            UIPrefabResource.LootBoxRewardPopupScreen,
            LootBoxRewardLayout.Build,
            Ceremony.Background);

        // Avatars and laboratory
        screens.Add(UIMainScreenId.AvatarGallery, UIPrefabResource.AvatarGalleryScreen, AvatarGalleryLayout.Build);
        screens.Add(UIMainScreenId.Laboratory, UIPrefabResource.LaboratoryScreenView, LaboratoryLayout.Build);
        screens.Add(
            UIMainScreenId.AvatarParameters, UIPrefabResource.AvatarParametersScreen, AvatarScreenLayout.Build);

        // Daily rewards
        screens.Add(UIPopupScreenId.DailyRewards, UIPrefabResource.DailyRewardsScreen, DailyRewardsLayout.Build);

        // Daily quests
        screens.Add(UIPopupScreenId.DailyQuest, UIPrefabResource.DailyQuestScreen, DailyQuestsLayout.Build);

        // Achievements
        screens.Add(UIMainScreenId.Achievements, UIPrefabResource.AchievementsScreen, AchievementsLayout.Build);

        // Game events
        screens.Add(UIMainScreenId.GameEvents, UIPrefabResource.GameEventsScreen, GameEventsLayout.Build);
        // A popup by its id, so it is filed with the popups and gets no fade-in from the catalog,
        // but it names the background of a main screen.
        screens.Add(
            UIPopupScreenId.GameEventLobby,
            UIPrefabResource.GameEventLobbyScreen,
            GameEventLobbyLayout.Build,
            Backgrounds.Menu);
        screens.Add(
            UIPopupScreenId.GameEventEnded,
            UIPrefabResource.GameEventEndedPopupScreen,
            GameEventEndedLayout.Build,
            Ceremony.Background);

        // Journal popups
        screens.Add(
            UIPopupScreenId.DailyQuestOpened,
            UIPrefabResource.DailyQuestOpenedPopupScreen,
            DailyQuestOpenedLayout.Build,
            Ceremony.Background);
        // This popup and the next name Dim, so they get a shade without blur, unlike the opened
        // quest above with its ceremony background.
        screens.Add(
            UIPopupScreenId.CollectingAllShardsEvolution,
            UIPrefabResource.CollectingAllShardsEvolutionPopupScreen,
            CollectingAllShardsEvolutionLayout.Build,
            Backgrounds.Dim);
        screens.Add(
            UIPopupScreenId.AvailableCellsWhenLevelUp,
            UIPrefabResource.AvailableCellsWhenLevelUpPopupScreen,
            AvailableCellsWhenLevelUpLayout.Build,
            Backgrounds.Dim);

        // Tutorial
        screens.Add(
            UIPopupScreenId.CoreMechanicTutorialPostMatch,
            UIPrefabResource.TutorialPostMatchPopupScreen,
            TutorialPostMatchLayout.Build,
            Ceremony.Background);

        // By now the layouts are in Templates under their resource names, and the configs that
        // point to them are in the tables for main screens, popups and dialogs.
        return screens;
    }

    /// <summary>The views that no layer manages.</summary>
    public static UIPrefabsDataContainer CreatePrefabs() => new()
    {
        Objects =
        [
            JoystickTemplates.Fixed,
            JoystickTemplates.Floating,
            TutorialHelpersLayout.Joystick,
            PreMatchLayouts.Loading,
            PreMatchLayouts.Lobby,
        ],
    };
}
