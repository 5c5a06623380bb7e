using Microsoft.Extensions.DependencyInjection;

namespace Zeltor.MetaServer;

/// <summary>
/// Sets an account's state directly, for tests and measurements. Nothing is charged and no journal entry is queued.
/// </summary>
public sealed class AccountArranger(IServiceProvider services, string uid)
{
    public AccountArranger SetBalance(int materia, int catalyst) =>
        Change(account => (account.Wallet.Materia, account.Wallet.Catalyst) = (materia, catalyst));

    public AccountArranger SetMatchCount(int count) => Change(account => account.Tallies[Tally.Matches] = count);

    /// <summary>Raises one of the counts that achievements are reached by.</summary>
    public AccountArranger SetTally(Tally tally, int count) => Change(account => account.Tallies[tally] = count);

    /// <summary>Has the rewards of an achievement's first stages claimed, as the player would have.</summary>
    public AccountArranger SetClaimedAchievementStages(string achievementId, int stages) => Change(account =>
    {
        _ = Get<AchievementSettings>().Find(achievementId) ?? throw Unknown(achievementId);
        RequireWithin(stages, AchievementDefinition.StageCount);
        account.ClaimedStages[achievementId] = stages;
    });

    public AccountArranger SetUpgradePoints(int points) => Change(account => account.Laboratory.Points = points);

    /// <summary>Puts the account at the start of a level, or some experience into it.</summary>
    public AccountArranger SetLevel(int level, int experienceInside = 0) => Change(account =>
    {
        var levels = Get<AccountSettings>().Levels;
        RequireWithin(level, levels.Count);
        ArgumentOutOfRangeException.ThrowIfNegative(experienceInside);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(experienceInside, levels[level - 1].Experience);
        account.Level = level;
        account.Experience = experienceInside;
        account.TotalExperience = levels.Take(level - 1).Sum(passed => passed.Experience) + experienceInside;
    });

    /// <summary>Puts the account at the start of a league, or some league experience past it.</summary>
    public AccountArranger SetLeague(int leagueId, int experienceInside = 0) => Change(account =>
    {
        var ladder = Get<LeagueLadder>();
        RequireWithin(leagueId, ladder.Leagues.Count);
        account.LeagueExperience = ladder.Leagues[leagueId - 1].StartLimit + experienceInside;
        account.RaiseTo(Tally.BestLeague, ladder.LeagueAt(account.LeagueExperience).Id);
    });

    public AccountArranger OpenAvatar(string avatarId, int level = 1, bool isGold = false) => Change(account =>
    {
        var settings = Get<AvatarSettings>();
        var avatar = settings.Find(avatarId) ?? throw Unknown(avatarId);
        RequireWithin(level, settings.Classes[avatar.Class].MaxLevel);
        var progress = account.Avatar(avatarId);
        (progress.IsOpen, progress.Level, progress.IsGold) = (true, level, isGold);
    });

    public AccountArranger SetAbilityLevel(string abilityId, int level) => Change(account =>
    {
        var ability = Get<LaboratorySettings>().Abilities.GetValueOrDefault(abilityId) ?? throw Unknown(abilityId);
        RequireWithin(level, ability.Levels.Count);
        account.Laboratory.Levels[abilityId] = level;
    });

    public AccountArranger HoldBooster(string boosterId) => Change(account =>
    {
        var booster = Get<BoosterSettings>().Boosters.GetValueOrDefault(boosterId) ?? throw Unknown(boosterId);
        account.HeldBoosters[boosterId] = booster.Price;
    });

    public AccountArranger SetShards(string avatarId, int shards) => Change(account =>
    {
        _ = Get<AvatarSettings>().Find(avatarId) ?? throw Unknown(avatarId);
        account.Avatar(avatarId).Shards = shards;
    });

    /// <summary>Gives the account points in the run of an event that is active now, as its matches would.</summary>
    public AccountArranger AddEventPoints(int points) => Change(account =>
    {
        var run = Get<EventSchedule>().Listed()[0];
        var progress = Get<EventScoring>().ProgressIn(account, run);
        progress.Points = Amounts.Add(progress.Points, points);
    });

    /// <summary>Owes the account a chest, as a game event does that ended with its rewards unclaimed.</summary>
    public AccountArranger OweChest(LootBoxType type) => Change(account => account.Chests.Owe(type));

    /// <summary>Puts a closed chest into the first free slot, as a match won would.</summary>
    public AccountArranger HoldChest(LootBoxType type) => Change(account => account.Chests.TryAdd(type));

    /// <summary>Has the daily rewards claimed up to a day, the last of them on the local date before today.</summary>
    public AccountArranger SetClaimedDailyRewards(int lastDay) => Change(account =>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lastDay);
        var today = DateOnly.FromDateTime(Get<TimeProvider>().GetLocalNow().DateTime);
        account.DailyRewards.Claim(lastDay, today.AddDays(-1), []);
    });

    /// <summary>Has today's daily reward claimed already, so that the calendar waits for the next date.</summary>
    public AccountArranger SetDailyRewardClaimedToday() => Change(account =>
    {
        var today = DateOnly.FromDateTime(Get<TimeProvider>().GetLocalNow().DateTime);
        account.DailyRewards.Claim(account.DailyRewards.Today(today), today, []);
    });

    /// <summary>Fills today's quest of a tier, as matches would. The account must have reached the quests.</summary>
    public AccountArranger CompleteQuest(DailyQuestType tier) => Change(account =>
    {
        Get<QuestBoard>().RollOver(account);
        var quest = account.DailyQuests.Actual(tier) ?? throw new InvalidOperationException("Quests are not open.");
        quest.Progress = quest.Kind.Target;
    });

    /// <summary>Records tutorials, popups or avatars as shown, as the game does once the player saw them.</summary>
    public AccountArranger SetContentShown(params IEnumerable<string> contentIds) =>
        Change(account => Get<ShownContent>().Add(account, contentIds));

    public AccountArranger OpenPurchaseBonus(double hours = 24) =>
        Change(account => account.PurchaseBonusEndsAt = Get<TimeProvider>().GetUtcNow().AddHours(hours));

    private static ArgumentException Unknown(string id) => new($"The server's data has no \"{id}\".");

    private static void RequireWithin(int number, int last)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, last);
    }

    private AccountArranger Change(Action<Account> change)
    {
        Get<AccountStore>().Update(uid, change);
        return this;
    }

    private T Get<T>()
        where T : notnull => services.GetRequiredService<T>();
}
