/*
 * Follows chests through a running game: won in a match, opened by timer or for a price, and kept
 * in a save file when an event ends. Each test gets a freshly launched game, and the chest system
 * and account are resolved on each read, so no instance is held over a restart. Open, Reload and
 * the timer test turn the system's callbacks into results through Await. The save tests write with
 * SaveEventChests and read back with Saved, which sees the signed-in account's record, or
 * SavedUids, which sees the records of all accounts.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class ChestTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public ChestTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private LootBoxSystem Chests => _game.Resolve<LootBoxSystem>();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private string SaveFile => Path.Combine(_game.DataFolder, LootBoxSaveModule.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chest_won_in_a_match_takes_the_first_free_slot_when_the_menu_comes_back()
    {
        // A new account starts with the tutorial chest in the first of four slots; null marks a
        // free slot.
        Assert.Equal([LootBoxType.Tutorial, null, null, null], Types());
        Assert.NotNull(Slot(0).LootBoxParametersData);

        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        var result = _game.RunToResult();
        _game.CloseResult();

        Assert.NotEqual(LootBoxType.None, result.LootBoxType);
        Assert.Equal([LootBoxType.Tutorial, result.LootBoxType, null, null], Types());
        Assert.Equal(2, Chests.GetNumberOfLootBoxesInInventory());
    }

    [Fact]
    public void A_started_chest_counts_down_and_then_opens_for_free()
    {
        var catalyst = Account.Catalyst;
        // Await hands over one value, so the callback's two arguments travel as a tuple. The chest
        // is nullable there, hence the check of isStarted before it is used.
        var (isStarted, opening) = _game.Await<(bool, LootBoxData?)>(done =>
            Chests.StartOpeningLootBox(Slot(0), (isSuccess, chest) => done((isSuccess, chest))));
        Assert.True(isStarted);
        Assert.Equal(LootBoxState.Opening, opening!.LootBoxState);
        // The chest takes 300 seconds. The tolerance of one second covers the time that the game's
        // clock runs on during the request.
        Assert.Equal(300, opening.ExpiresAtUnscaledTime - _game.Engine.Clock.UnscaledTime, tolerance: 1f);
        Assert.Same(opening, Slot(0));

        // Moving the time on by 298 of the 300 seconds and loading again leaves about 2 seconds,
        // so the expiry comes while Await is running the game.
        _game.Time.Advance(TimeSpan.FromSeconds(298));
        Reload();
        var expired = _game.Await<LootBoxData>(done => Chests.OnLootBoxTimeExpired += done);
        Assert.Equal(opening.Uid, expired.Uid);
        // Expiry alone does not refresh the chests. Only after the next load is the slot read as
        // Opened with a price of 0.
        Assert.False(Chests.IsBoxesUpdatedAfterTimeExpired);
        Reload();
        Assert.Equal((LootBoxState.Opened, 0), (Slot(0).LootBoxState, Slot(0).PurchaseData.HardPrice));

        var (answer, items) = Open(Slot(0));
        Assert.NotEmpty(items!);
        Assert.Equal((answer.Data.Soft, answer.Data.Hard), (Account.Materia, Account.Catalyst));
        // The balance may have grown, since a chest can itself hold Catalyst, so the check is for
        // no loss and not for an equal amount.
        Assert.True(Account.Catalyst >= catalyst, "A ready chest cost Catalyst.");
        Assert.Equal([null, null, null, null], Types());
    }

    [Theory]
    [InlineData(LootBoxType.Tutorial, 0)]
    [InlineData(LootBoxType.Common, 3)]
    public void Opening_at_once_charges_the_price_that_the_server_named(LootBoxType type, int price)
    {
        // The held Common chest joins the tutorial chest that the account already has, so both
        // rows of the theory find their type in the slots.
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 20).HoldChest(LootBoxType.Common));
        var chest = Chests.GetLootBoxesData().First(slot => slot?.LootBoxType == type)!;
        Assert.Equal(price, chest.PurchaseData.HardPrice);

        var (answer, items) = Open(chest);

        Assert.NotNull(items);
        Assert.Equal(answer.Data.Hard, Account.Catalyst);
        var catalystWon = items!.Where(item => item.MetaItemType == MetaItemType.Hard).Sum(item => item.ItemCount);
        // The chest may pay back Catalyst, which has to be added before comparing: a price of 3
        // and 5 won would give 20 - 3 + 5 = 22.
        Assert.Equal(20 - price + catalystWon, Account.Catalyst);
        Assert.DoesNotContain(Chests.GetLootBoxesData(), slot => slot?.Uid == chest.Uid);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"infoArray\": [ { \"uid\": ")]
    public void A_damaged_chest_file_is_set_aside_and_the_menu_works_on(string damaged)
    {
        // The damaged text is written inside the restart, so that the next launch is the one that
        // has to read it.
        _game.Restart(() => File.WriteAllText(SaveFile, damaged));
        _game.RunToMenu();

        Assert.Contains(_game.Log, entry => entry.Text.Contains($"\"{LootBoxSaveModule.FileName}\" is damaged"));
        Assert.True(_game.Shows("Play"));
        Assert.Equal([LootBoxType.Tutorial, null, null, null], Types());
        _game.Click("main_menu.chests");
        _game.RunFor(0.5f);
        Assert.Equal("Starter chest", _game.FindRunning<LootBoxesScreen>()!.LootBoxParamsView.NameTextLabel.Text);
        // Saving after the damage shows that the file can be written and read again, and that
        // nothing of the damaged content remains in the record.
        SaveEventChests(LootBoxType.Gold);
        Assert.Equal([(LootBoxType.Gold, 1)], Saved());
    }

    [Fact]
    public void Saving_event_chests_counts_them_per_type_and_replaces_only_the_accounts_own_record()
    {
        // Squeezed: one entry per type, in the order the types first come, counting the chests.
        SaveEventChests(LootBoxType.Gold, LootBoxType.Gold, LootBoxType.Common);
        Assert.Equal([(LootBoxType.Gold, 2), (LootBoxType.Common, 1)], Saved());

        // Another account on the device gets a record of its own, after the first.
        var first = Account.Uid;
        SignInAs("second-account");
        // Load gives null for an account that has no record yet, even though the file already
        // holds one for another account.
        Assert.Null(_game.Resolve<LootBoxSaveModule>().Load());
        SaveEventChests(LootBoxType.Legendary);
        Assert.Equal([first, "second-account"], SavedUids());

        // Saving again for the first account replaces its record in place and leaves the second one alone.
        SignInAs(first);
        SaveEventChests(LootBoxType.Excellent);
        Assert.Equal([(LootBoxType.Excellent, 1)], Saved());
        Assert.Equal([first, "second-account"], SavedUids());
        SignInAs("second-account");
        Assert.Equal([(LootBoxType.Legendary, 1)], Saved());
        SignInAs(first);

        // An empty list changes nothing.
        Chests.SaveLootBoxesFromGameEventEnded([]);
        Assert.Equal([(LootBoxType.Excellent, 1)], Saved());
    }

    [Fact]
    public void The_event_ended_popup_that_shows_saved_chests_writes_the_same_record_again()
    {
        SaveEventChests(LootBoxType.Gold, LootBoxType.Gold, LootBoxType.Common);
        var text = File.ReadAllText(SaveFile);
        _game.Restart();

        // The menu shows them in the event-ended popup, which saves its list again when it opens.
        _game.RunThroughLaunch();
        _game.RunUntil(() => _game.FindRunning<GameEventEndedPopupScreen>() is not null);

        // The loaded list holds Gold as one item with a count of 2, while the first save was given
        // two items of 1. Equal text shows that saving adds up the counts instead of counting
        // items, which would turn 2 into 1.
        Assert.Equal(text, File.ReadAllText(SaveFile));
        Assert.Equal([(LootBoxType.Gold, 2), (LootBoxType.Common, 1)], Saved());
    }

    [Fact]
    public void A_saved_chest_of_a_type_without_looks_is_dropped_from_the_list_and_the_file()
    {
        SaveEventChests(LootBoxType.Gold);
        // Renaming the type in the stored text gives the next launch a chest for which no looks
        // exist.
        _game.Restart(() => File.WriteAllText(
            SaveFile, File.ReadAllText(SaveFile).Replace("chest_gold", "chest_mystery", StringComparison.Ordinal)));
        _game.RunToMenu();
        // This save writes the account's record anew, after which the unknown type must be gone
        // from the file as well as from the list.
        SaveEventChests(LootBoxType.Common);

        Assert.Equal([(LootBoxType.Common, 1)], Saved());
        Assert.Contains(_game.Log, entry => entry.Text.Contains("chest_mystery"));
        Assert.DoesNotContain("chest_mystery", File.ReadAllText(SaveFile), StringComparison.Ordinal);
    }

    /// <summary>
    /// The slot must hold a chest: for a free one this returns null in spite of the return type,
    /// and the caller fails on first use.
    /// </summary>
    private LootBoxData Slot(int index) => Chests.GetLootBoxesData()[index]!;

    private LootBoxType?[] Types() => [.. Chests.GetLootBoxesData().Select(slot => slot?.LootBoxType)];

    /// <summary>
    /// Loads the chests again and fails the test if the load reports no success. Chest objects
    /// taken earlier may be out of date afterwards, so callers read the slot again.
    /// </summary>
    private void Reload() => Assert.True(_game.Await<bool>(done => Chests.LoadLootBoxes(done, needHoldOn: true)));

    /// <summary>
    /// Runs the game until the chest's answer arrives. Items can be null, so callers check them
    /// before use.
    /// </summary>
    private (DataResponse<BoxRewardResponseDTO> Answer, MetaItemData[]? Items) Open(LootBoxData chest) =>
        _game.Await<(DataResponse<BoxRewardResponseDTO>, MetaItemData[]?)>(done =>
            Chests.OpenLootBox(chest, (answer, items) => done((answer, items))));

    /// <summary>
    /// Each type becomes an item of its own with a count of 1, even when it repeats, so that
    /// merging equal types is left to the code under test. A type must have looks to be saved this
    /// way.
    /// </summary>
    private void SaveEventChests(params LootBoxType[] types)
    {
        var looks = _game.Resolve<LootBoxUiDataContainer>();
        Chests.SaveLootBoxesFromGameEventEnded([.. types.Select(type => new MetaItemData(
            new MetaItemDTO { MetaItemType = MetaItemType.LootBox, ItemId = WireText.Of(type), Count = 1 },
            looks.GetLootBoxUiData(type)))]);
    }

    /// <summary>
    /// Reads the raw file, because Load only gives the record of the signed-in account. The order
    /// is that of the file, which the tests compare too.
    /// </summary>
    private string[] SavedUids() =>
    [
        .. System.Text.Json.JsonDocument.Parse(File.ReadAllText(SaveFile)).RootElement.GetProperty("infoArray")
            .EnumerateArray().Select(info => info.GetProperty("uid").GetString()!),
    ];

    /// <summary>
    /// Changes the account in the running game by giving the holder new data, without a restart.
    /// Saving and loading event chests go by this uid from then on.
    /// </summary>
    private void SignInAs(string uid) =>
        Account.SetAccountData(new AccountInfoDTO { AccountUid = uid, AccountName = "Chest keeper", NeedShowAds = true });

    /// <summary>
    /// An account without a record counts as an empty list here; use Load itself to tell the two
    /// apart.
    /// </summary>
    private (LootBoxType, int)[] Saved() =>
    [
        .. (_game.Resolve<LootBoxSaveModule>().Load() ?? [])
            .Select(item => (item.LootBoxUiData!.LootBoxType, item.ItemCount)),
    ];
}
