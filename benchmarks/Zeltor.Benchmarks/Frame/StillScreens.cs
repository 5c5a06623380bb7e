/*
 * Walks the running game through its menu screens, its popups and one match, and hands each screen
 * to a measuring callback once it has settled. The order matters: greetings are closed first,
 * popups open over the main menu that the screens' pass ends on, and the match comes last because
 * it leaves the menu scene. Time passes only through RunFrames, so whatever the game has to finish
 * by itself is waited for by running frames. A missing avatar, event, offer or player throws, so
 * that no screen is left out of the report unnoticed.
 */
using System.Diagnostics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Desktop;
using Zeltor.GameEvents;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Benchmarks;

/// <summary>
/// Every screen of the game that can stand still, filled from a real account: the menu's screens and popups, and
/// then a match's lobby and its result.
/// </summary>
/// <param name="measureBriefly">For the lobby, which stands full only for the seconds of its countdown.</param>
internal sealed class StillScreens(DesktopGame game, Action<string> measure, Action<string> measureBriefly)
{
    // Until a screen's pictures, painted in the background at first, are all in place.
    private const int SettlingFrames = 480;

    /// <summary>
    /// Holds for each wait by itself, not for the whole walk.
    /// </summary>
    private static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(60);

    private GameEngine Engine => game.Engine;

    /// <summary>
    /// Resolved anew at each use from the container of the moment, not kept across a change of
    /// scene.
    /// </summary>
    private UIManager UI => Engine.Scenes.Container!.Resolve<UIManager>();

    public void MeasureAll()
    {
        // A button not found yet gives null, which fails the pattern, so the wait simply goes on.
        RunUntil("a usable menu", () => Engine.UI.Find("Play")?.FindInParents<MainMenuScreenController>()
            is { IsActive: true, CanvasGroup.Interactable: true });
        // 480 / 4 = 120 frames for the greetings to open, since closing can only reach what is
        // already there.
        RunFrames(SettlingFrames / 4);
        UI.CloseAllDialog();
        UI.CloseAllPopupScreens();
        MeasureMenuScreens();
        MeasurePopups();
        MeasureMatch();
    }

    private void MeasureMenuScreens()
    {
        var container = Engine.Scenes.Container!;
        var avatar = container.Resolve<IPlayerAvatarPicker>().GetCurrentAvatar()
            ?? throw new InvalidOperationException("The account has no avatar.");
        Show("main_menu", () => UI.ShowScreen(UIMainScreenId.MainMenu));
        Show("laboratory", () => UI.ShowScreen(UIMainScreenId.Laboratory));
        Show("gallery", () => UI.ShowScreen(UIMainScreenId.AvatarGallery, new AvatarGalleryScreenProperties()));
        Show("avatar", () => UI.ShowScreen(UIMainScreenId.AvatarParameters, new AvatarScreenProperties(avatar.Id)));
        Show("chests", () => UI.ShowScreen(UIMainScreenId.LootBoxes));
        Show("boosters", () => UI.ShowScreen(UIMainScreenId.Boosters));
        // A tab added to the enum is measured without a change here, under its own name in lower
        // case.
        foreach (var tab in Enum.GetValues<ShopTab>())
        {
            Show($"shop_{tab.ToString().ToLowerInvariant()}", () =>
                UI.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(tab)));
        }

