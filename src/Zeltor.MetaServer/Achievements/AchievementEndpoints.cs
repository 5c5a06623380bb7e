/*
 * Answers two requests about long-term goals: a listing with the account's progress, and a claim
 * that pays one stage at a time. Progress is never stored; it is worked out on each request from a
 * tally and the number of stages already paid. The listing runs inside accounts.Read, while a
 * claim runs inside accounts.Update because it changes the wallet, the claimed count and a tally.
 * Both describe an achievement through the same method, so a claim's answer has the shape of a
 * listing entry.
 */
using Zeltor.Contracts.Achievements;

namespace Zeltor.MetaServer;

/// <summary>
/// The account achievements and the claim of their stages. Progress is read from the account's tallies, which never
/// fall, so only the claimed stages are kept.
/// </summary>
internal sealed class AchievementEndpoints(AchievementSettings settings, AccountStore accounts) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetUserAchievements, request => accounts.Read(request.Uid, List));
        routes.Post(MetaRoutes.PostUserAchievementReward, Claim);
    }

    /// <summary>
    /// An achievement without an entry counts as 0 claimed. Stages are paid in order, so this count
    /// is also the index of the next stage to pay.
    /// </summary>
    private static int Claimed(Account account, AchievementDefinition achievement) =>
        account.ClaimedStages.GetValueOrDefault(achievement.Id);

    // A stage once claimed stays reached even if the data has since raised its goal.
    private static int Reached(Account account, AchievementDefinition achievement) =>
        Math.Max(Claimed(account, achievement), achievement.StagesReachedAt(account.Count(achievement.Tally)));

    /// <summary>
    /// CurrentValue stops at the last goal: with goals 10, 50 and 100, a tally of 130 is sent as
    /// 100. The last stage is read by index, so the list must not be empty, which the settings'
    /// validation ensures.
    /// </summary>
    private static AchievementDto Describe(AchievementDefinition achievement, Account account)
    {
        var reached = Reached(account, achievement);
        return new AchievementDto
        {
            Id = achievement.Id,
            AchievementId = achievement.Id,
            NameKey = achievement.NameKey,
            DescriptionKey = achievement.DescriptionKey,
            CurrentValue = Math.Min(account.Count(achievement.Tally), achievement.Stages[^1].Goal),
            IsCompleted = reached == achievement.Stages.Count,
            CompletedStage = reached,
            RewardAddedStage = Claimed(account, achievement),
            Stages = achievement.Stages
                .Select(stage => new AchievementStageDto
                {
                    Goal = stage.Goal,
                    MateriaReward = stage.Materia,
                    CatalystReward = stage.Catalyst,
                })
                .NumberedFromOne(),
            NeedProgress = achievement.WithProgress,
            IsHidden = achievement.IsHidden && reached == 0,
        };
    }

    private static AchievementRewardResponseDto PayNextStage(Account account, AchievementDefinition achievement)
    {
        var claimed = Claimed(account, achievement);
        // When this holds, the reached count comes from StagesReachedAt, which cannot exceed the
        // number of stages, so the index below is in range. With goals 10, 50 and 100, a tally of
        // 60 and one stage claimed, 2 > 1 pays Stages[1].
        if (Reached(account, achievement) > claimed)
        {
            var stage = achievement.Stages[claimed];
            account.Wallet.AddMateria(stage.Materia);
            account.Wallet.AddCatalyst(stage.Catalyst);
            account.ClaimedStages[achievement.Id] = claimed + 1;
            // An achievement may count this very tally, so it is raised before Describe builds the
            // answer.
            account.Add(Tally.AchievementStagesClaimed);
        }
        else if (claimed == 0)
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, "No stage of this achievement is reached yet.");
        }

        // With nothing left to pay after a paid stage, this is the retry of a claim whose answer was lost.
        return new AchievementRewardResponseDto
        {
            MateriaBalance = account.Wallet.Materia,
            CatalystBalance = account.Wallet.Catalyst,
            AchievementDto = Describe(achievement, account),
        };
    }

    private AchievementDto[] List(Account account) =>
        [.. settings.Achievements.Select(achievement => Describe(achievement, account))];

    private AchievementRewardResponseDto Claim(ApiRequest request)
    {
        var uid = request.Uid;
        // An unknown id is refused here, before the account is opened for a change.
        var achievement = settings.Find(request.Id("id")) ?? throw Refusal.NotFound("There is no such achievement.");
        return accounts.Update(uid, account => PayNextStage(account, achievement));
    }
}
