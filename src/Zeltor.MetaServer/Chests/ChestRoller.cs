namespace Zeltor.MetaServer;

/// <summary>Decides what a chest holds, within the ranges that the client shows for its kind.</summary>
internal sealed class ChestRoller(ChestSettings settings, AvatarSettings avatars, Dice dice)
{
    public List<Reward> Roll(Account account, LootBoxType type)
    {
        var kind = settings.Kinds[type];
        List<Reward> contents =
            [new(MetaItemType.Soft, Roll(kind.Materia)), new(MetaItemType.Hard, Roll(kind.Catalyst))];
        var shards = Roll(kind.Shards);
        if (ShardTakers(account, shards) is { Count: > 0 } takers)
        {
            contents.Add(new Reward(MetaItemType.Shard, shards, dice.Pick(takers).Id));
        }

        return contents;
    }

    private int Roll(RewardRange range) => dice.Between(range.Min, range.Max);

    // Shards are most welcome for an avatar that the player can use, and are wasted on one that needs no more.
    private List<AvatarDefinition> ShardTakers(Account account, int shards)
    {
        var wanting = avatars.Avatars
            .Where(avatar => shards > 0 && avatars.MissingShards(avatar, account.Avatar(avatar.Id)) > 0)
            .ToList();
        var owned = wanting.FindAll(avatar => account.Owns(avatar.Id));
        return owned.Count > 0 ? owned : wanting;
    }
}
