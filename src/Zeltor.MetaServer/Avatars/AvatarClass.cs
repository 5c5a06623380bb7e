namespace Zeltor.MetaServer;

/// <summary>What the avatars of one class share: when they open, how they grow and what that costs.</summary>
/// <param name="LevelUpPrices">From level 1 to 2 first. The top level is the one that the last price reaches.</param>
public sealed record AvatarClass(
    int OpenLevel,
    int AttackPerLevel,
    int ResistancePerLevel,
    int ShardsToGold,
    Price GoldPrice,
    IReadOnlyList<Price> LevelUpPrices)
{
    internal int MaxLevel => LevelUpPrices.Count + 1;

    internal void Validate(ContentCheck check)
    {
        check.AtLeast(OpenLevel, 1, "openLevel");
        check.AtLeast(AttackPerLevel, 0, "attackPerLevel");
        check.AtLeast(ResistancePerLevel, 0, "resistancePerLevel");
        check.AtLeast(ShardsToGold, 1, "shardsToGold");
        GoldPrice.Validate(check.Inside("goldPrice"));
        check.Each(LevelUpPrices, "levelUpPrices", (price, entry) => price.Validate(entry));
    }
}
