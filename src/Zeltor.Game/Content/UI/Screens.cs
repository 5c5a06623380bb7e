namespace Zeltor.Content;

/// <summary>Every screen of the game.</summary>
public static class Screens
{
    public static ScreenCatalog CreateCatalog()
    {
        var screens = new ScreenCatalog();

        // Dialogs
        Dialogs.AddTo(screens);

        // Main menu and settings
        screens.Add(UIMainScreenId.MainMenu, UIPrefabResource.MainMenuScreenView, MainMenuLayout.Build);
        screens.Add(UIPopupScreenId.MenuSettings, UIPrefabResource.MenuSettingsScreenView, SettingsLayout.BuildForMenu);
        screens.Add(
            UIPopupScreenId.InGameSettings,
            UIPrefabResource.InGameSettingsScreenView,
            SettingsLayout.BuildForMatch,
            Backgrounds.Dim);

        // Leagues, levels and notices

        // Match
        screens.Add(
            UIMainScreenId.CountdownPreMatch,
            UIPrefabResource.CountdownPreMatchScreen,
            PreMatchLayouts.BuildCountdown,
            Backgrounds.Clear);
        screens.Add(UIMainScreenId.Match, UIPrefabResource.MatchScreen, MatchScreenLayout.Build, Backgrounds.Clear);

        // After a match
        screens.Add(
            UIPopupScreenId.PostMatch, UIPrefabResource.PostMatchScreen, PostMatchLayout.Build, Backgrounds.Dark);
        screens.Add(
            UIPopupScreenId.PostMatchGameEvents,
            UIPrefabResource.PostMatchScreenGameEvents,
            PostMatchLayout.BuildForEvent,
            Backgrounds.Dark);

        // Shop and offers

        // Chests

        // Avatars and laboratory

        // Quests, daily rewards and achievements

        // Game events

        // Tutorial

        return screens;
    }

    /// <summary>The views that no layer manages.</summary>
    public static UIPrefabsDataContainer CreatePrefabs() => new()
    {
        Objects =
        [
            JoystickTemplates.Fixed,
            JoystickTemplates.Floating,
            PreMatchLayouts.Loading,
            PreMatchLayouts.Lobby,
        ],
    };
}
