namespace Zeltor.MetaServer;

/// <summary>Something that the economy gives.</summary>
/// <param name="Item">An avatar id for a skin or shards, a chest type's wire text for a chest.</param>
public sealed record Reward(MetaItemType Type, int Count = 1, string? Item = null)
{
    private const string ShardSuffix = "_gold";

    /// <summary>The item's id on the wire, where shards are named after the form that they lead to.</summary>
    internal string? WireId => Type == MetaItemType.Shard ? Item + ShardSuffix : Item;

    /// <summary>The avatar whose shards have this wire id, or null when it names no shards.</summary>
    internal static string? AvatarOfShards(string wireId) =>
        wireId.EndsWith(ShardSuffix, StringComparison.Ordinal) ? wireId[..^ShardSuffix.Length] : null;

    internal LootBoxType ChestType => WireText.TryParse(Item, out LootBoxType type) ? type : LootBoxType.None;

    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        check.Within(Count, 1, Amounts.MaxGrant, "count");
        switch (Type)
        {
            case MetaItemType.Soft or MetaItemType.Hard or MetaItemType.Exp:
                break;
            case MetaItemType.Skin or MetaItemType.Shard:
                check.That(avatars.Find(Item) is not null, "item", "must be an avatar id");
                break;
            case MetaItemType.LootBox:
                check.That(chests.Kinds.ContainsKey(ChestType), "item", "must be a chest such as chest_common");
                break;
            default:
                throw check.Failure("type", "must be Soft, Hard, Exp, Skin, Shard or LootBox");
        }
    }
}
