/*
 * Plays the daily reward calendar in a running game: when it appears, what a claim pays, how days
 * and weeks go on, and what a failed claim does. The constructor launches with a reward due, over
 * a link that can be broken and that lists the requests it delivered. Most tests enter through
 * ComeBackWithClaimedDays, which arranges the account on the server and relaunches until the
 * calendar is up, and then claim and wait for a free menu. The tuning test only loads settings
 * records and expects the broken ones to be refused.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.DailyReward;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using CellDay = Zeltor.UI.DailyRewardsCell.CellDayType;

namespace Zeltor.Game.Tests.Meta;

public sealed class DailyRewardTests : IDisposable
{
    // What the shipped week pays on its first days.
    private const int DayOneMateria = 100;
    private const int DayThreeCatalyst = 5;

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public DailyRewardTests() => _game = GameDriver.LaunchToMenu(_link.Options with { IsDailyRewardDue = true });

    /// <summary>
    /// Looked up on each read and null while the calendar is not running, so the tests use it both
    /// to wait for the screen and to wait for its end.
    /// </summary>
    private DailyRewardsScreen? Calendar => _game.FindRunning<DailyRewardsScreen>();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    // The menu's chain of popups logs its end, once every link has passed on.
    private bool AreGreetingsOver => _game.Log.Any(entry => entry.Text.Contains("the greetings are over"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_calendar_comes_after_the_first_match_pays_once_and_shows_the_next_day_after_midnight()
    {
        // A reward is due from the launch on, yet the calendar stays away until the account has
        // played a match.
        Assert.Null(Calendar);
        Assert.True(_game.IsMenuFree);

        _game.EnterMatchAgainst([10]);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
        _game.RunUntil(() => Calendar is not null);
        _game.RunFor(0.5f);
        Assert.Equal(
            [CellDay.Today, CellDay.NotCompleted, CellDay.NotCompleted, CellDay.NotCompleted, CellDay.NotCompleted,
                CellDay.NotCompleted, CellDay.NotCompleted],
            Calendar!.Cells.Select(cell => cell.CurrentCellDayType));
        Assert.Equal(["Day 1", "Day 2", "Day 3", "Day 4", "Day 5", "Day 6", "Day 7"], DayTexts());
        _game.CaptureAtEveryAspect("daily-rewards-day1");

        var materia = Account.Materia;
        _game.Click("Claim");
        // The balance changes before the calendar closes, which leaves time to check the claimed
        // look below.
        _game.RunUntil(() => Account.Materia == materia + DayOneMateria);
        _game.RunFor(0.5f);
        Assert.NotNull(Calendar);
        // A cell claimed today stays Today and gets the mark on top; it turns to Completed only on
        // the next day.
        Assert.Equal(CellDay.Today, Calendar!.Cells[0].CurrentCellDayType);
        Assert.True(Calendar.Cells[0].CompleteMarkCanvasGroup.Alpha > 0.9f);
        _game.Capture("daily-rewards-day1-claimed");
        _game.RunUntil(() => Calendar is null);
        _game.CloseMenuPopups();
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Single(_link.Delivered(MetaRoutes.PostUserDailyReward));
        Assert.Single(_game.Rows("\"DailyRewardDay\":1", $"\"ItemIncomeAmount\":{DayOneMateria}"));

        // A claim repeated, as after a lost answer, and a launch on the same date pay nothing more.
        var system = _game.Resolve<IDailyRewardSystem>();
        // Asks the system directly, past the screen. The repeated claim is answered as complete,
        // but with the balance unchanged.
        var again = _game.Await<GetDailyRewardsArgs>(done => system.GetDailyReward(1, done));
        Assert.Equal((true, materia + DayOneMateria), (again.IsComplete, again.MateriaBalance));
        Relaunch();
        _game.RunFor(2);
        Assert.Null(Calendar);
        Assert.True(_game.IsMenuFree);

        // Moves the time past midnight, so that the relaunch falls on a new date and the second
        // day is due.
        _game.Time.Advance(TimeSpan.FromHours(12.5));
        Relaunch();
        _game.RunUntil(() => Calendar is not null);
        _game.RunFor(0.5f);
        Assert.Equal(
            [CellDay.Completed, CellDay.Today], Calendar!.Cells.Take(2).Select(cell => cell.CurrentCellDayType));
        Assert.True(Calendar.Cells[0].CompleteMarkCanvasGroup.Alpha > 0);
        Assert.Equal(2, _game.Resolve<IDailyRewardSystem>().CurrentDay);
        _game.CaptureAtEveryAspect("daily-rewards-day2");
    }

    [Fact]
    public void A_chest_day_opens_its_chest_before_the_menu_goes_on()
    {
        // With six days claimed the seventh is due, which is the cell at index 6.
        ComeBackWithClaimedDays(6);
        Assert.Equal(CellDay.Today, Calendar!.Cells[6].CurrentCellDayType);
        Assert.Contains("Gold chest", _game.Texts);
        _game.CaptureAtEveryAspect("daily-rewards-day7");

        var materia = Account.Materia;
        _game.Click("Claim");
        _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is not null);
        Assert.Null(Calendar);
        var chest = _game.FindRunning<LootBoxRewardPopupScreen>()!;
        // The tiles are read only once they exist and the close button runs, since the sum below
        // needs the popup's full content.
        _game.RunUntil(() => chest.ItemObjects.Count > 0 && chest.CloseButton.IsRunning);
        _game.CaptureAtEveryAspect("daily-rewards-day7-chest");
        var won = chest.ItemObjects.Where(tile => tile.MetaItemData!.MetaItemType == MetaItemType.Soft)
            .Sum(tile => tile.MetaItemData!.ItemCount);
        Assert.True(won > 0);
        // The balance holds the winnings while the popup is still open. The same check after
        // closing shows that they are not added a second time.
        Assert.Equal(materia + won, Account.Materia);
        Assert.Single(_game.Rows("\"DailyRewardDay\":7", "chest_gold"));

        _game.CloseMenuPopups();
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Equal(materia + won, Account.Materia);
    }

    [Fact]
    public void The_fourth_day_opens_its_skin_and_the_second_week_counts_from_one_again()
    {
        ComeBackWithClaimedDays(3);
        Assert.Equal(CellDay.Today, Calendar!.Cells[3].CurrentCellDayType);
        var looks = _game.Resolve<DailyRewardsScreenSettings>();
        // Days four and seven keep backgrounds of their own in place of the common ones, here with
        // one cell due and the other not yet reached.
        Assert.Equal(looks.DayFourCellBackground, Calendar.Cells[3].BackgroundImage.Style);
        Assert.Equal(looks.DaySevenCellBackground, Calendar.Cells[6].BackgroundImage.Style);
        _game.CaptureAtEveryAspect("daily-rewards-day4");
        ClaimAndWaitForTheMenu();
        Assert.True(_game.Avatar("skin_glide").IsOpen);

        // Nine claimed days are one full week and two more: 9 - 7 = 2 cells are completed and the
        // third is due. CurrentDay runs on to 10 while the cells start again at Day 1, and
        // CurrentCycle becomes 2.
        ComeBackWithClaimedDays(9);
        Assert.Equal(
            [CellDay.Completed, CellDay.Completed, CellDay.Today, CellDay.NotCompleted, CellDay.NotCompleted,
                CellDay.NotCompleted, CellDay.NotCompleted],
            Calendar!.Cells.Select(cell => cell.CurrentCellDayType));
        Assert.Equal(["Day 1", "Day 2", "Day 3", "Day 4", "Day 5", "Day 6", "Day 7"], DayTexts());
        Assert.Equal(10, _game.Resolve<IDailyRewardSystem>().CurrentDay);
        Assert.Equal(2, _game.Resolve<IDailyRewardSystem>().CurrentCycle);
        _game.CaptureAtEveryAspect("daily-rewards-second-week");
    }

    [Fact]
    public void The_back_key_leaves_the_calendar_up_and_only_the_claim_lets_the_menu_go_on()
    {
        ComeBackWithClaimedDays(2);
        var (materia, catalyst) = (Account.Materia, Account.Catalyst);
        // Empties the log first, so that AreGreetingsOver can only find an entry written after
        // this point.
        _game.ForgetLog();
        _game.Press(Key.Escape);
        _game.RunFor(2);
        Assert.NotNull(Calendar);
        Assert.Equal(CellDay.Today, Calendar!.Cells[2].CurrentCellDayType);
        Assert.Equal(3, _game.Resolve<IDailyRewardSystem>().CurrentDay);
        // The key must not claim either: no request has gone out, so the one counted at the end
        // comes from the click.
        Assert.Empty(_link.Delivered(MetaRoutes.PostUserDailyReward));
        Assert.False(_game.IsMenuFree);
        Assert.False(AreGreetingsOver);
        _game.CaptureAtEveryAspect("daily-rewards-day3");

        ClaimAndWaitForTheMenu();
        Assert.True(AreGreetingsOver);
        Assert.Single(_link.Delivered(MetaRoutes.PostUserDailyReward));
        // The third day pays Catalyst only, so Materia has to stay as it was.
        Assert.Equal((materia, catalyst + DayThreeCatalyst), (Account.Materia, Account.Catalyst));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_that_fails_asks_to_try_again_and_pays_once_when_it_gets_through(bool isAnswerLost)
    {
        ComeBackWithClaimedDays(0);
        var materia = Account.Materia;
        if (isAnswerLost)
        {
            // Here only the answer is lost, so the server may have paid already when the claim is
            // sent again. In the other case the request itself fails.
            _link.BreakAnswers(_game, MetaRoutes.PostUserDailyReward);
        }
        else
        {
            _link.Break(_game, MetaRoutes.PostUserDailyReward);
        }

        _game.Click("Claim");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.MetaServerError));
        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.NotNull(Calendar);
        // The shown balance follows the answer, so it stays the same in both cases, even if the
        // server has already paid.
        Assert.Equal(materia, Account.Materia);
        if (!isAnswerLost)
        {
            _game.CaptureAtEveryAspect("daily-rewards-claim-failed");
        }

        // The link has to work again before the click, because Allow sends the claim once more.
        _link.Mend();
        _game.Click("Allow");
        _game.RunUntil(() => _game.IsMenuFree);
        // One payment of 100 and not 200, also when the first claim had reached the server.
        Assert.Equal(materia + DayOneMateria, Account.Materia);
    }

    [Fact]
    public void Calendar_tuning_that_would_show_it_too_early_rush_it_or_hide_a_text_is_refused_when_it_loads()
    {
        // Both records load with their normal values first, which shows that each broken one below
        // is refused for the single value it changes.
        new SettingsRegistry().Load(new DailyRewardsSettings());
        new SettingsRegistry().Load(Looks());
        SettingsRecord[] broken =
        [
            new DailyRewardsSettings { MatchCountAfterShow = 0 },
            Looks(delay: 0),
            Looks(dayText: Color.Clear),
        ];
        Assert.All(
            broken, record => Assert.Throws<InvalidOperationException>(() => new SettingsRegistry().Load(record)));
    }

    // The record's own defaults, but for what it cannot do without.
    private static DailyRewardsScreenSettings Looks(float delay = 1, Color? dayText = null)
    {
        // The cell and backgrounds come from the shipped layout, leaving only the delay and the
        // text colour to the caller. The colour is nullable because White cannot be a default
        // parameter value; null stands for it.
        var shipped = DailyRewardsLayout.Settings();
        return new DailyRewardsScreenSettings
        {
            Cell = shipped.Cell,
            CompletedCellBackground = shipped.CompletedCellBackground,
            NotCompletedCellBackground = shipped.NotCompletedCellBackground,
            DayFourCellBackground = shipped.DayFourCellBackground,
            DaySevenCellBackground = shipped.DaySevenCellBackground,
            CloseScreenDelay = delay,
            TodayCellDayTextColor = dayText ?? Color.White,
        };
    }

    /// <summary>
    /// Needs the calendar to be running; it fails on null otherwise.
    /// </summary>
    private string[] DayTexts() => [.. Calendar!.Cells.Select(cell => cell.DayTextLabel.Text)];

    /// <summary>
    /// Relaunches with lastDay days claimed, so that day lastDay + 1 is due, and returns half a
    /// second after the calendar appears. The uid is read before the restart, as the account is
    /// arranged in the middle of it. One match is set because the calendar would not come up
    /// without it.
    /// </summary>
    private void ComeBackWithClaimedDays(int lastDay)
    {
        var uid = Account.Uid;
        _game.Restart(() => _game.Server.Arrange(uid).SetMatchCount(1).SetClaimedDailyRewards(lastDay));
        _game.RunThroughLaunch();
        _game.RunUntil(() => Calendar is not null);
        _game.RunFor(0.5f);
    }

    /// <summary>
    /// Closing the popups comes after the calendar has gone, because a reward such as a chest may
    /// open one of its own, and the menu is not free until that is closed.
    /// </summary>
    private void ClaimAndWaitForTheMenu()
    {
        _game.Click("Claim");
        _game.RunUntil(() => Calendar is null);
        _game.CloseMenuPopups();
        _game.RunUntil(() => _game.IsMenuFree);
    }

    private void ComeBackToMenu()
    {
        _game.Click("league");
        _game.Click("back");
    }

    /// <summary>
    /// Does not wait for the calendar, since one caller expects it to stay away and the other waits
    /// for it itself.
    /// </summary>
    private void Relaunch()
    {
        _game.Restart();
        _game.RunThroughLaunch();
    }
}
