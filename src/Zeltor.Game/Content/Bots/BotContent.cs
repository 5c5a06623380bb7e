/*
 * Builds the bot numbers for a game mode: perception and timing settings, target priorities, and a
 * preset of eighteen leagues. Leagues runs each step from 0 to 17 through League, which derives
 * the values from the step alone, and then through ForMode, which adjusts them for the mode.
 * Nothing is cached, so each call builds new objects.
 */
using Zeltor.NPC;
using Zuzared.Engine.Behaviour;

namespace Zeltor.Content;

/// <summary>The bots of each mode and league as shipped. docs/tuning.md explains the numbers.</summary>
public static class BotContent
{
    private const int LeagueCount = 18;
    private const int LeaguesPerTier = 3;

    private static readonly AvatarClassType[] Classes =
    [
        AvatarClassType.Protozoa,
        AvatarClassType.Improved,
        AvatarClassType.GeneActivated,
        AvatarClassType.GeneModified,
        AvatarClassType.Immunogenic,
    ];

    public static NPCSettings Settings() => new()
    {
        AbilityUseTimeDelay = 3f,
        LargestBodyUpdateTickRate = 0.5f,
        PerceptionRadius = 28f,
        SplitPreyDistance = 19f,
        SplitTimeDelay = 4f,
        PercentsOfGuaranteedSafeZone = 0.85f,
        BehaviourTree = BotTree.Build,
        PerceptionRadiusColor = Color.Rgb(0xFFFFFF, 0.6f),
        DebugArcsRadius = 6f,
    };

    /// <summary>
    /// The sign separates what attracts, 1 to 5, from what repels, -1 to -5, with the neutral point
    /// at 0 between them. Each number is used once, so no two kinds tie.
    /// </summary>
    public static NpcPriorityLevelsSettings Priorities() => new()
    {
        SplitPreyBodyPriorityInfo = new(5, Color.Rgb(0x7CFF4F)),
        DropPriorityInfo = new(4, Color.Rgb(0xFFD23F)),
        PreyBodyPriorityInfo = new(3, Color.Rgb(0x3FD2FF)),
        ItemPriorityInfo = new(2, Color.Rgb(0xB07CFF)),
        FoodPriorityInfo = new(1, Color.Rgb(0xFFFFFF, 0.5f)),
        DangerBushPriorityInfo = new(-1, Color.Rgb(0x2E8B57)),
        TrapPriorityInfo = new(-2, Color.Rgb(0xFF8C00)),
        BombAreaPriorityInfo = new(-3, Color.Rgb(0xFF5E3A)),
        DangerBodyPriorityInfo = new(-4, Color.Rgb(0xFF2020)),
        DangerZonePriorityInfo = new(-5, Color.Rgb(0xC00000)),
        NeutralPointInfo = new(0, Color.Rgb(0x808080)),
    };

    public static NpcLeaguesSettingsPreset Leagues(GameEventType mode) =>
        new([.. Enumerable.Range(0, LeagueCount).Select(step => ForMode(mode, League(step)))]);

    private static NpcLeagueSettings League(int step)
    {
        // Integer division groups the steps in threes: 0 to 2 give tier 0, and 15 to 17 give tier
        // 5.
        var tier = step / LeaguesPerTier;
        // The float in the divisor prevents integer division, and the minus one lets the last step
        // reach exactly 1, so step 17 gets the full end value of each Lerp.
        var progress = step / (LeagueCount - 1f);
        // Step 0 gives levels 1 to 2, two skin classes and no gold chances. Step 17 gives levels 6
        // to 11, since 2 + 5 + 2 + 2 = 11, and a chance of 40 for each of the five classes. Take
        // stops at the end of Classes, so tiers above 3 ask for more skins than exist without
        // failing.
        return new NpcLeagueSettings
        {
            UpdateIntervalType = UpdateIntervalType.SpecifySeconds,
            UpdateInterval = Scalar.Lerp(0.05f, 0.02f, progress),
            SpeedEffect = Scalar.Lerp(-0.18f, 0.08f, progress),
            MassEffect = Scalar.Lerp(-0.3f, 0.25f, progress),
            IsCanSplit = true,
            MaxActiveSlots = tier < 3 ? 3 : 4,
            MaxEffectSlots = tier < 3 ? 3 : 4,
            MinLevel = 1 + tier,
            MaxLevel = 2 + tier + (step % LeaguesPerTier) + (tier / 2),
            AllowedSkinTypes = [.. Classes.Take(2 + tier)],
            GoldCellChances = Classes.Take(tier).ToDictionary(type => type, _ => 8 * tier),
            SpecialAbilityDatas = tier < 4 ? [] : [PerkContent.SlowDecay],
            PlayerUpgradeAbilityLevel = step,
        };
    }

    // Without a zone or decay, a bot that feeds well soon fills the arena.
    private static NpcLeagueSettings ForMode(GameEventType mode, NpcLeagueSettings league) =>
        mode == GameEventType.EatFromBelly ? league with { MassEffect = league.MassEffect - 0.1f } : league;
}
