namespace Zeltor.MetaServer;

/// <summary>
/// The calendar of daily rewards and its claims. A date is the server's local one. A claim of the day announced
/// before midnight still pays that day after it, and a repeated claim is answered again and pays nothing more.
/// </summary>
internal sealed class DailyRewardEndpoints(
    DailyRewardSettings settings, AvatarSettings avatars, AccountStore accounts, Grants grants, TimeProvider time)
    : IEndpoints
{
    private DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetUserDailyRewards, request => accounts.Read(request.Uid, Calendar));
        routes.Post(MetaRoutes.PostUserDailyReward, request =>
        {
            var day = request.Number("day", 1, int.MaxValue);
            return accounts.Update(request.Uid, account => Claim(account, day));
        });
    }

    private static DailyRewardReceivedDTO Answer(Account account, MetaItemDTO[] items) => new()
    {
        CurrentMateria = account.Wallet.Materia,
        CurrentCatalyst = account.Wallet.Catalyst,
        MetaItemDto = items,
    };

    private static MetaItemDTO Describe(Reward reward) =>
        new() { MetaItemType = reward.Type, ItemId = reward.WireId, Count = reward.Count };

    private DailyRewardsResponseDTO Calendar(Account account)
    {
        var progress = account.DailyRewards;
        var today = progress.Today(Today);
        var cycle = ((today - 1) / DailyRewardSettings.Week) + 1;
        var first = ((cycle - 1) * DailyRewardSettings.Week) + 1;
        return new DailyRewardsResponseDTO
        {
            Rewards =
            [
                .. Enumerable.Range(first, DailyRewardSettings.Week).Select(day => new DailyRewardDTO
                {
                    Day = day,
                    // A claimed day shows what the week offered; the others what claiming them would pay.
                    Item = Describe(progress.IsClaimed(day) ? settings.On(day) : Payable(account, day)),
                    IsRewardAdded = progress.IsClaimed(day),
                }),
            ],
            CurrentDay = today,
            CurrentCycle = cycle,
        };
    }

    private DailyRewardReceivedDTO Claim(Account account, int day)
    {
        var progress = account.DailyRewards;
        if (progress.IsClaimed(day))
        {
            // Only the last claim can be a retry whose answer was lost; an older one has nothing left to show.
            return Answer(account, day == progress.Day ? progress.Paid : []);
        }

        var today = Today;
        if (day > progress.Today(today))
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, "That day's reward is not due yet.");
        }

        var paid = grants.Give(account, Payable(account, day));
        progress.Claim(day, today, paid);
        return Answer(account, paid);
    }

    private Reward Payable(Account account, int day)
    {
        var reward = settings.On(day);
        return reward.Type == MetaItemType.Skin && account.Owns(reward.Item!)
            ? new Reward(MetaItemType.Hard, avatars.Find(reward.Item)!.Price!.Hard)
            : reward;
    }
}
