/*
 * Raises an avatar's level or turns it gold in exchange for currency. Both requests run inside
 * accounts.Update and follow one order: find the open avatar, check that the step is allowed,
 * charge the wallet, change the progress, then answer with the new balances. A refused check
 * therefore comes before any charge. In development a further route grants shards through the same
 * Grants service that gives other rewards.
 */
namespace Zeltor.MetaServer;

/// <summary>The paid level-up and evolution of an avatar, and the shards that developers grant themselves.</summary>
internal sealed class AvatarUpgradeEndpoints(
    AvatarSettings settings, AccountStore accounts, Grants grants, MetaServerOptions options) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Post(MetaRoutes.AvatarIncreaseLevel, request =>
        {
            var avatarId = request.Id("id");
            return accounts.Update(request.Uid, account => LevelUp(account, avatarId));
        });
        routes.Post(MetaRoutes.PostEvolveToGoldAvatar, request =>
        {
            var avatarId = request.Id("avatarId");
            return accounts.Update(request.Id("userUid"), account => Evolve(account, avatarId));
        });
        if (options.IsDevelopment)
        {
            routes.Get(MetaRoutes.GetAddDebugAvatarShards, GrantShards);
        }
    }

    /// <summary>
    /// Call this after the charge, since it reads the balances as they stand. The payment is what
    /// Charge returned, so the answer names the currency and amount from there.
    /// </summary>
    private static IncreaseAvatarLevelResponse Paid(Account account, (CurrencyType Currency, int Amount) payment) =>
        new()
        {
            SoftBalance = account.Wallet.Materia,
            HardBalance = account.Wallet.Catalyst,
            TotalAmount = payment.Amount,
            UsedCurrencyType = payment.Currency,
        };

    /// <summary>
    /// The id is looked up first, so that an unknown avatar is refused as not found and a known but
    /// unopened one as not allowed.
    /// </summary>
    private (AvatarDefinition Avatar, AvatarProgress Progress) OpenAvatar(Account account, string avatarId)
    {
        var avatar = settings.Find(avatarId) ?? throw Refusal.NotFound("There is no such avatar.");
        return account.Owns(avatarId)
            ? (avatar, account.Avatar(avatarId))
            : throw Refusal.NotAllowed("The avatar is not open.");
    }

    // The first price leads from level 1 to 2.
    private IncreaseAvatarLevelResponse LevelUp(Account account, string avatarId)
    {
        var (avatar, progress) = OpenAvatar(account, avatarId);
        var avatarClass = settings.Classes[avatar.Class];
        // This guard keeps the price index below in range. With four prices the top level is 5:
        // level 4 uses index 3, the last one, and level 5 is refused.
        if (progress.Level >= avatarClass.MaxLevel)
        {
            throw Refusal.NotAllowed("The avatar is at its top level.");
        }

        // The price is picked by the level before the rise, so the charge has to come before the
        // increment.
        var payment = account.Wallet.Charge(avatarClass.LevelUpPrices[progress.Level - 1]);
        progress.Level++;
        return Paid(account, payment);
    }

    private IncreaseAvatarLevelResponse Evolve(Account account, string avatarId)
    {
        var (avatar, progress) = OpenAvatar(account, avatarId);
        // This check must precede the shard check: MissingShards is 0 for a gold avatar, which
        // would otherwise pass and be charged again.
        if (progress.IsGold)
        {
            throw Refusal.NotAllowed("The avatar is gold already.");
        }

        // With 50 shards needed and 35 collected, 15 are missing and the evolution is refused. The
        // shards are a threshold and are not deducted.
        if (settings.MissingShards(avatar, progress) is var missing and > 0)
        {
            throw Refusal.Because(ResponseErrorCode.TooEarly, $"The avatar needs {missing} more shards.");
        }

        var payment = account.Wallet.Charge(settings.Classes[avatar.Class].GoldPrice);
        progress.IsGold = true;
        return Paid(account, payment);
    }

    private void GrantShards(ApiRequest request)
    {
        var avatar = settings.Find(Reward.AvatarOfShards(request.Id("shardId")))
            ?? throw Refusal.NotFound("There are no such shards.");
        // The reward takes the id of the avatar found in the settings, and the count must lie
        // between 1 and Amounts.MaxGrant.
        var shards = new Reward(MetaItemType.Shard, request.Number("count", 1, Amounts.MaxGrant), avatar.Id);
        accounts.Update(request.Id("userUid"), account => grants.Give(account, shards));
    }
}
