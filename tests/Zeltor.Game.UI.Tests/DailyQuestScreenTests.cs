/*
 * Plays the daily quest screen through a running game and checks what the player sees, what the
 * account holds and which requests reached the server. xUnit builds a new instance for each test,
 * so the game and its link are never shared between tests. A test sets up the account with
 * RestartWith or forges the quest answer before a restart, then opens the screen with OpenQuests
 * and acts on rows found by Row. Results arrive over later frames, so nearly each click is
 * followed by a RunUntil on the state it should lead to. The link can be broken and mended in
 * mid-test, and its delivered requests are counted to prove that something was asked once or not
 * at all.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.UI;

public sealed class DailyQuestScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, which needs the link's options to launch
    /// the game.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public DailyQuestScreenTests()
    {
        // The scripted ad ends as rewarded, so a click on a renew or replace button goes on to its
        // request.
        _game = GameDriver.LaunchToMenu(_link.Options with { Ads = new ScriptedAds(AdOutcome.Rewarded) });
        _game.RestartWith(account => account.SetLevel(2));
    }

    /// <summary>
    /// Looked up on each access, so it follows the screen through closing, reopening and restarts.
    /// It is null while the screen is closed, so use it only after OpenQuests.
    /// </summary>
    private DailyQuestScreen Screen => _game.FindRunning<DailyQuestScreen>()!;

    /// <summary>
    /// Resolved on each access instead of kept in a field, so a test that restarts the game midway
    /// does not hold on to an earlier instance.
    /// </summary>
    private DailyQuestsContainer Quests => _game.Resolve<DailyQuestsContainer>();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private MainMenuScreenView Menu => _game.FindRunning<MainMenuScreenView>()!;

    private UIManager UI => _game.Resolve<UIManager>();

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected progress is worked out from the one report that the link carried, not from
    /// fixed numbers, so the test holds however the match went.
    /// </summary>
    [Fact]
    public void A_match_advances_each_quest_by_what_its_report_carried_and_the_badge_waits_for_news()
    {
        _game.CloseMenuPopups();
        Assert.True(Menu.DailyQuestButton.Node.IsActive);
        Assert.True(Menu.NotificationImage.IsActive, "A group not seen yet is news.");

        OpenQuests();
        // Comparing the whole sequence fixes the order of the rows as well as their number.
        Assert.Equal(
            [DailyQuestType.Short, DailyQuestType.Middle, DailyQuestType.Long],
            Screen.DailyQuestScrollController.Cells.Select(cell => cell.DailyQuest!.DailyQuestType));
        Assert.All(Quests.DailyQuests, quest => Assert.Equal(0, quest.CurrentProgress));
        Assert.Equal("Done 0 of 3", Screen.ProgressQuestsCountText.Text);
        // The timer may read either as hours and minutes, such as "5h 12m", or as minutes and
        // seconds, such as "12m 5s", depending on how much of the day is left.
        Assert.Matches(@"^\d{1,2}h \d{1,2}m$|^\d{1,2}m \d{1,2}s$", Screen.QuestTimerLabel.TextLabel.Text);
        _game.CaptureAtEveryAspect("quests-fresh");
        LeaveQuests();
        Assert.False(Menu.NotificationImage.IsActive, "A group once seen is no news.");

        // A quest's own button leads into a match, which is then played out against one rival.
        OpenQuests();
        _game.Click(Row(DailyQuestType.Middle).BattleButton.Node);
        // Takes the mouse away after the click, so its last position is not carried into the
        // match.
        _game.Engine.Input.Post(InputEvent.MouseLeave());
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        Assert.Single(_game.Rows("QuestStatus", "\"toBattle\""));
        _game.Eliminate(_game.StageRivals([10])[0], killer: _game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
        _game.CloseMenuPopups();

        // Fails when the match was reported twice, which would also count its progress twice.
        var report = Assert.Single(_link.Reports());
        Assert.True(report.Experience > 0, "A match played to the end counts.");
        // Progress was 0 before the match, so the report alone explains it, capped at the target:
        // a count of 5 against a target of 3 must give 3.
        Assert.All(Quests.DailyQuests, quest => Assert.Equal(
            Math.Min(quest.TargetProgress, Counted(quest.Id, report)), quest.CurrentProgress));
        // Without this the check above would also pass if the match had moved no quest, with 0 on
        // both sides.
        Assert.Contains(Quests.DailyQuests, quest => quest.CurrentProgress > 0);

        // A day later the unfinished quests are reported as expired, once; a start is never reported.
        var unfinished = Quests.DailyQuests.Count(quest => !quest.IsCompleted);
        // The unfinished quests are counted before the day passes, because after the restart
        // Quests holds the next group. The time must move before the restart for the new load to
        // fall on the next day.
        _game.Time.Advance(TimeSpan.FromDays(1));
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        Assert.Equal(unfinished, _game.Rows("QuestStatus", "\"expired\"").Length);
        Assert.Empty(_game.Rows("QuestStatus", "\"start\""));
        Assert.True(Menu.NotificationImage.IsActive, "A new day's group is news again.");
    }

    /// <summary>
    /// Three claims are made in a row, with the level crossing on the second, so that both the
    /// single payment and the delayed level news are covered.
    /// </summary>
    [Fact]
    public void A_claim_flies_and_pays_once_and_the_level_it_reached_is_shown_when_the_screen_closes()
    {
        // 1000 experience inside level 2 is placed so that the Short reward leaves the level at 2
        // and the Middle one lifts it to 3. A change to the rewards or the level table may need
        // another number here.
        _game.RestartWith(account => account.SetLevel(2, experienceInside: 1000)
            .CompleteQuest(DailyQuestType.Short)
            .CompleteQuest(DailyQuestType.Middle)
            .CompleteQuest(DailyQuestType.Long));
        _game.CloseMenuPopups();
        Assert.True(Menu.NotificationImage.IsActive);
        OpenQuests();
        Assert.Equal("Done 3 of 3", Screen.ProgressQuestsCountText.Text);
        var quick = Row(DailyQuestType.Short);
        Assert.True(quick.GetRewardButton.Node.IsActive);
        Assert.False(quick.BattleButton.Node.IsActive);
        _game.CaptureAtEveryAspect("quests-claimable");

        // The balance is read before the first claim and serves as the base for both payment
        // checks. The quest object is kept because the claim is expected to mark that same object.
        var (materia, quest) = (Account.Materia, quick.DailyQuest!);
        // The second click of the pair must not send a second request, which the single delivery
        // below proves.
        DoubleClick(quick.GetRewardButton.Node);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && quest.IsRewardAdded);
        Assert.Single(_link.Delivered(MetaRoutes.PostDailyQuestReward));
        // The account is already paid while the particles are still in the air, so the flight is
        // only for show and the balance must not wait for it.
        Assert.Equal(materia + quest.MateriaReward, Account.Materia);
        Assert.True(Screen.RewardFlights.MateriaTrajectoryParticles.IsFlying);
        Assert.True(Screen.RewardFlights.XpTrajectoryParticles.IsFlying);
        Assert.True(quick.CompletedLabel.IsActive);
        // The balance and account groups of the top panel are up only during the flight; once it
        // ends both must be gone again.
        Assert.True(TopPanel.FullAccountBalanceCanvasGroup.Node.IsActive);
        Assert.True(TopPanel.AccountInfoCanvasGroup.Node.IsActive);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("quests-claim-flying");
        _game.RunUntil(() => !Screen.RewardFlights.IsFlying, 3);
        Assert.False(TopPanel.FullAccountBalanceCanvasGroup.Node.IsActive, "The balance goes once its Materia is in.");
        Assert.False(TopPanel.AccountInfoCanvasGroup.Node.IsActive);
        Assert.False(quick.GetRewardButton.Node.IsActive);
        // Still level 2 after the first reward, so the level-up comes from a later claim.
        Assert.Equal(2, Account.AccountLevelData.Level);
        Assert.True(IsPlaying(SoundType.SFX.GetDailyQuestReward));
        // The row joins group id, quest id and type without separators: group "g1" with quest
        // "dq_split" would read "g1dq_splitShort".
        Assert.Single(_game.Rows("QuestStatus", "\"completed\"", $"{quest.GroupId}{quest.Id}Short"));

        // The reward itself claims too.
        _game.Click(Row(DailyQuestType.Middle).RewardsBlockButton.Node);
        _game.RunUntil(() => Account.AccountLevelData.Level == 3);
        _game.Click(Row(DailyQuestType.Long).GetRewardButton.Node);
        _game.RunUntil(() => Quests.DailyQuests.All(listed => listed.IsRewardAdded));
        // Gives a level-up popup that came too early time to show itself; without the wait its
        // absence below would prove little.
        _game.RunFor(2);
        // The sum covers the three rewards against the balance from before the first claim, so one
        // paid twice or left out shows up here.
        Assert.Equal(materia + Quests.DailyQuests.Sum(listed => listed.MateriaReward), Account.Materia);
        Assert.Equal(3, _link.Delivered(MetaRoutes.PostDailyQuestReward).Length);
        Assert.False(_game.Shows<LevelUpPopupScreen>(), "The news waits until the player leaves the quests.");
        _game.CaptureAtEveryAspect("quests-all-claimed");

        _game.Click("back");
        // The popup held back until now must come without another click, once the quest screen has
        // closed.
        _game.RunUntil(_game.Shows<LevelUpPopupScreen>);
        Assert.False(_game.Resolve<UIPopupLayerController>().IsOpen(UIPopupScreenId.DailyQuest));
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
        Assert.False(Menu.NotificationImage.IsActive);
    }

    /// <summary>
    /// Renewing and replacing have separate allowances: after the renewal is spent, the swap must
    /// still work, and only then are both kinds of button gone.
    /// </summary>
    [Fact]
    public void Swapping_an_unfinished_quest_and_renewing_a_claimed_one_change_their_row_once_a_day()
    {
        _game.RestartWith(account => account.CompleteQuest(DailyQuestType.Long));
        _game.CloseMenuPopups();
        OpenQuests();
        _game.Click(Row(DailyQuestType.Long).GetRewardButton.Node);
        _game.RunUntil(() => Row(DailyQuestType.Long).CompletedLabel.IsActive);
        Assert.True(Row(DailyQuestType.Long).AdsRenewButton.Node.IsActive);

        // Keeps the quest object from before the click. The row is given another one, and a
        // different RewardId is the sign that the change has arrived.
        var old = Row(DailyQuestType.Long).DailyQuest!;
        _game.Click(Row(DailyQuestType.Long).AdsRenewButton.Node);
        _game.RunUntil(() => Row(DailyQuestType.Long).DailyQuest!.RewardId != old.RewardId);
        var renewed = Row(DailyQuestType.Long);
        Assert.False(renewed.DailyQuest!.IsCompleted);
        Assert.False(renewed.AdsRenewButton.Node.IsActive);
        Assert.False(Quests.CanRenewByAds);

        old = Row(DailyQuestType.Short).DailyQuest!;
        Assert.False(Row(DailyQuestType.Short).AdsReplaceUsedNote.IsActive);
        _game.Click(Row(DailyQuestType.Short).AdsReplaceButton.Node);
        _game.RunUntil(() => Row(DailyQuestType.Short).DailyQuest!.RewardId != old.RewardId);
        // A swap must bring another quest, so the Id is compared too; for the renewal only the
        // RewardId has to differ.
        Assert.NotEqual(old.Id, Row(DailyQuestType.Short).DailyQuest!.Id);
        Assert.False(Quests.CanReplaceByAds);
        // An allowance belongs to the whole list, so its use takes the buttons from the rows that
        // were not touched as well.
        Assert.All(Screen.DailyQuestScrollController.Cells, cell => Assert.False(
            cell.AdsReplaceButton.Node.IsActive || cell.AdsRenewButton.Node.IsActive));

        // Where the swap was, the row says why it is gone.
        Assert.All(Screen.DailyQuestScrollController.Cells, cell =>
            Assert.Equal(!cell.DailyQuest!.IsCompleted, cell.AdsReplaceUsedNote.IsActive));
        Assert.Single(_link.Delivered(MetaRoutes.GetReplaceDailyQuest));
        Assert.Single(_link.Delivered(MetaRoutes.GetRenewDailyQuest));
        _game.RunFor(1.5f);
        _game.CaptureAtEveryAspect("quests-allowance-used");
    }

    [Fact]
    public void Without_a_quest_of_today_the_screen_asks_the_server_nothing_more()
    {
        // IsActual and TimeLeft are left unset, unlike in the quest of OpenQuestsThatEndSoon, so
        // the screen has no end of day to count down to. Row would not find this quest, since it
        // takes only actual ones.
        var earlier = new DailyQuestDto
        {
            Id = "dq_split",
            GroupId = "yesterday",
            DailyQuestType = DailyQuestType.Middle,
            CurrentProgress = 40,
            TargetProgress = 40,
            IsCompleted = true,
            RewardId = "earlier",
            XpReward = 150,
            MateriaReward = 70,
            NextScreenType = DailyQuestNextScreenType.DefaultBattle,
        };
        // Must be forged before the restart, so that the load on the way to the menu receives it.
        _link.Forge(MetaRoutes.GetDailyQuest, new GetDailyQuestResponse { ActualDailyQuests = [earlier] });
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenQuests();
        Assert.False(Screen.QuestTimerGroup.IsActive);
        _game.CaptureAtEveryAspect("quests-none-of-today");
        // Counted only once the screen is open, so that loads made while starting and opening do
        // not matter.
        var loads = _link.Delivered(MetaRoutes.GetDailyQuest).Length;

        // Ten seconds leave room for a screen that took the missing end for one already reached
        // and kept asking.
        _game.RunFor(10);
        Assert.Equal(loads, _link.Delivered(MetaRoutes.GetDailyQuest).Length);
        Assert.False(_game.Shows<HoldOnScreen>());
    }

    /// <summary>
    /// The load count is taken while the ending quest is still listed. It must then grow by exactly
    /// one, even though the screen stays open for 10 s more.
    /// </summary>
    [Fact]
    public void The_screen_loads_the_next_quests_when_todays_end_and_not_before()
    {
        OpenQuestsThatEndSoon();
        var loads = _link.Delivered(MetaRoutes.GetDailyQuest).Length;
        Assert.Equal(["ending"], Quests.DailyQuests.Select(quest => quest.GroupId));

        // The quest has 3 s left when the screen opens, so 4 s is enough for its end and the
        // request.
        _game.RunUntil(() => _link.Delivered(MetaRoutes.GetDailyQuest).Length > loads, withinSeconds: 4);
        // The forged answer does not come back on this load: the server's own three quests arrive
        // in its place.
        _game.RunUntil(() => Screen.DailyQuestScrollController.Cells.Count == 3);
        Assert.DoesNotContain(Quests.DailyQuests, quest => quest.GroupId == "ending");
        Assert.True(Screen.QuestTimerGroup.IsActive);
        _game.RunFor(10);
        Assert.Equal(loads + 1, _link.Delivered(MetaRoutes.GetDailyQuest).Length);
    }

    [Fact]
    public void A_reload_at_todays_end_that_fails_is_asked_again_a_while_later()
    {
        OpenQuestsThatEndSoon();

        // Step: today's end finds the server away; the rows stay and the player is told.
        _link.Break(_game);
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk), withinSeconds: 4);
        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.Equal(["ending"], Quests.DailyQuests.Select(quest => quest.GroupId));
        _game.Click("Allow");

        // Step: with the server back, the screen asks again after its pause, not at once.
        _link.Mend();
        // Counted after the failed attempt and before the next, so a change in the number can only
        // come from the retry.
        var loads = _link.Delivered(MetaRoutes.GetDailyQuest).Length;
        var retry = _game.Resolve<DailyQuestViewSettings>().ReloadRetryDelay;
        // Stops 2 s short of the retry, and the wait below allows 4 s: with a delay of 30 s,
        // nothing may be asked for 28 s and the quests must be there by about 32 s. The delay
        // comes from the settings and has to be longer than 2 s for this to work.
        _game.RunFor(retry - 2);
        Assert.Equal(loads, _link.Delivered(MetaRoutes.GetDailyQuest).Length);
        _game.RunUntil(() => Screen.DailyQuestScrollController.Cells.Count == 3, withinSeconds: 4);
        Assert.DoesNotContain(Quests.DailyQuests, quest => quest.GroupId == "ending");
        Assert.True(Screen.QuestTimerGroup.IsActive);
    }

    /// <summary>
    /// Two kinds of request fail in different ways. A failed claim is only announced and must be
    /// clicked again, while a failed swap offers to retry by itself.
    /// </summary>
    [Fact]
    public void A_request_with_the_server_stopped_shows_a_dialog_and_loses_nothing()
    {
        _game.RestartWith(account => account.CompleteQuest(DailyQuestType.Short));
        _game.CloseMenuPopups();
        OpenQuests();
        var (materia, row) = (Account.Materia, Row(DailyQuestType.Short));

        _link.Break(_game);
        _game.Click(row.GetRewardButton.Node);
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.False(row.DailyQuest!.IsRewardAdded);
        // The button must survive the failure, since it is the player's only way to claim once the
        // server is back.
        Assert.True(row.GetRewardButton.Node.IsActive);
        Assert.Equal(materia, Account.Materia);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("quests-claim-failed");
        _game.Click("Allow");

        var unfinished = Row(DailyQuestType.Middle).DailyQuest!;
        _game.Click(Row(DailyQuestType.Middle).AdsReplaceButton.Node);
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.MetaServerErrorTwoButtonsToMainMenu));
        Assert.False(_game.Shows<HoldOnScreen>());
        // Compares by reference: the failed swap must leave the very same quest object in the row,
        // not an equal copy.
        Assert.Same(unfinished, Row(DailyQuestType.Middle).DailyQuest);

        // The ad has been watched, so trying again swaps without another.
        _link.Mend();
        _game.Click("Allow");
        _game.RunUntil(() => Row(DailyQuestType.Middle).DailyQuest!.RewardId != unfinished.RewardId);
        // Allow only dismissed the earlier claim dialog, so the claim has to be clicked anew.
        _game.Click(Row(DailyQuestType.Short).GetRewardButton.Node);
        _game.RunUntil(() => Row(DailyQuestType.Short).DailyQuest!.IsRewardAdded);
        // The base is the balance from before both failures, so this also shows that the swap
        // itself neither paid nor cost Materia.
        Assert.Equal(materia + row.DailyQuest!.MateriaReward, Account.Materia);
    }

    /// <summary>
    /// What one match report adds to a quest, before the cap at its target. A first place gives
    /// "dq_win_matches" 1 and a second place 0, while the body quests take the eaten count as it
    /// is. An unknown id throws, so a quest added to the game fails here instead of passing as 0.
    /// </summary>
    private static int Counted(string questId, UserGameData report) => questId switch
    {
        "dq_play_matches" or "dq_play_many_matches" => 1,
        "dq_win_matches" => report.Place == 1 ? 1 : 0,
        "dq_eat_bodies" or "dq_eat_many_bodies" => report.EatenPlayersCount,
        "dq_eliminate_players" => report.KilledPlayersCount,
        "dq_split" => report.SplitCount,
        "dq_open_drops" => report.DropCollectedCount,
        "dq_collect_mass" => report.TotalMassCollected,
        _ => throw new ArgumentOutOfRangeException(nameof(questId), questId, "A quest that the test does not know."),
    };

    /// <summary>
    /// Looks up the clip that the settings assign to the effect and asks whether an audio with that
    /// clip is found, so it must be called soon after the sound starts.
    /// </summary>
    private static bool IsPlaying(SoundType.SFX type)
    {
        var sounds = SoundManager.Instance;
        return sounds.GetSoundAudio(sounds.AudioSettings.SoundEffectDictionary[type].AudioClip) is not null;
    }

    // Today's one quest ends 3 s after the screen opens.
    private void OpenQuestsThatEndSoon()
    {
        // TimeLeft is in milliseconds, so 3_000 is the 3 s that the callers cover with a wait of 4
        // s.
        var ending = new DailyQuestDto
        {
            Id = "dq_split",
            GroupId = "ending",
            DailyQuestType = DailyQuestType.Short,
            TargetProgress = 40,
            TimeLeft = 3_000,
            IsActual = true,
            RewardId = "ending",
            XpReward = 60,
            NextScreenType = DailyQuestNextScreenType.DefaultBattle,
        };
        _link.Forge(MetaRoutes.GetDailyQuest, new GetDailyQuestResponse { ActualDailyQuests = [ending] });
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenQuests();
    }

    /// <summary>
    /// Waits for three things: the screen runs, it has a row for each quest, and its back button
    /// takes touches. Without the last one a test could click while something still covers the
    /// screen.
    /// </summary>
    private void OpenQuests()
    {
        _game.Click("main_menu.quests");
        _game.RunUntil(() => _game.FindRunning<DailyQuestScreen>() is { } screen
            && screen.DailyQuestScrollController.Cells.Count == Quests.DailyQuests.Count
            && _game.Engine.UI.TakesTouch(screen.MenuTopPanelView.BackButton.Node));
    }

    private void LeaveQuests()
    {
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
    }

    /// <summary>
    /// Searches the cells anew on each call, so after a swap it gives the current row. First throws
    /// when no actual quest of that tier is listed.
    /// </summary>
    private DailyQuestCell Row(DailyQuestType tier) => Screen.DailyQuestScrollController.Cells.First(
        cell => cell.DailyQuest!.DailyQuestType == tier && cell.DailyQuest.IsActual);

    /// <summary>
    /// Posts the first press and release directly, with no frame run between them and the second
    /// click. The position is taken once, so the second click lands on the same spot even if the
    /// first has hidden the button.
    /// </summary>
    private void DoubleClick(Node node)
    {
        var position = _game.CenterOf(node);
        _game.Engine.Input.Post(InputEvent.PointerDown(InputEvent.MouseId, position));
        _game.Engine.Input.Post(InputEvent.PointerUp(InputEvent.MouseId, position));
        _game.ClickAt(position);
    }
}
