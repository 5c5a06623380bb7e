/*
 * Drives the daily reward calendar through the client of a test server whose clock the tests move
 * by hand. The constructor runs before each test, so a test starts with its own server, a new
 * player and a balance of zero, and the balances asserted are exact sums of what was paid. Claim
 * posts a day, while Calendar, Today and Balance read the outcome back. The current day moves on
 * only when it has been claimed and the server's local date has turned since.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class DailyRewardTests : IDisposable
{
    // The glide skin of the fourth day has this Catalyst price.
    private const int GlideCatalyst = 100;

    // Three hours ahead of UTC, so that the server's dates turn apart from UTC's: the clock starts at 15:00 local.
    private static readonly TimeZoneInfo ServerZone =
        TimeZoneInfo.CreateCustomTimeZone("Server", TimeSpan.FromHours(3), "Server", "Server");

    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    public DailyRewardTests()
    {
        // The zone is set before the player exists, so that no request is answered under another
        // one.
        _server.Time.SetLocalTimeZone(ServerZone);
        _player = _server.Client.NewPlayer();
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
    }

    private DailyRewardsResponseDTO Calendar =>
        _server.Client.Get<DailyRewardsResponseDTO>(_player.At(GetUserDailyRewards));

    /// <summary>
    /// The var pattern matches whatever it is given and only names the answer, so that the day and
    /// its mark come from one request. The default branch is not reached.
    /// </summary>
    private (int Day, bool IsClaimed) Today =>
        Calendar is var calendar ? (calendar.CurrentDay, IsClaimed(calendar, calendar.CurrentDay)) : default;

    private (int Materia, int Catalyst) Balance => (_player.Account.Materia, _player.Account.Catalyst);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Claiming_day_one_pays_once_and_the_next_day_comes_with_the_next_date()
    {
        var first = Calendar;
        Assert.Equal((1, 1), (first.CurrentDay, first.CurrentCycle));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], first.Rewards.Select(reward => reward.Day));
        Assert.All(first.Rewards, reward => Assert.False(reward.IsRewardAdded));
        Assert.Equal(Item(MetaItemType.Soft, 100), first.Rewards[0].Item);

        var paid = Claim(1).As<DailyRewardReceivedDTO>();
        Assert.Equal([Item(MetaItemType.Soft, 100)], paid.MetaItemDto);
        Assert.Equal((100, 0), (paid.CurrentMateria, paid.CurrentCatalyst));
        Assert.Equal((1, true), Today);

        // A repeated claim is answered like the first but adds nothing: the balance stays at 100.
        var repeated = Claim(1).As<DailyRewardReceivedDTO>();
        Assert.Equal(paid.MetaItemDto, repeated.MetaItemDto);
        Assert.Equal((100, 0), (repeated.CurrentMateria, repeated.CurrentCatalyst));
        Assert.Equal("too.early", Claim(2).RefusalCode);
        Assert.Equal((100, 0), Balance);

        _server.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((2, false), Today);
        Assert.Equal([Item(MetaItemType.Soft, 150)], Claim(2).As<DailyRewardReceivedDTO>().MetaItemDto);

        // Missed dates skip no day: the sequence only moves on with a claim.
        _server.Time.Advance(TimeSpan.FromDays(5));
        Assert.Equal((3, false), Today);
        // 100 for day one and 150 for day two; the five dates that passed paid nothing by
        // themselves.
        Assert.Equal((250, 0), Balance);
    }

    [Fact]
    public void The_date_turns_at_the_servers_local_midnight_and_the_day_announced_before_it_still_pays()
    {
        Claim(1).AssertOk();
        // From 15:00 this leads to 23:59 of the same local date, so day one is still the current
        // one.
        _server.Time.Advance(new TimeSpan(8, 59, 0));
        Assert.Equal((1, true), Today);

        // 00:01 on the server's second date, while UTC is still on the first.
        _server.Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal((2, false), Today);

        // From 00:01 to 23:59 of the second date. The two minutes after the calendar is read then
        // lead to 00:01 of the third.
        _server.Time.Advance(new TimeSpan(23, 58, 0));
        var announced = Calendar.CurrentDay;
        _server.Time.Advance(TimeSpan.FromMinutes(2));
        var paid = Claim(announced).As<DailyRewardReceivedDTO>();

        Assert.Equal(2, announced);
        Assert.Equal([Item(MetaItemType.Soft, 150)], paid.MetaItemDto);
        Assert.Equal((2, true), Today);
        // The late claim counts for the third date, on which it was made, so day three has to wait
        // for the fourth.
        Assert.Equal("too.early", Claim(3).RefusalCode);
        _server.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((3, false), Today);
    }

    [Fact]
    public void A_week_opens_the_skin_on_day_four_and_the_second_cycle_counts_on_from_day_eight()
    {
        // Read before the first claim, while the skin is not owned yet, to compare the second week
        // with.
        var week = Calendar.Rewards;
        var paid = ClaimEachDate(1, 7);

        // The list starts at zero, so index 3 is day four and index 6 is day seven.
        Assert.Equal([Item(MetaItemType.Skin, 1, "skin_glide")], paid[3]);
        Assert.True(_player.Avatars.Single(avatar => avatar.Id == "skin_glide").IsOpen);
        // The seventh day's gold chest arrives as its contents.
        Assert.DoesNotContain(paid[6], item => item.MetaItemType == MetaItemType.LootBox);
        Assert.InRange(paid[6].Where(item => item.MetaItemType == MetaItemType.Soft).Sum(item => item.Count), 350, 550);

        var second = Calendar;
        Assert.Equal((8, 2), (second.CurrentDay, second.CurrentCycle));
        Assert.Equal([8, 9, 10, 11, 12, 13, 14], second.Rewards.Select(reward => reward.Day));
        Assert.All(second.Rewards, reward => Assert.False(reward.IsRewardAdded));
        // Only the fourth day differs, now that its skin is owned.
        var expected = week.Select(reward => reward.Item).ToArray();
        expected[3] = Item(MetaItemType.Hard, GlideCatalyst);
        Assert.Equal(expected, second.Rewards.Select(reward => reward.Item));

        // Measured from here, because the first week has paid Catalyst too. Days eight to ten add
        // 5 together and day eleven adds 100.
        var catalyst = Balance.Catalyst;
        var again = ClaimEachDate(8, 11);
        Assert.Equal([Item(MetaItemType.Hard, GlideCatalyst)], again[3]);
        Assert.Equal(catalyst + 5 + GlideCatalyst, Balance.Catalyst);
        Assert.Equal((12, 2), (Calendar.CurrentDay, Calendar.CurrentCycle));
    }

    [Fact]
    public void A_fourth_day_skin_that_the_account_already_owns_is_paid_as_its_Catalyst_price()
    {
        // Three days set as claimed make day four current without walking the clock through their
        // dates.
        _server.Host.Arrange(_player.Uid).OpenAvatar("skin_glide").SetClaimedDailyRewards(3);
        var calendar = Calendar;
        Assert.Equal((4, Item(MetaItemType.Hard, GlideCatalyst)), (calendar.CurrentDay, calendar.Rewards[3].Item));

        var paid = Claim(4).As<DailyRewardReceivedDTO>();

        Assert.Equal([Item(MetaItemType.Hard, GlideCatalyst)], paid.MetaItemDto);
        Assert.Equal((0, GlideCatalyst), Balance);
        Assert.Equal((4, true), Today);
    }

    /// <summary>
    /// Zero, a negative, a word, a fraction, a number beyond the int range, a missing day and a
    /// repeated one are malformed. The last case is well formed, but day one is still unclaimed.
    /// </summary>
    [Theory]
    [InlineData("day=0", "bad.request")]
    [InlineData("day=-1", "bad.request")]
    [InlineData("day=two", "bad.request")]
    [InlineData("day=1.5", "bad.request")]
    [InlineData("day=99999999999", "bad.request")]
    [InlineData("", "bad.request")]
    [InlineData("day=1&day=1", "bad.request")]
    [InlineData("day=2", "too.early")]
    public void A_malformed_or_early_claim_is_refused_and_changes_nothing(string query, string code)
    {
        // The calendar is held as its JSON text, so the comparison covers each reward and its
        // mark.
        var before = (WireJson.Write(Calendar), Balance);

        var answer = _server.Client.Post(_player.At(PostUserDailyReward, query));

        Assert.InRange((int)answer.Status, 400, 499);
        Assert.Equal(code, answer.RefusalCode);
        Assert.Equal(before, (WireJson.Write(Calendar), Balance));
        // The day is valid here, which leaves the unknown uid as the reason for the refusal.
        Assert.Equal("user.not.found", _server.Client.Post($"{PostUserDailyReward}?uid=nobody&day=1").RefusalCode);
    }

    private static MetaItemDTO Item(MetaItemType type, int count, string? id = null) =>
        new() { MetaItemType = type, ItemId = id, Count = count };

    /// <summary>
    /// Single throws unless the day occurs exactly once in the week shown, so a day from another
    /// week fails the test.
    /// </summary>
    private static bool IsClaimed(DailyRewardsResponseDTO calendar, int day) =>
        calendar.Rewards.Single(reward => reward.Day == day).IsRewardAdded;

    private Answer Claim(int day) => _server.Client.Post(_player.At(PostUserDailyReward, $"day={day}"));

    /// <summary>Claims each day on a date of its own, and gives what each paid by its place in the week.</summary>
    private List<MetaItemDTO[]> ClaimEachDate(int from, int to)
    {
        var paid = new List<MetaItemDTO[]>();
        for (var day = from; day <= to; day++)
        {
            // The clock must already stand on a date on which this day can be claimed. The advance
            // below prepares the next one, and after the last it leaves the caller on the
            // following date.
            Assert.Equal((day, false), Today);
            paid.Add(Claim(day).As<DailyRewardReceivedDTO>().MetaItemDto);
            _server.Time.Advance(TimeSpan.FromDays(1));
        }

        return paid;
    }
}
