namespace Zeltor.MetaServer;

/// <summary>An account's chest slots, and what each kind of chest can hold.</summary>
internal sealed class ChestEndpoints(ChestSettings settings, AccountStore accounts) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetAllLootBoxes, request => accounts.Read(request.Uid, Slots));
        routes.Get(MetaRoutes.GetLootBoxParameters, _ => settings.Kinds.Select(kind => Ranges(kind.Key, kind.Value)));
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

    private LootBoxDTO[] Slots(Account account) =>
        [.. account.Chests.Slots.Select(chest => chest is null ? new LootBoxDTO() : Describe(chest))];

    private LootBoxDTO Describe(Chest chest) => new()
    {
        LootBoxType = chest.Type,
        Uid = chest.Uid,
        LootBoxState = LootBoxState.Closed,
        TimeLeft = Amounts.Milliseconds(settings.Kinds[chest.Type].Duration),
        FastOpenHardPrice = settings.Kinds[chest.Type].FastOpenPrice,
    };
}
