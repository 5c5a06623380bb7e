/*
 * Turns a reward into changes on an account and a list of what to report for them. Give expands
 * chests by calling itself on their contents and leaves the other types to Add, which returns the
 * count to report.
 */
using System.Diagnostics;

namespace Zeltor.MetaServer;

/// <summary>Gives rewards to an account.</summary>
internal sealed class Grants(
    AccountLevels levels, AvatarSettings avatars, ChestRoller chests, EvolutionNews evolutionNews)
{
    /// <summary>Gives a reward and lists what really arrived. A chest takes no slot: it is opened at once.</summary>
    public MetaItemDTO[] Give(Account account, Reward reward)
    {
        if (reward.Type == MetaItemType.LootBox)
        {
            // The query is lazy, so one chest's contents are given before the next is rolled, and
            // a later roll sees the account as already changed. Three chests still come back as
            // one flat list.
            return
            [
                .. Enumerable.Range(0, reward.Count)
                    .SelectMany(_ => chests.Roll(account, reward.ChestType))
                    .SelectMany(content => Give(account, content)),
            ];
        }

        var given = Add(account, reward);
        // Shards can come to 0 when none are missing, and then nothing is listed.
        return given > 0 ? [new MetaItemDTO { MetaItemType = reward.Type, ItemId = reward.WireId, Count = given }] : [];
    }

    private int Add(Account account, Reward reward)
    {
        switch (reward.Type)
        {
            case MetaItemType.Soft:
                account.Wallet.AddMateria(reward.Count);
                return reward.Count;
            case MetaItemType.Hard:
                account.Wallet.AddCatalyst(reward.Count);
                return reward.Count;
            case MetaItemType.Exp:
                levels.AddExperience(account, reward.Count);
                return reward.Count;
            case MetaItemType.Skin:
                evolutionNews.Watch(account, Avatar(reward), progress => progress.IsOpen = true);
                return 1;
            case MetaItemType.Shard:
                var shards = 0;
                evolutionNews.Watch(account, Avatar(reward), progress =>
                {
                    // With 30 shards offered and 12 missing, 12 are added and reported; the rest
                    // are dropped.
                    shards = Math.Min(reward.Count, avatars.MissingShards(Avatar(reward), progress));
                    progress.Shards += shards;
                });
                return shards;
            default:
                throw new UnreachableException($"A {reward.Type} reward passed the data check.");
        }
    }

    /// <summary>
    /// Not null for a reward that passed Reward.Validate, which requires a known avatar id for
    /// skins and shards.
    /// </summary>
    private AvatarDefinition Avatar(Reward reward) => avatars.Find(reward.Item)!;
}
