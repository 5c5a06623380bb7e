/*
 * Describes avatars to the client, either as one account holds them or as the settings alone
 * define them. The collection and the single lookup read the account, while the bots' avatars and
 * the level curves need only the settings. Every avatar passes through one method that joins its
 * definition, its class and a progress record; the collection then adds the goal and the shop
 * product. Level-1 stats travel with the avatar and the growth per level with the curves, so the
 * two answers have to agree on the classes.
 */
namespace Zeltor.MetaServer;

/// <summary>The avatar collection, the bots' avatars and the level curves.</summary>
internal sealed class AvatarEndpoints(AvatarSettings settings, AccountStore accounts, ShownContent shown) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetAvatars, request => accounts.Read(request.Id("userUid"), Collection));
        routes.Get(MetaRoutes.GetAvatarInfo, FindOne);
        routes.Get(MetaRoutes.GetNpcAvatars, _ => BotAvatars());
        routes.Get(MetaRoutes.GetAvatarsLevelsParameters, _ => Curves());
    }

    public static string NameKey(AvatarDefinition avatar) => $"avatar.{avatar.Id}.name";

    /// <summary>
    /// Progress is capped at the goal, so a tally of 70 against a goal of 50 is sent as 50.
    /// IsEnabled follows ownership rather than the count, because a goal can be met while the
    /// class's open level is not. A hidden goal is revealed once the avatar is open.
    /// </summary>
    private static AchievementDTO Describe(AvatarGoal goal, Account account, bool isOpen) => new()
    {
        Id = goal.Id,
        CurrentProgress = Math.Min(account.Count(goal.Tally), goal.Count),
        TargetProgress = goal.Count,
        IsEnabled = isOpen,
        IsHidden = goal.IsHidden && !isOpen,
    };

    // The client finds a price by position, and entry L pays for L to L + 1, so entry 0 is a filler.
    private static AvatarLevelUpPrice[] PriceList(AvatarClass avatarClass) =>
    [
        .. avatarClass.LevelUpPrices.Prepend(new Price(0, 0)).Select((price, level) =>
            new AvatarLevelUpPrice { Level = level, SoftUpgradeCost = price.Soft, HardUpgradeCost = price.Hard }),
    ];

    /// <summary>
    /// Picks from the full collection, so the single avatar carries the same goal, product and new
    /// mark as it does in the list.
    /// </summary>
    private AvatarDTO FindOne(ApiRequest request)
    {
        var id = request.Id("id");
        return accounts.Read(request.Uid, Collection).FirstOrDefault(candidate => candidate.Id == id)
            ?? throw Refusal.NotFound("There is no such avatar.");
    }

    /// <summary>
    /// Bots have no account, so each avatar gets a fresh progress: open, level 1, not gold, no
    /// shards. Passing isShown as true keeps IsNew false.
    /// </summary>
    private AvatarDTO[] BotAvatars() =>
        [.. settings.Avatars.Select(avatar => Describe(avatar, new AvatarProgress { IsOpen = true }, isShown: true))];

    private AvatarDTO[] Collection(Account account)
    {
        var shownIds = shown.Of(account);
        // Every account starts with this avatar, so it counts as shown and is not announced as
        // new. It must be added before the avatars are described below.
        shownIds.Add(settings.Starter.Id);
        return
        [
            .. settings.Avatars.Select(avatar =>
                Describe(avatar, account.Avatar(avatar.Id), shownIds.Contains(avatar.Id)) with
                {
                    AchievementDTO = avatar.Goal is { } goal ? Describe(goal, account, account.Owns(avatar.Id)) : null,
                    ShopProductDto = avatar.Price is not null ? ShopCatalogue.Skin(avatar) : null,
                }),
        ];
    }

    /// <summary>
    /// IsNew marks an avatar that is open but not yet among the shown ones. The gold stats are sent
    /// whatever the current form; MathF.Round takes halves to the even number, so an attack of 15
    /// with a factor of 1.5 gives 22.5 and is sent as 22.
    /// </summary>
    private AvatarDTO Describe(AvatarDefinition avatar, AvatarProgress progress, bool isShown)
    {
        // The lookup relies on the settings' validation, which demands an entry for every class.
        var avatarClass = settings.Classes[avatar.Class];
        return new AvatarDTO
        {
            Id = avatar.Id,
            Level = progress.Level,
            NameKey = NameKey(avatar),
            ClassKey = $"avatar.class.{WireText.Of(avatar.Class)}",
            ActiveSlotsCount = avatar.ActiveSlots,
            PassiveSlotsCount = avatar.PassiveSlots,
            AvailableLevel = avatarClass.OpenLevel,
            StartAttack = avatar.Attack,
            StartResistance = avatar.Resistance,
            StartGoldAttack = MathF.Round(avatar.Attack * settings.GoldFactor),
            StartGoldResistance = MathF.Round(avatar.Resistance * settings.GoldFactor),
            StartAbilityId = avatar.StartItem,
            StartPassiveAbilityId = avatar.StartEffect,
            SpecialAbilityId = avatar.Perk,
            DailyScoreBonus = avatar.MateriaFactor,
            IsOpen = progress.IsOpen,
            IsContentShowed = isShown,
            IsNew = progress.IsOpen && !isShown,
            IsGold = progress.IsGold,
            CurrentShardsCount = progress.Shards,
            TotalShardsCount = avatarClass.ShardsToGold,
            EvolveToGoldSoftPrice = avatarClass.GoldPrice.Soft,
            EvolveToGoldHardPrice = avatarClass.GoldPrice.Hard,
        };
    }

    /// <summary>
    /// The top level and the price list come from the same prices and must stay in step. Two prices
    /// give a MaxLevel of 3 and a list of three entries, where entry 1 pays for level 2, entry 2
    /// for level 3, and entry 0 is the filler.
    /// </summary>
    private UpdateAvatarsLevelsParametersResponse Curves() => new()
    {
        AvatarClassLevelsProperties =
        [
            .. settings.Classes.Select(entry => new AvatarClassLevelsProperties
            {
                AvatarType = entry.Key,
                MaxLevel = entry.Value.MaxLevel,
                StepDamage = entry.Value.AttackPerLevel,
                StepStamina = entry.Value.ResistancePerLevel,
            }),
        ],
        AvatarClassesLevelUpPrices =
            settings.Classes.ToDictionary(entry => WireText.Of(entry.Key), entry => PriceList(entry.Value)),
    };
}
