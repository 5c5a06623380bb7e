/*
 * Plays the launch from the first connection check to the menu, with a server, network, browser or
 * build that may be at fault. Most tests shape the conditions through DriverOptions or by editing
 * the server's content files, then answer the dialogs as a player would. Click waits for its
 * target to show, so a test can click a dialog's button straight after the launch. What happened
 * is read from the screen, from the recording browser and from the analytics file, whose rows
 * outlive a restart.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Client.Launch;

public sealed class LaunchTests
{
    private const string PrivacyNotice = "Your privacy";
    private const string ServerError = "Something went wrong";

    [Fact]
    public void A_new_player_accepts_the_notice_and_is_a_guest_who_is_known_at_the_next_start()
    {
        using var game = GameDriver.Launch();
        game.RunUntil(() => game.Shows("Checking the connection..."));
        game.RunUntil(() => game.Shows(PrivacyNotice));
        game.RunFor(0.5f);
        game.Capture("launch-privacy");
        game.Click("Accept");
        game.RunUntil(() => game.Shows("100%"));
        game.Capture("launch");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);

        var guest = game.Resolve<AccountDataHolder>();
        Assert.True(guest.IsAccountDataSet());
        // A fresh guest starts at level 1 in the league with id 1, and already owns some materia.
        Assert.Equal((1, 1), (guest.AccountLevelData.Level, guest.CurrentLeagueData?.Id));
        Assert.True(guest.Materia > 0);

        game.Restart();
        game.RunUntil(() => game.SceneName == SceneNames.Menu);
        // The variable still holds the account from before the restart, so equal ids mean that the
        // guest was recognised and not created anew.
        Assert.Equal(guest.Uid, game.Resolve<AccountDataHolder>().Uid);
    }

    [Fact]
    public void The_row_file_holds_the_device_and_every_step_up_to_the_first_click()
    {
        using var game = GameDriver.LaunchToMenu();
        // A click in the corner of the display is enough to count as the first click.
        game.ClickAt(Vector2.One);
        game.RunFrames(2);

        Assert.Contains(Rows(game), row => row.Contains("Device Login"));
        // Each step has to be logged exactly once, so a step that runs twice fails here just like
        // one that is missing.
        Assert.All(
            [
                "StartLoading", "ConnectionCheck", "ConfigCheck", "LocalizationRequest", "LocalizationCheck",
                "LocalizationCheckResult", "VersionCheck", "VersionCheckResult", "GdprScreenShow", "AccountCheck",
                "AccountProgress", "AccountCheckResult", "UserInfoRequest", "CompleteLoading", "FirstClick",
            ],
            step => Assert.Equal(1, CountSteps(game, step)));
    }

    [Fact]
    public void A_launch_closed_at_the_notice_is_not_complete_and_asks_again()
    {
        using var game = GameDriver.Launch();
        game.RunUntil(() => game.Shows(PrivacyNotice));

        // The restart keeps the data folder, so the count below covers both runs.
        game.Restart();
        game.RunUntil(() => game.Shows(PrivacyNotice));

        Assert.Equal(0, CountSteps(game, "CompleteLoading"));
    }

    [Fact]
    public void The_notice_opens_the_licence_and_the_privacy_policy_that_ship_with_the_game()
    {
        using var game = GameDriver.Launch();
        game.RunUntil(() => game.Shows(PrivacyNotice));
        game.RunFor(0.5f);
        // The notice is captured in narrow, wide and low windows. The last size, 1280 by 720,
        // stays for the clicks that follow.
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1920, 600), (1280, 720) })
        {
            game.Resize(width, height);
            game.Capture($"launch-privacy-{width}x{height}");
        }

        game.Click("Licence agreement");
        game.Click("Privacy policy");

        // The driver's browser records addresses in the order of the clicks, which is why the
        // headings can be compared as a list.
        var opened = ((RecordingBrowser)game.Engine.Platform.Browser).Opened;
        Assert.All(opened, page => Assert.True(page.IsFile));
        Assert.Equal(
            ["<h1>Licence agreement</h1>", "<h1>Privacy policy</h1>"],
            opened.Select(page => Regex.Match(File.ReadAllText(page.LocalPath), "<h1>.*</h1>").Value));
        Assert.True(game.Shows(PrivacyNotice));
        game.Click("Accept");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);
    }

    /// <summary>
    /// On a machine without a browser, a link says that its page did not open and shows the file that holds it, which
    /// its button copies; the notice can still be read and accepted.
    /// </summary>
    [Fact]
    public void Without_a_browser_the_notice_shows_where_each_page_lies_and_copies_that_place()
    {
        const string Unopened = "No browser could open the page. You can read it here:";
        using var game = GameDriver.Launch(new DriverOptions { HasBrowser = false });
        game.RunUntil(() => game.Shows(PrivacyNotice));
        game.RunFor(0.5f);
        Assert.False(game.Shows(Unopened));

        // Nothing closes the first note before the second link is clicked, so the second pass also
        // proves that the note changes to the other page.
        foreach (var (link, heading) in new[]
            { ("Licence agreement", "<h1>Licence agreement</h1>"), ("Privacy policy", "<h1>Privacy policy</h1>") })
        {
            game.Click(link);
            game.RunFor(0.3f);
            Assert.True(game.Shows(Unopened));
            var note = game.FindRunning<UnopenedPageNote>()!;
            game.Click(note.CopyButton.Node);
            game.RunFor(0.3f);
            Assert.True(game.Shows("Copied"));
            var place = game.Engine.Platform.Clipboard.Text;
            // The label breaks the long path over several lines, while the clipboard must hold it
            // whole; the breaks are removed before the two are compared.
            Assert.Equal(place, note.AddressLabel.PlainText.Replace("\n", "", StringComparison.Ordinal));
            Assert.Contains(heading, File.ReadAllText(place), StringComparison.Ordinal);
        }

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            game.Resize(width, height);
            game.RunFor(2f);
            game.Capture($"launch-privacy-unopened-{width}x{height}");
            // A path can be long, so no visible label may overflow, not even in the narrower
            // window.
            Assert.DoesNotContain(game.Engine.UI.VisibleLabels(), label => label.Overflows);
        }

        Assert.Empty(((RecordingBrowser)game.Engine.Platform.Browser).Opened);
        game.Click("Accept");
        game.RunUntil(() => game.SceneName == SceneNames.Menu);
    }

    [Theory]
    [InlineData(MetaRoutes.GetMaintenanceVersions)]
    [InlineData(MetaRoutes.LocalizationText)]
    [InlineData(MetaRoutes.CheckVersion)]
    [InlineData(MetaRoutes.GetGdprVersion)]
    [InlineData(MetaRoutes.GenerateGuestUserData)]
    [InlineData(MetaRoutes.LeaguesInfo)]
    public void With_the_server_down_the_player_can_only_retry_and_goes_on_from_that_step(string route)
    {
        var link = new UnreliableLink();
        using var game = GameDriver.Launch(link.Options);
        // The route is broken before the test lets any time run, so the launch meets the failure
        // at its first request to it.
        link.Break(game, route);
        game.RunUntil(() => game.Shows(ServerError) || game.Shows(PrivacyNotice));
        // Some of these routes are called before the notice and some after it. If the notice comes
        // first, it has to be accepted to reach the request that fails.
        if (game.Shows(PrivacyNotice))
        {
            game.Click("Accept");
        }

        // The route is still broken, so this retry must end in the same dialog, which offers no
        // other way out.
        game.Click("Try again");
        game.RunFor(0.5f);
        Assert.True(game.Shows(ServerError));
        Assert.False(game.Shows("Deny") || game.Shows("close"));
        game.Capture("launch-server-down");

        link.Mend();
        game.Click("Try again");
        game.RunToMenu();
        // A single ConnectionCheck row after two retries shows that the launch went on from the
        // failed step and did not begin again.
        Assert.Equal(1, CountSteps(game, "ConnectionCheck"));
    }

    [Fact]
    public void Without_a_network_the_launch_waits_for_one()
    {
        using var game = GameDriver.Launch();
        // Set before the test lets any time run, so that the connection check finds no network.
        game.Engine.Platform.Device.Reachability = NetworkReachability.NotReachable;
        game.Click("Try again");
        game.RunFor(0.5f);
        Assert.True(game.Shows("No connection"));
        Assert.False(game.Shows("Deny") || game.Shows("close"));

        game.Engine.Platform.Device.Reachability = NetworkReachability.ViaLocalAreaNetwork;
        game.Click("Try again");
        game.RunToMenu();
    }

    [Fact]
    public void Maintenance_can_only_be_left_by_quitting()
    {
        // Maintenance is listed by version, so naming this build's own version is what shuts it
        // out.
        using var game = LaunchWith(operations => operations["maintenanceVersions"] = new JsonArray(OwnVersion));
        game.RunUntil(() => game.Shows("Back soon"));

        game.Click("Quit");

        Assert.True(game.Engine.Application.IsQuitRequested);
    }

    [Theory]
    [InlineData(false, "Update needed")]
    [InlineData(true, "Update available")]
    public void An_old_build_stays_at_its_dialog_unless_it_may_put_the_update_off(bool isStaged, string header)
    {
        using var game = LaunchWith(StagedAs(isStaged), storePage: StorePage);

        game.Click("Update");
        game.RunFor(1);
        // The dialog must still be up a second after Update was clicked: opening the store page
        // does not let the player past it.
        Assert.True(game.Shows(header));
        Assert.Equal(isStaged, game.Shows("Later"));
        Assert.Equal(StorePage, Assert.Single(((RecordingBrowser)game.Engine.Platform.Browser).Opened).AbsoluteUri);

        if (isStaged)
        {
            game.Capture("launch-update");
            game.Click("Later");
            game.RunToMenu();
        }
    }

    [Fact]
    public void A_build_without_a_store_page_is_not_asked_to_update_while_it_may_still_be_played()
    {
        // No store page is passed, so the build is old but staged and has nowhere to send the
        // player. RunToMenu then gets through without a click on Later.
        using var game = LaunchWith(StagedAs(isStaged: true));

        game.RunToMenu();

        Assert.Empty(((RecordingBrowser)game.Engine.Platform.Browser).Opened);
    }

    [Fact]
    public void A_notice_newer_than_the_accepted_one_is_shown_in_the_servers_own_words()
    {
        using var game = GameDriver.Launch(new DriverOptions
        {
            EditServerContent = folder =>
            {
                Edit(folder, "operations.json", operations => operations["privacyNoticeVersion"] = 2);
                Edit(folder, "text/en.json", texts => texts["dialog.privacy.header"] = "New terms");
            },
        });
        // Version 1 is stored as accepted and the server now asks for 2, so the notice is due
        // again. The changed header proves that the words come from the server.
        game.Engine.Saves.Default.Set(GdprNotificator.GdprShowedKey, 1);

        game.RunUntil(() => game.Shows("New terms"));
    }

    [Fact]
    public void The_remote_configuration_retunes_the_game()
    {
        using var game = LaunchWith(operations => operations["clientConfig"]!["ClientEndedGameCountForNewbie"] = 1);
        game.RunToMenu();

        var newbie = game.Resolve<NewbiePlayerSettingsClient>();
        // With the limit at 1, a player with 0 ended matches sees no boosters and one with 1 does.
        Assert.Equal((false, true), (newbie.ShouldShowBoosters(0), newbie.ShouldShowBoosters(1)));
    }

    [Fact]
    public void A_newcomer_spared_no_match_is_refused_when_the_settings_load()
    {
        // Zero is just below the lowest allowed value of 1. No game is launched, as the registry
        // itself refuses the settings.
        var spoiled = new NewbiePlayerSettingsClient { EndedGameCountForNewbie = 0 };
        var error = Assert.Throws<InvalidOperationException>(() => new SettingsRegistry().Load(spoiled));
        Assert.Contains("EndedGameCountForNewbie must be 1 or more", error.Message);
    }

    [Fact]
    public void The_push_token_reaches_the_server_but_not_the_log()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { Push = new TokenIssuer() });

        // The finished request must be in the log; otherwise a token that was never sent would
        // pass the next check as well.
        Assert.Contains(game.Log, line => line.Text.Contains($"{MetaRoutes.PostFirebaseToken}' finished Successfully"));
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(TokenIssuer.Token));
    }

    /// <summary>
    /// Read from the application and not written out, so the tests keep working when the version
    /// changes.
    /// </summary>
    private static string OwnVersion => new Application().Version;

    private const string StorePage = "https://store.example/zeltor";

    private static GameDriver LaunchWith(Action<JsonNode> editOperations, string storePage = "") => GameDriver.Launch(
        new DriverOptions
        {
            EditServerContent = folder => Edit(folder, "operations.json", editOperations),
            StorePageUrl = storePage,
        });

    /// <summary>A newer build is out, and this one may or may not still be played.</summary>
    private static Action<JsonNode> StagedAs(bool isStaged) => operations =>
    {
        // 99.0 stands for a version above this build's own, which makes the build outdated; the
        // stage list then decides whether it may still be played.
        operations["versions"]!["prod"] = "99.0";
        operations["versions"]!["stage"] = isStaged ? new JsonArray(OwnVersion) : [];
    };

    /// <summary>
    /// The callback changes the parsed tree in place, and the whole file is written back. Keys that
    /// it does not touch keep their values.
    /// </summary>
    private static void Edit(string folder, string file, Action<JsonNode> edit)
    {
        var path = Path.Combine(folder, file);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
    }

    /// <summary>
    /// Reads the file anew on each call, one row per line, so a count reflects what has been
    /// written up to that moment.
    /// </summary>
    private static string[] Rows(GameDriver game) =>
        File.ReadAllLines(Path.Combine(game.DataFolder, "analytics.jsonl"));

    /// <summary>
    /// The quotes keep similar names apart: "VersionCheck" with its closing quote does not match a
    /// row for VersionCheckResult.
    /// </summary>
    private static int CountSteps(GameDriver game, string step) => Rows(game).Count(row => row.Contains($"\"{step}\""));

    private sealed class TokenIssuer : IPushMessaging
    {
        public const string Token = "device-credential";

        /// <summary>
        /// Both methods answer within the call itself, so the token is there as soon as the game
        /// listens. No message is ever delivered.
        /// </summary>
        public void CheckAvailability(Action<PushStatus> onChecked) => onChecked(PushStatus.Available);

        public void Listen(Action<string> onToken, Action<string> onMessage) => onToken(Token);
    }
}
