namespace Zeltor.MetaServer;

/// <summary>
/// The rewards of one week of daily rewards, from its first day to its seventh. Every cycle pays the same week again.
/// </summary>
public sealed record DailyRewardSettings(IReadOnlyList<Reward> Days)
{
    internal const int Week = 7;

    /// <summary>The reward of a day of the account's sequence, which counts on from 1 past the first week.</summary>
    internal Reward On(int day) => Days[(day - 1) % Week];

    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        check.That(Days.Count == Week, "days", $"must list {Week} rewards, one for each day of the week");
        check.Each(Days, "days", (reward, entry) =>
        {
            reward.Validate(entry, avatars, chests);
            entry.That(reward.ChestType != LootBoxType.Tutorial, "item", "must not be the tutorial chest");
            if (reward.Type == MetaItemType.Skin)
            {
                // An account that owns the avatar already is paid its Catalyst price instead.
                entry.That(reward.Count == 1, "count", "must be 1 for a skin");
                entry.That(avatars.Find(reward.Item)?.Price?.Hard >= 1, "item", "must be an avatar with a hard price");
            }
        });

        // The calendar sets the fourth and the seventh day apart; they must hold something worth it.
        foreach (var day in new[] { 4, Week })
        {
            check.That(
                Days[day - 1].Type is MetaItemType.LootBox or MetaItemType.Skin,
                $"days[{day - 1}].type",
                "must be LootBox or Skin");
        }
    }
}
