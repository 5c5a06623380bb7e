/*
 * Checks the news popups that the menu shows after a launch: a new level, new cells to unlock, a
 * finished set of shards and opened quests. The server keeps the news in a journal, and an item is
 * deleted there once the player has dealt with it, so a test arranges the journal, calls
 * `Relaunch`, and watches which popups come and in what order. Another launch then tells whether
 * an item was really removed. `_link` can forge the journal or cut off the deletion.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class AvatarNewsTests : IDisposable
{
    private const string Starter = "skin_drifter";

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public AvatarNewsTests() => _game = GameDriver.LaunchToMenu(_link.Options with { IsDevelopment = true });

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    /// <summary>
    /// Null while the popup is not open, which is what the waits below test for.
    /// </summary>
    private AvailableCellsWhenLevelUpPopupScreen? Cells => _game.FindRunning<AvailableCellsWhenLevelUpPopupScreen>();

    private CollectingAllShardsEvolutionPopupScreen? Evolution =>
        _game.FindRunning<CollectingAllShardsEvolutionPopupScreen>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Going_to_new_cells_ends_the_news_and_the_next_launch_brings_the_rest_each_once()
    {
        // Level 3 opens the Improved class, none of whose four cells the account has.
        _game.RestartWith(account => account.SetLevel(2));
        // Takes the account from level 2 to 3 on the server. The shards added next give a second
        // piece of news, so the journal holds more than one kind.
        ReportExperience(1200);
        var shards = _game.Resolve<AvatarUpgradeService>();
        // The service calls back without a value, so the callback is wrapped to give `Await`
        // something to wait for.
        _game.Await<bool>(done => shards.AddDebugAvatarShards(() => done(true)));

        Relaunch();
        _game.RunUntil(() => _game.Shows("Level up!"));
        _game.Click("Collect");
        _game.RunUntil(() => Cells is not null);
        _game.RunFor(0.6f);
        _game.CaptureAtEveryAspect("cells-available-five");
        AssertShows("New cells to unlock!", "Improved", "Dart", "Frill", "Lantern");
        // Four cells do not fit the layout of three, so the one with five places is used.
        Assert.Equal((false, true), (Cells!.ThreePlacesLayout.IsActive, Cells.FivePlacesLayout.IsActive));

        _game.Click("See the cells");
        _game.RunUntil(() => _game.FindRunning<AvatarGalleryScreen>() is not null);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(1);
        // Following the news to the gallery ends the round: the shard news does not pop up over
        // it, but waits for the next launch.
        Assert.Null(Evolution);
        Assert.Contains("GLIDE", _game.Texts);
        Assert.DoesNotContain("DRIFTER", _game.Texts);
        _game.Capture("cells-available-gallery");

        Relaunch();
        _game.RunUntil(() => Evolution is not null);
        _game.RunFor(0.6f);
        _game.CaptureAtEveryAspect("all-shards-collected");
        AssertShows("All shards collected!", "20");
        _game.Click("Turn gold");
        _game.RunUntil(() => _game.FindRunning<AvatarScreenController>()?.ShowedAvatarData?.Id == Starter);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);

        // Both pieces of news have been dealt with by now, so a third launch must leave the menu
        // free.
        Relaunch();
        _game.RunFor(2);
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void Closed_news_goes_on_to_the_next_and_news_that_lacks_its_avatars_still_shows()
    {
        _game.AllowError("There is no 'avatarData' for id 'skin_nobody'");
        _game.AllowError("'avatarDataArray' is null or less then 3: count '1'");
        // Replaces the journal's answer with four items: one with more avatars than cells, one
        // with too few avatars, one with an unknown avatar, and one without any. The broken ones
        // must neither stop the queue nor be skipped.
        _link.Forge(MetaRoutes.GetEventJournal, new EventJournalItemDTO[]
        {
            Envelope(EventJournalItemType.CellsAvailableWithLevel, new AvailableCellsWhenLevelUpEventJournalItemDTO
            {
                Id = 1,
                AvatarClassType = AvatarClassType.GeneActivated,
                CellsCount = 3,
                Level = 6,
                AvatarIds = ["skin_agressive", "skin_volt", "skin_ember", "skin_prism"],
            }),
            Envelope(EventJournalItemType.CellsAvailableWithLevel, new AvailableCellsWhenLevelUpEventJournalItemDTO
            {
                Id = 2,
                AvatarClassType = AvatarClassType.Improved,
                CellsCount = 1,
                Level = 3,
                AvatarIds = ["skin_jerk"],
            }),
            Envelope(EventJournalItemType.CellEvolutionAvailable, new CollectingAllShardsEvolutionEventJournalItemDTO
            {
                Id = 3, AvatarId = "skin_nobody",
            }),
            Envelope(EventJournalItemType.DailyQuestOpened, new DailyQuestOpenedEventJournalItemDTO { Id = 4 }),
        });

        Relaunch();
        _game.RunUntil(() => Cells is not null);
        _game.RunFor(0.6f);
        _game.CaptureAtEveryAspect("cells-available-three");
        // The cell count decides, not the list: four avatars are named but only three cells are
        // announced, so the fourth, Prism, is left out.
        AssertShows("Gene-activated", "Gulper", "Volt", "Ember");
        Assert.DoesNotContain("Prism", _game.Texts);
        Assert.Equal((true, false), (Cells!.ThreePlacesLayout.IsActive, Cells.FivePlacesLayout.IsActive));
        _game.Click("close");

        // Closing one popup brings the next. Its single avatar is fewer than the three that the
        // layout needs, so the class is told without any avatar.
        _game.RunUntil(() => Cells?.ClassLabel.Text == "Improved");
        Assert.DoesNotContain("Dart", _game.Texts);
        _game.Click("close");

        // With no avatar to go to, the way to it only closes the news.
        _game.RunUntil(() => Evolution is not null);
        Assert.Null(Evolution!.AvatarImage.Sprite);
        _game.Click("Turn gold");
        _game.RunUntil(() => _game.Shows("Daily quests are open!"));
        Assert.Null(_game.FindRunning<AvatarScreenController>());
        _game.RunFor(1.2f);
        _game.CaptureAtEveryAspect("daily-quests-opened");
        _game.Click("Continue");

        _game.RunFor(0.5f);
        // One deletion for each of the four items, so the broken ones count as seen too and will
        // not come back.
        Assert.Equal((4, true), (_link.Delivered(MetaRoutes.DeleteEventJournalItem).Length, _game.IsMenuFree));
    }

    /// <summary>
    /// The deletion fails, so the journal keeps the item and the next launch shows it again. Once
    /// the link is mended, closing the popup is enough to remove it for good.
    /// </summary>
    [Fact]
    public void News_that_the_server_was_not_told_of_comes_again_and_leaves_no_busy_screen()
    {
        var shards = _game.Resolve<AvatarUpgradeService>();
        _game.Await<bool>(done => shards.AddDebugAvatarShards(() => done(true)));
        _link.Break(_game, MetaRoutes.DeleteEventJournalItem);
        Relaunch();
        _game.RunUntil(() => Evolution is not null);

        _game.Click("Turn gold");
        _game.RunUntil(() => _game.FindRunning<AvatarScreenController>()?.ShowedAvatarData?.Id == Starter);
        // A failed deletion must not leave the busy screen standing over the avatar.
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);

        _link.Mend();
        Relaunch();
        _game.RunUntil(() => Evolution is not null);
        _game.CloseMenuPopups();
        Relaunch();
        _game.RunFor(2);
        Assert.True(_game.IsMenuFree);
    }

    /// <summary>
    /// The content is itself JSON text holding a list, so the one record is wrapped in an array
    /// before it is written.
    /// </summary>
    private static EventJournalItemDTO Envelope(EventJournalItemType type, object record) =>
        new() { Type = type, Content = WireJson.Write(new[] { record }) };

    /// <summary>
    /// Gets through the launch and past the offers but leaves the news alone, so the caller can
    /// watch it arrive.
    /// </summary>
    private void Relaunch()
    {
        _game.Restart();
        _game.RunThroughLaunch();
        _game.LeaveOffers();
    }

    private void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, _game.Texts));

    /// <summary>
    /// Reports a finished match straight to the server without playing one. Each call makes a new
    /// id, so two reports are not taken for the same match.
    /// </summary>
    private void ReportExperience(int experience)
    {
        var report = new UserGameData(
            "session", Account.Uid, $"{Guid.NewGuid()}", null, null, true, GameEventType.DefaultSinglePlayer, null);
        report.SetPlace(8);
        report.SetExperience(experience);
        var requests = _game.Resolve<IWebRequestBuilder>();
        // Waits for the server's answer, so the experience has been counted before the test goes
        // on to relaunch.
        Assert.True(_game.Await<DataResponse<EndMatchDTO>>(done => requests.UploadUserData(report, done)).IsSuccess);
    }
}
