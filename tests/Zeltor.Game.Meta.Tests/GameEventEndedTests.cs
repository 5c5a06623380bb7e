/*
 * Checks how the rewards of ended game events reach the player: each run's journal entry opens a
 * popup, and Collect leads on to its chests, one at a time. The game is launched over a link that
 * a test can break, mend or forge. A test arranges the rewards and relaunches, then waits for the
 * popup, reads its tiles and opens the chests. The shared _expected starts from the known rewards
 * and grows with what each chest held. AssertEachPaidOnce compares it with the balances of one
 * more launch, so it comes after the last chest.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.EventJournal;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class GameEventEndedTests : IDisposable
{
    // 20 points reach the first step of each track: 40 Materia and 3 Catalyst. 140 reach four: 40 and 100 Materia,
    // 3 Catalyst and a common chest free; 3 Catalyst, 80 Materia, 5 Catalyst and an improved chest premium.
    private const int FewPoints = 20;
    private const int ManyPoints = 140;

    private static readonly string[] FewRewards = ["40", "3"];
    /// <summary>
    /// A currency is added up over both tracks into one tile: 40 + 100 + 80 = 220 Materia and 3 + 3
    /// + 5 = 11 Catalyst. The two chests differ in kind, so each has a tile of its own with a count
    /// of 1.
    /// </summary>
    private static readonly string[] ManyRewards = ["220", "11", "1", "1"];

    /// <summary>
    /// The game takes its options from this link, which is why a test can cut or forge requests
    /// while the game runs. Field initializers run before the constructor body, so the link exists
    /// when the launch needs it.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;
    /// <summary>
    /// The balances the account must end with. It has to be set before a chest is opened, because
    /// OpenChests only adds to it.
    /// </summary>
    private (int Materia, int Catalyst) _expected;

    // A build asks for a rating only where it has a store page to rate it on.
    public GameEventEndedTests() =>
        _game = GameDriver.LaunchToMenu(_link.Options with { StorePageUrl = "https://store.example/zeltor" });

    /// <summary>
    /// Resolved at each use rather than kept in a field, so a read after a restart asks the
    /// relaunched game.
    /// </summary>
    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager Ui => _game.Resolve<UIManager>();

    private GameEventEndedPopupScreen? Popup => _game.FindRunning<GameEventEndedPopupScreen>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_ended_runs_show_their_rewards_in_turn_open_the_chests_and_go_on_to_the_rating()
    {
        // This entry goes straight to the UI and not through the server, so it is done with before
        // the next step notes the balances.
        ShowMateriaOnly();
        EndTwoRunsAndRelaunch(FewPoints, ManyPoints);

        WaitForEndedEvent();
        Assert.Equal(FewRewards, Tiles());
        // Twenty points reach no chest, so this call only proves that none opens.
        CollectAndOpenChests(expected: 0);

        WaitForEndedEvent();
        _game.CaptureAtEveryAspect("event-ended-chests");
        Assert.Equal(ManyRewards, Tiles());
        AssertShows("Event over!", "Rewards you reached", "220");
        Assert.True(IsPlaying(SoundType.SFX.GetAchievement));
        CollectAndOpenChests(expected: 2);

        Assert.True(Ui.IsDialogOpen(UIDialogScreenId.RateUs));
        _game.Click("Deny");
        var rewards = _game.Rows("ItemGained", "eventEndAutoReward");
        // There is one row for each tile, two from the first run and four from the second. A
        // single row of 220 shows that the Materia of several steps is reported as one sum.
        Assert.Equal(2 + 4, rewards.Length);
        Assert.Single(rewards, row => row.Contains("\"ItemIncomeAmount\":220", StringComparison.Ordinal));
        AssertEachPaidOnce();
    }

    [Fact]
    public void A_game_killed_with_the_popup_open_opens_the_rest_of_the_chests_at_the_next_launch_each_once()
    {
        EndTwoRunsAndRelaunch(ManyPoints, FewPoints);
        WaitForEndedEvent();
        Assert.Equal(ManyRewards, Tiles());

        _game.Kill();
        _game.RunThroughLaunch();
        _game.LeaveOffers();

        // The first entry was deleted when it showed, and its chests wait on the device behind the second one.
        WaitForEndedEvent();
        Assert.Equal(FewRewards, Tiles());
        // The popup on screen belongs to the run without chests; both chests opened here come from
        // the run whose popup was killed.
        CollectAndOpenChests(expected: 2);
        _game.Click("Deny");
        AssertEachPaidOnce();
    }

    [Fact]
    public void With_the_server_stopped_the_chests_wait_behind_a_retry_and_nothing_is_lost()
    {
        EndTwoRunsAndRelaunch(ManyPoints, FewPoints);
        WaitForEndedEvent();
        _link.Break(_game);

        // Opening a chest needs the server, so with the link down Collect ends in the error
        // dialog. Allow is the retry: pressed while the link is still broken it ends in the dialog
        // again, and pressed after the mending it opens both chests.
        _game.Click("Collect");
        _game.RunUntil(() => Ui.IsDialogOpen(UIDialogScreenId.MetaServerError));
        _game.RunFor(0.5f);
        _game.Capture("event-ended-chest-retry");
        Assert.Null(_game.FindRunning<HoldOnScreen>());
        _game.Click("Allow");
        _game.RunUntil(() => Ui.IsDialogOpen(UIDialogScreenId.MetaServerError));
        Assert.Null(_game.FindRunning<HoldOnScreen>());

        _link.Mend();
        _game.Click("Allow");
        OpenChests(expected: 2);
        WaitForEndedEvent();
        CollectAndOpenChests(expected: 0);
        _game.Click("Deny");
        AssertEachPaidOnce();
    }

    [Fact]
    public void Chests_saved_by_a_closed_game_come_back_in_a_popup_of_their_own_and_the_chain_goes_on()
    {
        var chests = new[] { "chest_gold", "chest_gold", "chest_common" }.Select(type => new MetaItemData(
            new MetaItemDTO { MetaItemType = MetaItemType.LootBox, ItemId = type, Count = 1 },
            _game.Resolve<LootBoxUiDataContainer>().GetLootBoxUiData(type)));
        _game.Resolve<LootBoxSystem>().SaveLootBoxesFromGameEventEnded([.. chests]);
        var uid = Account.Uid;
        // The list saved on the device is not enough, as a chest the server does not owe is let go
        // without a popup. The server is therefore made to owe the same two gold chests and one
        // common.
        _game.Restart(() =>
            _game.Server.Arrange(uid).OweChest(LootBoxType.Gold).OweChest(LootBoxType.Gold)
                .OweChest(LootBoxType.Common));
        _game.RunThroughLaunch();
        // No event reward is on its way here, so the balances after the launch are the base and
        // only the contents of the chests are added.
        _expected = (Account.Materia, Account.Catalyst);

        WaitForEndedEvent();
        _game.RunFor(0.3f);
        _game.Capture("event-ended-saved-chests");
        // Three saved entries of one unit each are grouped by kind into two tiles, yet they are
        // opened as three separate chests.
        Assert.Equal(["2", "1"], Tiles());
        CollectAndOpenChests(expected: 3);
        AssertEachPaidOnce();
    }

    [Fact]
    public void Every_unit_of_a_chest_is_saved_a_reward_of_nothing_shows_no_tile_and_an_unknown_chest_no_picture()
    {
        // Forged before the restart, because the launch is what reads the journal.
        _link.Forge(MetaRoutes.GetEventJournal, new EventJournalItemDTO[]
        {
            new()
            {
                Type = EventJournalItemType.GameEventEnded,
                Content = """
                    [{"uid":"run","id":7,"items":[{"type":"SOFT","value":0},{"type":"CHEST","value":3,
                    "item":"chest_gold"},{"type":"CHEST","value":1,"item":"chest_mystery"}]}]
                    """,
            },
        });
        _game.Restart();
        _game.RunThroughLaunch();

        WaitForEndedEvent();
        Assert.Equal(["3", "1"], Tiles());
        Assert.Equal([true, false], Popup!.ItemObjects.Select(tile => tile.LootBox.Image.Sprite is not null));
        // The gold chest keeps its count of 3, while the unknown chest has a tile but is not
        // saved.
        Assert.Equal(("chest_gold", 3), Assert.Single(Saved()));

        // The server owes none of them, so each is let go without a popup.
        _game.Click("Collect");
        _game.RunFor(1);
        Assert.True(_game.IsMenuFree);
        Assert.Empty(Saved());
        Assert.Single(_link.Delivered(MetaRoutes.DeleteEventJournalItem));
    }

    /// <summary>The popup as the menu would show an entry that pays Materia alone, to be looked at.</summary>
    private void ShowMateriaOnly()
    {
        var entry = new GameEventEndedEventJournalItemData(0, "", [new(CurrencyItemType.Soft, 40, null)], null);
        Ui.ShowPopupScreen(
            UIPopupScreenId.GameEventEnded,
            new GameEventEndedUiPopupScreenProperties(
                entry, null, () => Ui.ClosePopupScreen(UIPopupScreenId.GameEventEnded)));
        WaitForEndedEvent();
        _game.CaptureAtEveryAspect("event-ended-materia");
        _game.Click("Collect");
        _game.RunFor(0.5f);
        Assert.True(_game.IsMenuFree);
    }

    private void EndTwoRunsAndRelaunch(int firstPoints, int secondPoints)
    {
        // Tests that use this helper meet the rating request at the end of the chain and close it
        // with Deny.
        GamePrefs.SetCompletedMatchCount(5);
        GamePrefs.SetPlaceInLastMatch(1);
        var uid = Account.Uid;
        // Both runs are counted in advance, 40 + 220 = 260 Materia and 3 + 11 = 14 Catalyst. The
        // sum is the same whichever run gets the many points.
        _expected = (Account.Materia + 40 + 220, Account.Catalyst + 3 + 11);

        // The first run ends at midnight; the next one runs for a day.
        _game.Restart(() =>
        {
            // Points go to the run that is open when they are added, so the clock has to move
            // between the two calls, and once more to end the second run.
            _game.Server.Arrange(uid).AddEventPoints(firstPoints);
            _game.Time.Advance(TimeSpan.FromHours(13));
            _game.Server.Arrange(uid).AddEventPoints(secondPoints);
            _game.Time.Advance(TimeSpan.FromDays(1));
        });
        _game.RunThroughLaunch();
        _game.LeaveOffers();
    }

    /// <summary>
    /// A popup can be running before its button takes touches, so both waits are needed before a
    /// test clicks Collect.
    /// </summary>
    private void WaitForEndedEvent()
    {
        _game.RunUntil(() => Popup is not null);
        _game.RunUntil(() => _game.Engine.UI.TakesTouch(Popup!.CloseButton.Node));
    }

    /// <summary>
    /// Having no saved list and having an empty one both come out as an empty array.
    /// </summary>
    private (string?, int)[] Saved() =>
        [.. (_game.Resolve<LootBoxSaveModule>().Load() ?? []).Select(chest => (chest.ItemId, chest.ItemCount))];

    /// <summary>
    /// The counts are in the order of the tiles, which the tests compare too. The popup must be
    /// running when this is called.
    /// </summary>
    private string[] Tiles() => [.. Popup!.ItemObjects.Select(tile => $"{tile.MetaItemData?.ItemCount}")];

    private void CollectAndOpenChests(int expected)
    {
        _game.Click("Collect");
        OpenChests(expected);
    }

    // What each chest held is added to what the balances must come to.
    private void OpenChests(int expected)
    {
        for (var chest = 0; chest < expected; chest++)
        {
            _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is not null);
            var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;

            // The way out is hidden until the chest is open and its rewards have appeared.
            _game.RunUntil(() => popup.ItemObjects.Count > 0 && popup.CloseButton.IsRunning);
            var items = popup.ItemObjects.Select(it => it.MetaItemData!).ToList();
            _expected.Materia += items.Where(it => it.MetaItemType == MetaItemType.Soft).Sum(it => it.ItemCount);
            _expected.Catalyst += items.Where(it => it.MetaItemType == MetaItemType.Hard).Sum(it => it.ItemCount);
            _game.Click("Continue");
            _game.RunUntil(() => !popup.IsRunning);
        }

        // The extra second gives a chest beyond the expected number time to show up and fail the
        // check.
        _game.RunFor(1);
        Assert.Null(_game.FindRunning<LootBoxRewardPopupScreen>());
    }

    // The balances are the server's own after a fresh launch, and nothing is owed or saved any more.
    private void AssertEachPaidOnce()
    {
        // What the chests held can bring news of its own, such as a cell's last shards.
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
        _game.Restart();
        _game.RunThroughLaunch();
        // Leaves time for a repeated popup to appear; checking at once could miss it.
        _game.RunFor(2);
        Assert.Equal((null, null), (Popup, _game.FindRunning<LootBoxRewardPopupScreen>()));
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
        Assert.Equal(_expected, (Account.Materia, Account.Catalyst));
        // Null and an empty list both pass, and a list with chests left in it is printed by the
        // failed assertion.
        Assert.Null(_game.Resolve<LootBoxSaveModule>().Load() is { Count: > 0 } left ? left : null);
        // Asking to open a chest of each kind shows whether the server still owes one: an empty
        // answer means it does not.
        var requests = _game.Resolve<LootBoxesWebModule>();
        Assert.All(
            new[] { LootBoxType.Common, LootBoxType.Improved, LootBoxType.Gold },
            type => Assert.Empty(_game.Await<DataResponse<BoxRewardResponseDTO>>(
                done => requests.GenerateAndOpenLootBox(type, done)).Data.MetaItemsDto));
    }

    private void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, _game.Texts));

    /// <summary>
    /// A sound without an audio source counts as not playing, since the pattern does not match
    /// null.
    /// </summary>
    private bool IsPlaying(SoundType.SFX sound) => SoundManager.Instance.GetSoundAudio(
        _game.Resolve<AudioSettings>().SoundEffectDictionary[sound].AudioClip) is { IsPlaying: true };
}
