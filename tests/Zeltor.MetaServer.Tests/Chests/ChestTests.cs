/*
 * Checks the life of a chest: won or granted into a slot, closed, counting down, ready and opened
 * for a reward, with catalyst as the price of not waiting. `Tutorial` and `Excellent` read the
 * first two slots afresh, so a test keeps a copy in a local when it needs the earlier state or the
 * uid of a chest that has left its slot. Time moves through the server's clock, which the tests
 * advance by hand to land exactly on a boundary. Balances start at zero, so what an account holds
 * after opening can be compared with the contents of the chest.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class ChestTests : IDisposable
{
    // The starting grant fills the first slot, and a win the second, with a chest of four hours at 3 an hour.
    private const int ExcellentPerHour = 3;

    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;

    public ChestTests()
    {
        _player = _server.Client.NewPlayer();
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
    }

    private LootBoxDTO Tutorial => _player.Chests[0];

    /// <summary>
    /// Holds a chest only after `WinExcellent`; before that the second slot is empty.
    /// </summary>
    private LootBoxDTO Excellent => _player.Chests[1];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_account_has_four_slots_and_a_closed_tutorial_chest_first_whose_fast_opening_is_free()
    {
        var slots = _server.Client.Get<JsonArray>(_player.At(GetAllLootBoxes));

        Assert.Equal(4, slots.Count);
        Assert.All(
            slots.Skip(1), slot => Assert.Equal(("", "empty"), ((string?)slot!["type"], (string?)slot["state"])));
        Assert.Equal(
            (LootBoxType.Tutorial, LootBoxState.Closed, 0),
            (Tutorial.LootBoxType, Tutorial.LootBoxState, Tutorial.FastOpenHardPrice));
        // A time is shown although the countdown has not been started; it is in milliseconds and
        // must lie strictly between zero and 24 hours.
        Assert.InRange(Tutorial.TimeLeft, 1, TimeSpan.FromHours(24).TotalMilliseconds - 1);

        // Opened without being started and with no catalyst in the account, which works because
        // its fast price is zero.
        var reward = Open(Tutorial).As<BoxRewardResponseDTO>();

        Assert.NotEmpty(reward.MetaItemsDto);
        Assert.Equal((reward.Soft, reward.Hard), (_player.Account.Materia, _player.Account.Catalyst));
        // `Soft` in the answer is the balance after opening, not the amount won. The two agree
        // here because the account was empty.
        Assert.Equal(ContentsOf(reward, MetaItemType.Soft), reward.Soft);
        Assert.All(_player.Chests, slot => Assert.Equal(LootBoxType.None, slot.LootBoxType));
    }

    [Fact]
    public void A_started_chest_counts_down_on_the_clock_and_opens_free_once_ready()
    {
        WinExcellent();
        var started = StartOpening(Excellent).As<LootBoxDTO>();
        var duration = TimeSpan.FromMilliseconds(started.TimeLeft);
        Assert.Equal((LootBoxState.Opening, 4 * ExcellentPerHour), (started.LootBoxState, started.FastOpenHardPrice));

        // One millisecond before the end the chest is still opening and costs a full hour, 3
        // catalyst. The next millisecond makes it ready and free.
        _server.Time.Advance(duration - TimeSpan.FromMilliseconds(1));
        Assert.Equal((LootBoxState.Opening, 1, ExcellentPerHour), Countdown(Excellent));

        _server.Time.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal((LootBoxState.Opened, 0, 0), Countdown(Excellent));
        var reward = Open(Excellent).As<BoxRewardResponseDTO>();
        // The account had no catalyst, so holding exactly the contents shows that nothing was
        // charged.
        Assert.Equal(ContentsOf(reward, MetaItemType.Hard), _player.Account.Catalyst);
    }

    /// <summary>
    /// The chest takes 240 minutes and a begun hour counts in full. After 61 minutes 179 remain, so
    /// 3 hours are charged; after 180 exactly 60 remain, which is 1; after 239 a single minute
    /// still costs 1. Null means never started, at the price of all 4.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(0, 4)]
    [InlineData(61, 3)]
    [InlineData(180, 1)]
    [InlineData(239, 1)]
    public void Fast_opening_charges_Catalyst_for_each_hour_begun_and_is_refused_one_short(
        int? minutesOpening, int hoursCharged)
    {
        WinExcellent();
        if (minutesOpening is { } minutes)
        {
            StartOpening(Excellent).AssertOk();
            _server.Time.Advance(TimeSpan.FromMinutes(minutes));
        }

        var price = hoursCharged * ExcellentPerHour;
        Assert.Equal(price, Excellent.FastOpenHardPrice);
        // One catalyst short, so the refusal below must leave both the chest and this balance
        // unchanged.
        _server.Host.Arrange(_player.Uid).SetBalance(0, price - 1);
        var before = Excellent;

        Assert.Equal("no.amount.of.money", Open(before).RefusalCode);
        Assert.Equal((before, price - 1), (Excellent, _player.Account.Catalyst));

        _server.Host.Arrange(_player.Uid).SetBalance(0, price);
        var reward = Open(before).As<BoxRewardResponseDTO>();
        // The balance was exactly the price, so paying empties it and what remains is the catalyst
        // from the chest.
        Assert.Equal(ContentsOf(reward, MetaItemType.Hard), reward.Hard);
        Assert.Equal(LootBoxType.None, _player.Chests[1].LootBoxType);
    }

    [Fact]
    public void Only_one_chest_opens_at_a_time_and_a_repeated_start_changes_nothing()
    {
        WinExcellent();
        var started = StartOpening(Excellent).As<LootBoxDTO>();
        _server.Time.Advance(TimeSpan.FromMinutes(30));

        Assert.Equal("too.early", StartOpening(Tutorial).RefusalCode);
        Assert.Equal(LootBoxState.Closed, Tutorial.LootBoxState);
        var repeated = StartOpening(Excellent).As<LootBoxDTO>();
        // The second start returns the running countdown, 30 minutes further on; restarting it
        // would give the full time again.
        Assert.Equal(started.TimeLeft - TimeSpan.FromMinutes(30).TotalMilliseconds, repeated.TimeLeft);
        Assert.Equal(repeated, Excellent);

        // Once its time has run out, the first chest no longer blocks another from starting, even
        // though nobody has opened it.
        _server.Time.Advance(TimeSpan.FromMilliseconds(repeated.TimeLeft));
        Assert.Equal(LootBoxState.Opening, StartOpening(Tutorial).As<LootBoxDTO>().LootBoxState);
    }

    [Fact]
    public void A_repeated_opening_is_answered_again_and_pays_once()
    {
        WinExcellent();
        _server.Host.Arrange(_player.Uid).SetBalance(0, 4 * ExcellentPerHour);
        // Kept because opening empties the slot, and the repeat needs the uid of the chest that
        // was there.
        var chest = Excellent;

        var first = Open(chest).As<BoxRewardResponseDTO>();
        var balance = (_player.Account.Materia, _player.Account.Catalyst);
        var repeated = Open(chest).As<BoxRewardResponseDTO>();

        Assert.Equal(first.MetaItemsDto, repeated.MetaItemsDto);
        // The repeat reports the same items and the unchanged balance. Paying twice would add the
        // contents again, and charging twice would fail, as the 12 catalyst set above cover one
        // opening.
        Assert.Equal(balance, (repeated.Soft!.Value, repeated.Hard!.Value));
        Assert.Equal(balance, (_player.Account.Materia, _player.Account.Catalyst));
        Assert.Equal(ContentsOf(first, MetaItemType.Hard), balance.Catalyst);
    }

    [Fact]
    public void A_chest_is_reached_only_through_the_account_that_holds_it()
    {
        var stranger = _server.Client.NewPlayer();
        var chest = Tutorial;

        // The chest exists but the query names another user, and the answer is the same as for an
        // unknown chest.
        Assert.Equal("not.found", _server.Client.Post(OpenQuery(stranger, chest.Uid)).RefusalCode);
        Assert.Equal("not.found", _server.Client.Post($"{PostStartOpeningLootBox}?chestUid=nothing").RefusalCode);
        Assert.Equal(chest, Tutorial);
        Assert.Equal(LootBoxType.Tutorial, stranger.Chests[0].LootBoxType);
    }

    [Fact]
    public void Generate_and_open_pays_only_a_chest_that_the_account_is_owed()
    {
        _server.Host.Arrange(_player.Uid).OweChest(LootBoxType.Gold);

        // Asking for a chest that is not owed succeeds with no items and the current balances,
        // here zero, instead of a refusal.
        var nothing = GenerateAndOpen("chest_common").As<BoxRewardResponseDTO>();
        Assert.Empty(nothing.MetaItemsDto);
        Assert.Equal((0, 0), (nothing.Soft!.Value, nothing.Hard!.Value));

        var owed = GenerateAndOpen("chest_gold").As<BoxRewardResponseDTO>();
        Assert.Equal(ContentsOf(owed, MetaItemType.Soft), owed.Soft);
        Assert.InRange(owed.Soft!.Value, 350, 550);
        Assert.Equal((owed.Soft, owed.Hard), (_player.Account.Materia, _player.Account.Catalyst));

        // The first opening used up the debt, so the same request now yields nothing and the
        // balances stay.
        Assert.Empty(GenerateAndOpen("chest_gold").As<BoxRewardResponseDTO>().MetaItemsDto);
        Assert.Equal((owed.Soft, owed.Hard), (_player.Account.Materia, _player.Account.Catalyst));
        Assert.Equal("bad.request", GenerateAndOpen("chest_nothing").RefusalCode);
        Assert.Equal(LootBoxType.Tutorial, Tutorial.LootBoxType);
    }

    [Fact]
    public void A_developer_chest_takes_a_free_slot_until_there_is_none()
    {
        // The tutorial chest already takes one of the four slots, so three additions fill the rest
        // and the next is refused.
        for (var added = 1; added < 4; added++)
        {
            _server.Client.Post(_player.At(PostAddDebugLootBox)).AssertOk();
        }

        Assert.Equal("not.allowed", _server.Client.Post(_player.At(PostAddDebugLootBox)).RefusalCode);
        Assert.All(_player.Chests, slot => Assert.Equal(LootBoxState.Closed, slot.LootBoxState));
        Assert.Equal(4, _player.Chests.Select(slot => slot.Uid).Distinct().Count());
    }

    /// <summary>
    /// Adds up the counts over the items of one type, giving zero when there are none.
    /// </summary>
    private static int ContentsOf(BoxRewardResponseDTO reward, MetaItemType type) =>
        reward.MetaItemsDto.Where(item => item.MetaItemType == type).Sum(item => item.Count);

    private static (LootBoxState State, long TimeLeft, int Price) Countdown(LootBoxDTO chest) =>
        (chest.LootBoxState, chest.TimeLeft, chest.FastOpenHardPrice);

    private static string OpenQuery(TestPlayer player, string chestUid) =>
        $"{PostOpenLootBox}?userUid={player.Uid}&chestUid={chestUid}";

    /// <summary>
    /// Asserts the kind of chest won, so a test that depends on it stops here and not at a
    /// confusing later point.
    /// </summary>
    private void WinExcellent() => Assert.Equal(LootBoxType.Excellent, _player.Play(place: 1).LootBoxType);

    private Answer StartOpening(LootBoxDTO chest) =>
        _server.Client.Post($"{PostStartOpeningLootBox}?chestUid={chest.Uid}");

    private Answer Open(LootBoxDTO chest) => _server.Client.Post(OpenQuery(_player, chest.Uid));

    private Answer GenerateAndOpen(string type) =>
        _server.Client.Post($"{PostGenerateLootBoxAndOpen}?userUid={_player.Uid}&chestType={type}");
}