        Show("leagues", () => UI.ShowScreen(UIMainScreenId.LeagueProgress));
        Show("leaderboard", () => UI.ShowScreen(UIMainScreenId.GlobalLeaderboard));
        Show("achievements", () => UI.ShowScreen(UIMainScreenId.Achievements));
        Show("events", () => UI.ShowScreen(UIMainScreenId.GameEvents));
        // Shows what the visits to the other screens have added to the first figure, and leaves
        // the main menu beneath the popups that follow.
        Show("main_menu_again", () => UI.ShowScreen(UIMainScreenId.MainMenu));
    }

    // Each over the main menu, and closed before the next.
    private void MeasurePopups()
    {
        var container = Engine.Scenes.Container!;
        ShowPopup("settings", () => UI.ShowScreen(UIPopupScreenId.MenuSettings));
        ShowPopup("league_info", () => UI.ShowScreen(UIPopupScreenId.LeagueInfo));
        ShowPopup("quests", () => UI.ShowScreen(UIPopupScreenId.DailyQuest));
        ShowPopup("daily_rewards", () => UI.ShowScreen(UIPopupScreenId.DailyRewards, new UIPopupScreenProperties(null)));

        var events = container.Resolve<GameEventsSystem>().GetAllGameEventData();
        var gameEvent = events.FirstOrDefault(data => data.GameEventType != GameEventType.DefaultSinglePlayer)
            ?? throw new InvalidOperationException("The account sees no event.");
        ShowPopup("event_lobby", () =>
            UI.ShowScreen(UIPopupScreenId.GameEventLobby, new GameEventLobbyUiPopupScreenProperties(gameEvent, null)));

        // One offer for each view, as offers that share a view would also share a name in the
        // report.
        var offers = container.Resolve<ProductDataContainer>().GetOfferProducts()
            .DistinctBy(offer => offer.OfferViewKey).ToList();
        if (offers.Count == 0)
        {
            throw new InvalidOperationException("The account is offered nothing.");
        }

        foreach (var offer in offers)
        {
            var properties = new UIOfferScreenProperties(false, offer.OfferViewKey == UIPopupScreenId.InstantOffer, [offer], null);
            ShowPopup($"offer_{offer.OfferViewKey.ToString().ToLowerInvariant()}", () =>
                UI.ShowOfferScreen(offer.OfferViewKey, properties));
        }
    }

    // The lobby while it fills, and the result once the player is out, with the match going on behind it.
    private void MeasureMatch()
    {
        Engine.Input.Post(InputEvent.MouseLeave());
        Engine.Scenes.Container!.Resolve<GameEventsSystem>().SetSelectedEvent(GameEventType.DefaultSinglePlayer);
        Engine.Scenes.Container!.Resolve<MainMenuStateMachine>().ChangeState(MainMenuStateId.LoadingMatch);
        // The lobby's services are resolved from the container only after this wait, when the
        // match's scene is the current one.
        RunUntil("the match to load", () => Engine.Scenes.Current.Name == SceneNames.SinglePlayer);
        var container = Engine.Scenes.Container!;
        var lobby = container.Resolve<ILoadingPreMatchScreenManager>();
        RunUntil("the lobby", () => lobby.IsViewShowed);

        // Once it is full and counts down; until then the match behind it is still being built.
        var launcher = container.Resolve<BRMatchLauncher>();
        RunUntil("the lobby to fill", () => launcher.CurrentState == BRMatchLauncher.State.Countdown);
        measureBriefly("lobby");
        // Checked after measuring: had the countdown run out meanwhile, frames of the match would
        // be mixed into the lobby's figure.
        if (!lobby.IsViewShowed)
        {
            throw new InvalidOperationException("The lobby closed while it was measured.");
        }

        RunUntil("the GO", IsSteerable);
        var player = container.Resolve<PlayersContainer>().GetLocalPlayer()
            ?? throw new InvalidOperationException("The match has no local player.");
        RunUntil("the player's bodies", () => player.PlayerBodyContainer.Bodies.Count > 0);
        var destroyer = container.Resolve<IBodyDestroyer>();
        // Loops over a copy, because destroying a body may change the collection that is being
        // read.
        foreach (var body in player.PlayerBodyContainer.Bodies.ToArray())
        {
            destroyer.DestroyEnemyBody(body, playerName: "");
        }

        RunUntil("the result", () => Find<PostMatchScreen>() is not null);

        // Its numbers roll up before its last button takes a touch.
        var result = Find<PostMatchScreen>()!;
        RunUntil("the result's numbers", () => Engine.UI.TakesTouch(result.RewardedAdButton.Node));
        RunFrames(SettlingFrames);
        measure("result");
    }

    /// <summary>
    /// Searches the current scene before the persistent root and skips components that are not
    /// running. The result is null when neither holds one, which the waits above take as "not yet".
    /// </summary>
    private T? Find<T>()
        where T : Component => Engine.Scenes.Current.Root.FindAllInChildren<T>()
        .Concat(Engine.Scenes.PersistentRoot.FindAllInChildren<T>())
        .FirstOrDefault(found => found.IsRunning);

    private bool IsSteerable() => Engine.Scenes.Current.Name == SceneNames.SinglePlayer && Find<Joystick>() is not null;

    /// <summary>
    /// The settling frames come on top of the callback's own warm-up: 480 + 120 = 600 frames pass
    /// before the first one that counts.
    /// </summary>
    private void Show(string name, Action show)
    {
        show();
        RunFrames(SettlingFrames);
        measure(name);
    }

    /// <summary>
    /// The frames after closing keep a popup that is still on its way out from weighing on the next
    /// one.
    /// </summary>
    private void ShowPopup(string name, Action show)
    {
        Show(name, show);
        UI.CloseAllPopupScreens();
        RunFrames(SettlingFrames / 4);
    }

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs none. The
    /// limit is looked at between frames and cannot cut short a frame that hangs.
    /// </summary>
    private void RunUntil(string what, Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > WaitLimit)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }

            RunFrames(1);
        }
    }

    private void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            game.Loop.Update();
            game.Loop.Draw();
        }
    }
}
