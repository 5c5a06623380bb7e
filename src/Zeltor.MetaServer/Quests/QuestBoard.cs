namespace Zeltor.MetaServer;

/// <summary>
/// Gives each open account one group of quests a day, by the server's local date, counts the match reports into
/// them, and swaps single quests when an ad has paid for it.
/// </summary>
internal sealed class QuestBoard(QuestSettings settings, Dice dice, TimeProvider time)
{
    // Completed quests wait for their claim across days, but a player who never claims must not pile them up.
    private const int MostKept = 9;

    public bool IsOpen(Account account) => account.Level >= settings.OpenLevel;

    /// <summary>Starts the day's group when the date has changed since the last one.</summary>
    public void RollOver(Account account)
    {
        var quests = account.DailyQuests;
        if (!IsOpen(account) || quests.Day == Today)
        {
            return;
        }

        var ended = quests.Quests.Where(quest => quest.GroupUid == quests.GroupUid).ToList();
        quests.Unreported.Clear();
        quests.Unreported.AddRange(ended.Where(quest => !quest.IsCompleted));
        var kept = quests.Quests.Where(quest => quest.IsCompleted && !quest.IsClaimed).TakeLast(MostKept).ToList();
        (quests.Day, quests.GroupUid, quests.Replaced, quests.Renewed) = (Today, NewUid(), 0, 0);
        quests.Quests.Clear();
        quests.Quests.AddRange(Enum.GetValues<DailyQuestType>().Select(tier => Draw(quests.GroupUid, tier, null)));
        quests.Quests.AddRange(kept);
    }

    /// <summary>Adds what one match did to today's unfinished quests.</summary>
    public void Count(Account account, UserGameData report, bool isLeave)
    {
        RollOver(account);
        var quests = account.DailyQuests;
        foreach (var quest in quests.Quests.Where(quest => quest.GroupUid == quests.GroupUid && !quest.IsCompleted))
        {
            quest.Progress = Math.Min(quest.Kind.Target, Amounts.Add(quest.Progress, Done(quest.Kind.Goal)));
        }

        int Done(QuestGoal goal) => goal switch
        {
            QuestGoal.Matches => isLeave ? 0 : 1,
            QuestGoal.Wins => !isLeave && report.Place == 1 ? 1 : 0,
            QuestGoal.BodiesEaten => report.EatenPlayersCount,
            QuestGoal.PlayersEliminated => report.KilledPlayersCount,
            QuestGoal.Splits => report.SplitCount,
            QuestGoal.DropsOpened => report.DropCollectedCount,
            QuestGoal.MassCollected => report.TotalMassCollected,
            _ => 0,
        };
    }

    /// <summary>Swaps today's unfinished quest of a tier for a fresh one, within the day's allowance.</summary>
    public void Replace(Account account, DailyQuestType tier) => Swap(
        account,
        tier,
        quest => !quest.IsCompleted,
        "The quest of this tier is already completed.",
        settings.ReplacesPerDay - account.DailyQuests.Replaced,
        () => account.DailyQuests.Replaced++);

    /// <summary>Follows today's claimed quest of a tier with a fresh one, within the day's allowance.</summary>
    public void Renew(Account account, DailyQuestType tier) => Swap(
        account,
        tier,
        quest => quest.IsClaimed,
        "The quest of this tier has not been claimed.",
        settings.RenewsPerDay - account.DailyQuests.Renewed,
        () => account.DailyQuests.Renewed++);

    /// <summary>The quest that a claim names, which may be today's or a completed one of an earlier day.</summary>
    public Quest Find(Account account, string rewardId)
    {
        RequireOpen(account);
        RollOver(account);
        return account.DailyQuests.Quests.FirstOrDefault(quest => quest.RewardId == rewardId)
            ?? throw Refusal.NotFound("The account has no such quest.");
    }

    /// <summary>The quests to show, with the unfinished ones that ended reported this once.</summary>
    public GetDailyQuestResponse Describe(Account account)
    {
        RollOver(account);
        if (!IsOpen(account))
        {
            return new GetDailyQuestResponse();
        }

        var quests = account.DailyQuests;
        var timeLeft = (long)Math.Max(1, Math.Ceiling((EndOfToday - time.GetUtcNow()).TotalMilliseconds));
        var answer = new GetDailyQuestResponse
        {
            ActualDailyQuests = [.. quests.Quests.Select(quest => Describe(quest, quest.GroupUid == quests.GroupUid))],
            ExpiredDailyQuests = [.. quests.Unreported.Select(quest => Describe(quest, isActual: false))],
            IsPossibleUpdate = quests.Renewed < settings.RenewsPerDay,
            IsPossibleNew = quests.Replaced < settings.ReplacesPerDay,
        };
        quests.Unreported.Clear();
        return answer;

        DailyQuestDto Describe(Quest quest, bool isActual) => new()
        {
            Id = quest.Kind.Id,
            GroupId = quest.GroupUid,
            DailyQuestType = quest.Tier,
            CurrentProgress = quest.Progress,
            TargetProgress = quest.Kind.Target,
            TimeLeft = isActual ? timeLeft : 0,
            IsActual = isActual,
            IsCompleted = quest.IsCompleted,
            IsRewardAdded = quest.IsClaimed,
            RewardId = quest.RewardId,
            XpReward = quest.Kind.Experience,
            MateriaReward = quest.Kind.Materia,
            NextScreenType = quest.Kind.NextScreen,
        };
    }

    private DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    private DateTimeOffset EndOfToday
    {
        get
        {
            var midnight = Today.AddDays(1).ToDateTime(TimeOnly.MinValue);
            return new DateTimeOffset(midnight, time.LocalTimeZone.GetUtcOffset(midnight));
        }
    }

    private static string NewUid() => Guid.NewGuid().ToString();

    private void RequireOpen(Account account)
    {
        if (!IsOpen(account))
        {
            throw Refusal.Because(
                ResponseErrorCode.TooEarly, $"Daily quests open at level {settings.OpenLevel}.");
        }
    }

    private void Swap(
        Account account, DailyQuestType tier, Func<Quest, bool> isDue, string notDue, int left, Action count)
    {
        RequireOpen(account);
        RollOver(account);
        var quests = account.DailyQuests;
        var old = quests.Actual(tier)!;
        if (!isDue(old))
        {
            throw Refusal.NotAllowed(notDue);
        }

        if (left < 1)
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, "Today's allowance is used up.");
        }

        count();
        quests.Quests[quests.Quests.IndexOf(old)] = Draw(quests.GroupUid, tier, old.Kind.Id);
    }

    // A swap should bring something new, unless the tier has only the one kind.
    private Quest Draw(string groupUid, DailyQuestType tier, string? avoidedId)
    {
        var kinds = settings.Tiers[tier];
        var others = kinds.Where(kind => kind.Id != avoidedId).ToList();
        return new Quest
        {
            RewardId = NewUid(),
            GroupUid = groupUid,
            Tier = tier,
            Kind = dice.Pick(others.Count > 0 ? others : kinds),
        };
    }
}
