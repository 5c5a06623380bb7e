/*
 * Turns a class's growth curve and price list into an avatar's strength at a level and the cost of
 * its next step. AvatarUpgradeService fills both tables through Setup; AvatarMapper then applies
 * them to each avatar it maps, and the service applies them again after a paid level-up. Setup has
 * to come first, since an avatar whose class has no curve is left without new parameters.
 */
namespace Zeltor.Meta;

/// <summary>How each class of avatar grows with its level, and what the levels cost.</summary>
public sealed class AvatarsLevelsParameters
{
    private const string Tag = nameof(AvatarsLevelsParameters);

    private Dictionary<AvatarClassType, AvatarClassLevelsProperties> _curves = [];
    private Dictionary<AvatarClassType, AvatarLevelUpPrice[]> _prices = [];

    /// <summary>
    /// Level 1 is the start value itself, hence the minus one: start 10, step 3, level 4 gives 3 *
    /// 3 + 10 = 19.
    /// </summary>
    public static float GetLevelValue(float startValue, int stepValue, int level) =>
        (stepValue * (level - 1)) + startValue;

    public void Setup(AvatarClassLevelsProperties[] curves, Dictionary<string, AvatarLevelUpPrice[]> prices)
    {
        SetupLevelProperties(prices);
        SetupClassLevelsProperties(curves);
    }

    /// <summary>
    /// Keys arrive as text, and one that does not parse counts as Protozoa, so it can collide with
    /// the real Protozoa entry and be reported as a repeat. IndexBy keeps whole pairs, which the
    /// last step unwraps to their price arrays.
    /// </summary>
    public void SetupLevelProperties(Dictionary<string, AvatarLevelUpPrice[]> prices) =>
        _prices = prices
            .IndexBy(pair => ClassOf(pair.Key), ReportRepeat)
            .ToDictionary(pair => pair.Key, pair => pair.Value.Value);

    public void SetupClassLevelsProperties(AvatarClassLevelsProperties[] curves) =>
        _curves = curves.IndexBy(curve => curve.AvatarType, ReportRepeat);

    /// <summary>Puts the avatar at that level, or at its class's highest.</summary>
    public void SetupAvatarLevelParameters(AvatarData avatar, int targetLevel)
    {
        if (!_curves.TryGetValue(avatar.AvatarClass, out var curve))
        {
            GameLogger.Error($"{Tag}: Doesn't contain AvatarClassLevelsProperties for <{avatar.AvatarClass}>");
            return;
        }

        // With a maximum of 10, a target of 12 becomes 10 and IsPossibleUpdate turns false, which
        // makes UpAvatarLevel refuse before any purchase check.
        var level = Math.Min(targetLevel, curve.MaxLevel);
        var (attack, resistance) = avatar.IsGold
            ? (avatar.StartGoldAttack, avatar.StartGoldResistance)
            : (avatar.StartAttack, avatar.StartResistance);
        var (softPrice, hardPrice) = GetUpdatePrice(targetLevel, avatar.AvatarClass);
        avatar.SetAvatarLevelParameters(level, curve.MaxLevel, new AvatarLevelParameters(
            GetLevelValue(attack, curve.StepDamage, level),
            GetLevelValue(resistance, curve.StepStamina, level),
            IsPossibleUpdate: level < curve.MaxLevel,
            softPrice,
            hardPrice));
    }

    /// <summary>The price of going from that level to the next.</summary>
    public (int Soft, int Hard) GetUpdatePrice(int level, AvatarClassType avatarClass)
    {
        if (!_prices.TryGetValue(avatarClass, out var prices))
        {
            GameLogger.Error($"{Tag}: Not found prices for <{avatarClass}>");
            return (0, 0);
        }

        if (prices.Length == 0)
        {
            return (0, 0);
        }

        // The level is itself the index, held inside the array: with five entries, level 2 reads
        // entry 2 and level 7 reads entry 4.
        var price = prices[Math.Clamp(level, 0, prices.Length - 1)];
        return (price.SoftUpgradeCost, price.HardUpgradeCost);
    }

    private static AvatarClassType ClassOf(string wireText) =>
        EnumExtensions.TryParseValue(wireText, out AvatarClassType type) ? type : AvatarClassType.Protozoa;

    private static void ReportRepeat(AvatarClassType type) =>
        GameLogger.Error($"{Tag}: AvatarClassesMap already contains <{type}>");
}
