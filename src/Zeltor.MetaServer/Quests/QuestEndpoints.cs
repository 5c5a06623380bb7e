namespace Zeltor.MetaServer;

/// <summary>Loads the daily quests, pays a completed one, and replaces or renews one after an ad.</summary>
internal sealed class QuestEndpoints(AccountStore accounts, AccountLevels levels, QuestBoard board) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        // Reading rolls the day over and reports the expired quests once, so even the load is a change.
        routes.Get(MetaRoutes.GetDailyQuest, request => accounts.Update(request.Uid, board.Describe));
        routes.Post(MetaRoutes.PostDailyQuestReward, request =>
        {
            var rewardId = request.Id("dailyQuestId");
            return accounts.Update(request.Uid, account => Claim(account, rewardId));
        });
        routes.Get(MetaRoutes.GetReplaceDailyQuest, request => Swap(request, board.Replace));
        routes.Get(MetaRoutes.GetRenewDailyQuest, request => Swap(request, board.Renew));
    }

    private GetDailyQuestResponse Swap(ApiRequest request, Action<Account, DailyQuestType> swap)
    {
        var tier = request.Member<DailyQuestType>("tier");
        return accounts.Update(request.Uid, account =>
        {
            swap(account, tier);
            return board.Describe(account);
        });
    }

    // The claim dialog can only retry, so a quest already paid answers as if it had just been.
    private DailyQuestRewardDto Claim(Account account, string rewardId)
    {
        var quest = board.Find(account, rewardId);
        if (!quest.IsClaimed)
        {
            if (!quest.IsCompleted)
            {
                throw Refusal.NotAllowed("The quest is not completed yet.");
            }

            quest.IsClaimed = true;
            account.Wallet.AddMateria(quest.Kind.Materia);
            levels.AddExperience(account, quest.Kind.Experience);
        }

        return new DailyQuestRewardDto
        {
            AccountLevel = account.Level,
            CurrentExp = account.Experience,
            FinalExp = levels.ExperienceToLeave(account.Level),
            TotalExp = account.TotalExperience,
            Balance = account.Wallet.Materia,
        };
    }
}
