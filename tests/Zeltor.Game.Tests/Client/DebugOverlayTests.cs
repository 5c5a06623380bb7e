/*
 * Checks who gets to see the debug overlay, what it shows in each situation and what its buttons
 * do to the account. The tests open it with the toggle key, look items up by their text in the
 * engine's immediate UI and click them at their place on the display. In a development build the
 * buttons have to be enabled first; in a release a sequence of presses on the leaderboard unlocks
 * the figures alone. After a click the helpers wait for HoldOnScreen to go, so that the account is
 * read only after the change has gone through.
 */
using System.Net;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Game.Tests.Match.Online;
using Zeltor.Game.Tests.Meta;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Match.Online;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.Networking;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Client;

public sealed class DebugOverlayTests
{
    private const string EnableButtons = "ENABLE\nDEBUG\nBUTTONS";

    [Fact]
    public void In_development_the_overlay_shows_on_F3_and_its_buttons_change_the_account()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { IsDevelopment = true });
        game.CloseMenuPopups();
        var account = game.Resolve<AccountDataHolder>();

        ShowOverlay(game);
        Assert.Matches(@"^\d+ FPS$", Labels(game).Single());
        // Neither the ping nor the account buttons may show yet: there is no match server, and the
        // buttons are still switched off.
        Assert.Null(game.Engine.UI.Immediate.Find("Server ping 0"));
        Assert.Null(game.Engine.UI.Immediate.Find("UP\nLVL"));
        ClickOverlay(game, EnableButtons);
        Assert.NotNull(game.Engine.UI.Immediate.Find("DISABLE\nDEBUG\nBUTTONS"));
        Assert.Equal(["ADD\nLOOT BOX"], ShownAtTheBottomRight(game));

        var leagueExp = account.LeagueExp;
        ClickOverlay(game, "UP\nLEAGUE\nEXP");
        game.CloseMenuPopups();
        // Up adds 55 and down must take away the same 55, which brings the account back to its
        // first value.
        Assert.Equal(leagueExp + 55, account.LeagueExp);
        ClickOverlay(game, "DOWN\nLEAGUE\nEXP");
        game.CloseMenuPopups();
        Assert.Equal(leagueExp, account.LeagueExp);

        var level = account.AccountLevelData.Level;
        ClickOverlay(game, "UP\nLVL");
        game.CloseMenuPopups();
        // Loading the account again makes the check read what the load returns, not just what the
        // click left in memory.
        ReloadAccount(game);
        Assert.Equal((level + 1, 0), (account.AccountLevelData.Level, account.AccountLevelData.CurrentExp));
        // An argument of 1 changes nothing, while 3 adds two levels: from level + 1 the account
        // goes to level + 3, with no experience towards the next one.
        RunCommand(game, commands => commands.UpLevelLong(1));
        Assert.Equal(level + 1, account.AccountLevelData.Level);
        RunCommand(game, commands => commands.UpLevelLong(3));
        Assert.Equal((level + 3, 0), (account.AccountLevelData.Level, account.AccountLevelData.CurrentExp));

        var chests = game.Resolve<LootBoxSystem>().GetNumberOfLootBoxesInInventory();
        ClickOverlay(game, "ADD\nLOOT BOX");
        Assert.Equal(chests + 1, game.Resolve<LootBoxSystem>().GetNumberOfLootBoxesInInventory());

        ClickOverlay(game, "SKIP\nTUTORIALS");
        Assert.True(game.Resolve<ITutorialManager>().IsAllConsistentTutorialsCompleted());
    }

    [Fact]
    public void Glory_points_need_a_chosen_event_and_no_match_and_shards_need_the_avatar_screen()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { IsDevelopment = true });
        game.CloseMenuPopups();
        var events = game.Resolve<GameEventsSystem>();
        ShowOverlay(game);
        ClickOverlay(game, EnableButtons);

        OpenFirstEventLobby(game);
        // The whole list at the shared place is compared, so a second button showing there would
        // fail the test too. The text must match exactly, spelling and line breaks included.
        Assert.Equal(["ADD\nGLORRY\nPOINTS"], ShownAtTheBottomRight(game));
        var points = events.GetFirstEventData()!.CurrentPoints;
        ClickOverlay(game, "ADD\nGLORRY\nPOINTS");
        Assert.Equal(points + 50, events.GetFirstEventData()!.CurrentPoints);
        // The event is still chosen here, so the search for a match is the one thing that can hide
        // the button.
        game.Resolve<Zeltor.Analytics.IAnalyticStatistics>().StartSearchingGame(0);
        game.RunFrames();
        Assert.Empty(ShownAtTheBottomRight(game));
        game.Resolve<Zeltor.Analytics.IAnalyticStatistics>().StopSearchingGame();

        // The event choice is dropped before the avatar screen opens, as the glory button depends
        // on it and uses the same place as the shards button.
        events.ResetSelectedEvent();
        game.Resolve<UIManager>().ShowScreen(UIMainScreenId.AvatarParameters, new AvatarScreenProperties("skin_drifter"));
        game.RunUntil(() => game.FindRunning<AvatarScreen>() is not null);
        game.RunFor(0.5f);
        Assert.Equal(["ADD\nSHARDS"], ShownAtTheBottomRight(game));
        ClickOverlay(game, "ADD\nSHARDS");
        Assert.Equal(20, game.Avatar("skin_drifter").CurrentShardsCount);
    }

    [Fact]
    public void The_ping_shows_only_while_the_game_is_connected_to_a_match_server()
    {
        // Game and server talk over this one in-memory network. The server is declared before the
        // game, so it is disposed of after it.
        var memory = new MemoryNetwork();
        using var server = new StandInMatchServer(memory, port: 7000);
        using var game = GameDriver.LaunchToMenu(new DriverOptions
        {
            IsDevelopment = true,
            MatchServers = [new IPEndPoint(IPAddress.Loopback, 7000)],
            MatchNetwork = memory,
        });
        // The server moves on with the game's own steps; unhooked, it would not be stepped while
        // RunUntil waits for the connection.
        game.Stepped += server.Step;
        game.CloseMenuPopups();
        ShowOverlay(game);
        Assert.DoesNotContain(Labels(game), label => label.StartsWith("Server ping", StringComparison.Ordinal));

        // The room has to be up before Play is clicked, so that the search has a match to find.
        server.BringUp(RoomSearchRig.OpenRoom("match"));
        game.Click("Play");
        game.RunUntil(() => game.SceneName == SceneNames.OnlineMatch && game.Engine.Network.Server is not null);
        game.RunFrames();
        Assert.Contains(Labels(game), label => label.StartsWith("Server ping ", StringComparison.Ordinal));
        Assert.Empty(server.Errors);
    }

    [Fact]
    public void A_release_shows_nothing_until_the_leaderboard_secret_and_then_only_the_figures()
    {
        using var game = GameDriver.LaunchToMenu();
        game.CloseMenuPopups();

        game.Press(DebugGUI.ToggleKey);
        game.RunFrames();
        Assert.Empty(game.Engine.UI.Immediate.Items);

        game.Click("Leaderboard");
        game.RunFor(0.4f);
        // These four presses and the two after the pause would make up the full sequence if the
        // pause did not clear the first ones.
        EnterOnTheJumpButtons(game, "UUDD");
        game.RunFor(5.5f);
        EnterOnTheJumpButtons(game, "UD");
        Assert.False(DebugGUI.IsStaticDebugEnabled, "A pause longer than the reset time kept the first presses.");

        // The full sequence follows straight after the leftover U and D, which must not spoil it.
        EnterOnTheJumpButtons(game, "UUDDUD");
        Assert.True(DebugGUI.IsStaticDebugEnabled);
        game.Press(DebugGUI.ToggleKey);
        game.RunFrames();
        Assert.Matches(@"^\d+ FPS$", Labels(game).Single());
        Assert.DoesNotContain(game.Engine.UI.Immediate.Items, item => item.IsButton);

        // The same six presses switch the overlay off again, and its items vanish without another
        // press of the toggle key.
        EnterOnTheJumpButtons(game, "UUDDUD");
        Assert.False(DebugGUI.IsStaticDebugEnabled);
        game.RunFrames();
        Assert.Empty(game.Engine.UI.Immediate.Items);
    }

    /// <summary>
    /// Works in a development build only, because it expects the button that enables the others,
    /// and a release shows no buttons.
    /// </summary>
    private static void ShowOverlay(GameDriver game)
    {
        game.Press(DebugGUI.ToggleKey);
        game.RunFrames();
        Assert.True(game.Resolve<DebugGUI>().IsGUIEnabled);
        Assert.NotNull(game.Engine.UI.Immediate.Find(EnableButtons));
    }

    // The click goes through the input queue, as a player's would, and the screen below must not take it.
    private static void ClickOverlay(GameDriver game, string text)
    {
        var item = game.Engine.UI.Immediate.Find(text)
            ?? throw new DriverException($"The overlay shows no \"{text}\".");
        // The item's place is converted with the display height into the coordinates that input
        // uses.
        game.ClickAt(item.InputPositionOn(game.Engine.Display.Height));
        // Two frames let the click take effect and HoldOnScreen come up; without them the wait
        // below could end before the request had begun.
        game.RunFrames(2);
        game.RunUntil(() => game.FindRunning<HoldOnScreen>() is null);
    }

    private static void RunCommand(GameDriver game, Action<DebugAccountCommands> command)
    {
        command(game.Resolve<DebugAccountCommands>());
        game.RunFrames(2);
        game.RunUntil(() => game.FindRunning<HoldOnScreen>() is null);
        game.CloseMenuPopups();
    }

    /// <summary>
    /// Turns the callback of LoadUserData into a wait, so the caller goes on only when the data is
    /// in.
    /// </summary>
    private static void ReloadAccount(GameDriver game) =>
        game.Await<bool>(done => game.Resolve<DebugAccountCommands>().LoadUserData(() => done(true)));

    private static string[] Labels(GameDriver game) =>
        [.. game.Engine.UI.Immediate.Items.Where(item => !item.IsButton).Select(item => item.Text)];

    // The place that the event, chest and shard buttons share.
    private static string[] ShownAtTheBottomRight(GameDriver game)
    {
        // The buttons are told apart by their left edge alone: on a display 1280 wide that is 640
        // + 250 = 890, give or take half a pixel.
        var x = (game.Engine.Display.Width / 2f) + 250;
        return
        [
            .. game.Engine.UI.Immediate.Items
                .Where(item => item.IsButton && Math.Abs(item.Pixels.Min.X - x) < 0.5f)
                .Select(item => item.Text),
        ];
    }

    private static void OpenFirstEventLobby(GameDriver game)
    {
        game.Click("main_menu.events");
        // The cells are filled in after the screen opens, so the wait is for a first cell and not
        // just for the screen; Cells[0] would throw on an empty list.
        game.RunUntil(() => game.FindRunning<GameEventsScreen>() is { Cells.Count: > 0 });
        game.Click(game.FindRunning<GameEventsScreen>()!.Cells[0].CellButton.Node);
        game.RunUntil(() => game.FindRunning<GameEventLobbyScreen>() is { Cells.Count: > 0 });
        game.RunFor(0.5f);
    }

    private static void EnterOnTheJumpButtons(GameDriver game, string presses)
    {
        var screen = game.FindRunning<GlobalLeaderboardScreen>()!;
        foreach (var press in presses)
        {
            // Both jump buttons must be enabled before each press, or a click during a scroll
            // could be lost and break the sequence. Any letter other than U counts as down.
            game.RunUntil(() => screen.ScrollUpButton.IsEnabled && screen.ScrollDownButton.IsEnabled);
            game.Click(press == 'U' ? screen.ScrollUpButton.Node : screen.ScrollDownButton.Node);
        }
    }
}
