/*
 * Checks how daily quests are mapped from the server's data, when their badge asks for attention
 * and how their progress is logged. The services come from a launched game, but the tests call
 * them directly and click nothing. Dto builds input for the mapper, while Quest builds finished
 * quests for the container and the log.
 */
using Zeltor.Analytics;
using Zeltor.Contracts;
using Zeltor.Meta;
using Zeltor.Testing;
using DailyQuestType = Zeltor.Contracts.DailyQuestType;

namespace Zeltor.Game.Tests.Meta;

public sealed class DailyQuestTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    private DailyQuestsContainer Quests => _game.Resolve<DailyQuestsContainer>();

    [Fact]
    public void A_quest_without_looks_is_left_out_and_the_others_keep_their_order_and_read_their_target()
    {
        // The mapper logs an error for the unknown id, so it has to be allowed before Map runs.
        _game.AllowError("Not found data with id <dq_unknown>");
        var mapped = _game.Resolve<DailyQuestMapper>().Map(
            [Dto("dq_collect_mass", target: 1500), Dto("dq_unknown"), Dto("dq_split", target: 40)]);

        Assert.Equal(["dq_collect_mass", "dq_split"], mapped.Select(quest => quest.Id));
        Assert.Equal("Mass to collect in matches: 1 500", mapped[0].Description);
        Assert.Contains(
            _game.Log, entry => entry.Text.Contains("DailyQuestMapper: Not found data with id <dq_unknown>"));
    }

    [Fact]
    public void The_badge_asks_for_a_look_at_an_unseen_group_or_a_waiting_reward_and_the_paid_old_quests_go()
    {
        Quests.UpdateData([]);
        // The tuple is evaluated from left to right, so the call has set isNew by the time the
        // second element reads it. The first value says whether there are quests at all, the
        // second whether the badge asks for a look.
        Assert.Equal((false, false), (Quests.IsDailyQuestsAvailable(out var isNew), isNew));

        var today = Quest("today", isActual: true);
        var paidEarlier = Quest("earlier", isActual: false, isCompleted: true, isRewardAdded: true);
        var waitingEarlier = Quest("earlier", isActual: false, isCompleted: true);
        Quests.UpdateData([paidEarlier, today]);
        Assert.Equal("today", Quests.ActualDailyQuestsGroupId);
        Assert.Equal((true, true), (Quests.IsDailyQuestsAvailable(out isNew), isNew));
        // Once the group is marked as viewed, only an unpaid reward can light the badge, which the
        // completed quest added next then does.
        DailyQuestsContainer.SaveViewedGroupId("today");
        Assert.Equal((true, false), (Quests.IsDailyQuestsAvailable(out isNew), isNew));
        Quests.UpdateData([paidEarlier, today, waitingEarlier]);
        Assert.Equal((true, true), (Quests.IsDailyQuestsAvailable(out isNew), isNew));

        // Completed is not enough to be removed: waitingEarlier stays because its reward has not
        // been added, and only paidEarlier goes.
        Quests.RemoveCompletedQuests();
        Assert.Equal([today, waitingEarlier], Quests.DailyQuests);
    }

    /// <summary>
    /// The cases cover rounding and the edges: 1 of 3 is 33.3 and gives 34, 12 of 10 is not capped
    /// and gives 120, and a target of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Fact]
    public void A_quests_progress_is_reported_in_whole_percent_rounded_up()
    {
        (int Current, int Target, int Percent)[] cases =
            [(3, 10, 30), (1, 3, 34), (10, 10, 100), (12, 10, 120), (0, 0, 0)];
        var service = _game.Resolve<DailyQuestService>();
        foreach (var (current, target, percent) in cases)
        {
            // The group id is built from the numbers so that each case has its own transaction,
            // such as g1x3q7Middle, and Single can find its row among those logged before.
            var quest = Quest($"g{current}x{target}", isActual: true, current, target);
            service.LogDailyQuestStatus(quest, DailyQuestStep.ToBattle);
            var row = Assert.Single(_game.Rows("QuestStatus", $"\"TransactionUid\":\"{quest.GroupId}q7Middle\""));
            Assert.Contains($"\"Progress\":{percent}", row);
            Assert.Contains($"\"QuestName\":\"q7_{target}\"", row);
        }
    }

    private static DailyQuestDto Dto(string id, int target = 5) =>
        new() { Id = id, GroupId = "g", TargetProgress = target, TimeLeft = 60_000, IsActual = true };

    private static DailyQuest Quest(
        string groupId,
        bool isActual,
        int current = 0,
        int target = 5,
        bool isCompleted = false,
        bool isRewardAdded = false) => new()
        {
            Id = "q7",
            GroupId = groupId,
            DailyQuestType = DailyQuestType.Middle,
            CurrentProgress = current,
            TargetProgress = target,
            IsActual = isActual,
            IsCompleted = isCompleted,
            IsRewardAdded = isRewardAdded,
        };
}
