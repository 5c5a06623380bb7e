/*
 * Runs a chest from its slot to its contents. Starting sets the moment when it will be ready, and
 * each later request compares that moment with the clock, so no timer runs here. Opening charges
 * for the time left, gives the contents and empties the slot, keeping a record from which a
 * repeated request is answered. Chests owed to the account skip slots, timers and charges, but
 * their contents are given the same way. Except for the start of a timer, which finds the account
 * through ChestOwners, requests carry the account themselves.
 */
namespace Zeltor.MetaServer;

/// <summary>
/// An account's chest slots, what each kind of chest can hold, and the openings: one timer at a time, or at once for
/// Catalyst by the hours left. A repeated start or opening is answered again and pays nothing more.
/// </summary>
internal sealed class ChestEndpoints(
    ChestSettings settings,
    AccountStore accounts,
    ChestOwners owners,
    Grants grants,
    TimeProvider time,
    Dice dice,
    MetaServerOptions options) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetAllLootBoxes, request => accounts.Read(request.Uid, Slots));
        routes.Get(MetaRoutes.GetLootBoxParameters, _ => settings.Kinds.Select(kind => Ranges(kind.Key, kind.Value)));
        routes.Post(MetaRoutes.PostStartOpeningLootBox, StartOpening);
        routes.Post(MetaRoutes.PostOpenLootBox, request =>
        {
            var chestUid = request.Id("chestUid");
            return accounts.Update(request.Id("userUid"), account => Open(account, chestUid));
        });
        routes.Post(MetaRoutes.PostGenerateLootBoxAndOpen, request =>
        {
            var type = ChestType(request);
            return accounts.Update(request.Id("userUid"), account => OpenOwed(account, type));
        });
        if (options.IsDevelopment)
        {
            routes.Post(MetaRoutes.PostAddDebugLootBox, request => accounts.Update(request.Uid, AddAnyChest));
        }
    }

    private static LootBoxParametersDTO Ranges(LootBoxType type, ChestKind kind) => new()
    {
        LootBoxType = type,
        MinSoftReward = kind.Materia.Min,
        MaxSoftReward = kind.Materia.Max,
        MinHardReward = kind.Catalyst.Min,
        MaxHardReward = kind.Catalyst.Max,
        MinShardReward = kind.Shards.Min,
        MaxShardReward = kind.Shards.Max,
    };

    /// <summary>
    /// Reads the balances at the time of the call, so the contents must have been given before it.
    /// </summary>
    private static BoxRewardResponseDTO Answer(Account account, MetaItemDTO[] contents) => new()
    {
        Soft = account.Wallet.Materia,
        Hard = account.Wallet.Catalyst,
        MetaItemsDto = contents,
    };

    private static Chest FindChest(Account account, string chestUid) =>
        account.Chests.Find(chestUid) ?? throw Refusal.NotFound("The account has no such chest.");

    /// <summary>
    /// Returns null where FindChest refuses, so that Open can go on to look for a chest that is
    /// still in its slot.
    /// </summary>
    private static ChestOpening? FindOpening(Account account, string chestUid) =>
        account.Chests.Opened.Find(opening => opening.Uid == chestUid);

    /// <summary>
    /// The settings' validation keeps LootBoxType.None out of the kinds, so naming it is refused
    /// like any other type without an entry.
    /// </summary>
    private LootBoxType ChestType(ApiRequest request) =>
        request.Member<LootBoxType>("chestType") is var type && settings.Kinds.ContainsKey(type)
            ? type
            : throw Refusal.BadInput("\"chestType\" must name a kind of chest.");

    private LootBoxDTO[] Slots(Account account)
    {
        var now = time.GetUtcNow();
        // An empty slot becomes a blank entry instead of being skipped, so the answer has one
        // entry for each slot, in slot order.
        return [.. account.Chests.Slots.Select(chest => chest is null ? new LootBoxDTO() : Describe(chest, now))];
    }

    /// <summary>
    /// A closed chest has its whole duration left, so opening it without starting the timer costs
    /// the full price. Once the timer has run out nothing is left, and the price falls to 0.
    /// </summary>
    private TimeSpan TimeLeft(Chest chest, DateTimeOffset now) => chest.StateAt(now) switch
    {
        LootBoxState.Closed => settings.Kinds[chest.Type].Duration,
        LootBoxState.Opening => chest.ReadyAt!.Value - now,
        _ => TimeSpan.Zero,
    };

    /// <summary>
    /// The price counts each begun hour in full: with 90 minutes left and 5 Catalyst an hour, 1.5
    /// hours round up to 2 and the price is 10. The same moment must serve the state, the time and
    /// the price, or they could disagree.
    /// </summary>
    private LootBoxDTO Describe(Chest chest, DateTimeOffset now) => new()
    {
        LootBoxType = chest.Type,
        Uid = chest.Uid,
        LootBoxState = chest.StateAt(now),
        TimeLeft = Amounts.Milliseconds(TimeLeft(chest, now)),
        FastOpenHardPrice = settings.Kinds[chest.Type].FastOpenPrice(TimeLeft(chest, now)),
    };

    // The request names the chest alone; its uid is random, so holding it is proof enough.
    private LootBoxDTO StartOpening(ApiRequest request)
    {
        var chestUid = request.Id("chestUid");
        var owner = owners.Find(chestUid) ?? throw Refusal.NotFound("There is no such chest.");
        return accounts.Update(owner, account =>
        {
            var now = time.GetUtcNow();
            // The owner was looked up before this update began, so the chest is searched for again
            // in the account itself and refused if it has gone.
            var chest = FindChest(account, chestUid);
            // A chest that is already opening or ready skips this block and is only described, so
            // a repeated request does not restart its timer.
            if (chest.StateAt(now) == LootBoxState.Closed)
            {
                // Only a chest that is still opening at this moment blocks another.
                if (account.Chests.Held.Any(other => other.StateAt(now) == LootBoxState.Opening))
                {
                    throw Refusal.Because(ResponseErrorCode.TooEarly, "Another chest is opening.");
                }

                // The chest that comes back replaces the local one, so that the description below
                // shows the started timer.
                chest = account.Chests.StartOpening(chest, now + settings.Kinds[chest.Type].Duration);
            }

            return Describe(chest, now);
        });
    }

    private BoxRewardResponseDTO Open(Account account, string chestUid)
    {
        // Past openings are checked first because an opened chest has left its slot, and FindChest
        // would refuse the retry.
        if (FindOpening(account, chestUid) is { } opening)
        {
            return Answer(account, opening.Contents);
        }

        var now = time.GetUtcNow();
        var chest = FindChest(account, chestUid);
        // The charge comes before the roll, so nothing is given before the price is taken. A chest
        // whose timer has run out costs 0.
        account.Wallet.ChargeCatalyst(settings.Kinds[chest.Type].FastOpenPrice(TimeLeft(chest, now)));
        var contents = Roll(account, chest.Type);
        // The contents are handed over with the emptied chest, so that a repeat of this request
        // can be answered with them.
        account.Chests.Empty(chest, contents);
        return Answer(account, contents);
    }

    /// <summary>
    /// If no chest of this type is owed, the answer has empty contents and the unchanged balances
    /// instead of a refusal. Otherwise the roll is evaluated before Answer reads the wallet, so the
    /// balances include it.
    /// </summary>
    private BoxRewardResponseDTO OpenOwed(Account account, LootBoxType type) =>
        Answer(account, account.Chests.TryTakeOwed(type) ? Roll(account, type) : []);

    /// <summary>
    /// The chest is given as a reward named by its wire text, and the items that Give returns are
    /// shown as its contents.
    /// </summary>
    private MetaItemDTO[] Roll(Account account, LootBoxType type) =>
        grants.Give(account, new Reward(MetaItemType.LootBox, Item: WireText.Of(type)));

    /// <summary>
    /// Picks among the kinds other than Tutorial, and refuses when TryAdd finds no free slot.
    /// </summary>
    private void AddAnyChest(Account account)
    {
        var kinds = settings.Kinds.Keys.Where(type => type != LootBoxType.Tutorial).ToList();
        if (!account.Chests.TryAdd(dice.Pick(kinds)))
        {
            throw Refusal.NotAllowed("Every chest slot is taken.");
        }
    }
}
