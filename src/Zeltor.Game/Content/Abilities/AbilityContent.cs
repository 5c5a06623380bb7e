/*
 * Holds one shared object for each form of an ability, with its icon, figures and visual. Each
 * TwoLevels runs its lambda at once for levels 1 and 2, By picks the figure for the level, and
 * EffectTemplates gives the visual where one is set. Static initialisers run from top to bottom,
 * so Actives and Passives must stay below the properties they spread, which would otherwise still
 * be null. A pair puts level 1 first: Magnet takes places 0 and 1 in Passives, and StartShield,
 * after nine pairs, takes 18.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>
/// The abilities as shipped. Their values never change, so all content shares these objects. The meta server states the
/// first level's durations too, and no duration may pass 25 seconds with every factor on it: the wire carries no more.
/// </summary>
public static class AbilityContent
{
    /// <summary>
    /// The level goes into MetaId, giving "effect_magnet_1" and "effect_magnet_2", while AbilityId
    /// is the same for both. The visual built by EffectTemplates.Magnet looks up this property
    /// again by level, so the figures here also reach MagnetBodyVfx.
    /// </summary>
    public static TwoLevels<MagnetPassiveAbility> Magnet { get; } = new(level => new()
    {
        AbilityId = "magnet",
        MetaId = $"effect_magnet_{level}",
        NameKey = "ability.magnet.name",
        Image = Icon("magnet"),
        Level = level,
        Duration = By(level, 10f, 12f),
        MagnetSpeed = By(level, 5f, 7f),
        RadiusRatio = By(level, 0.5f, 0.9f),
        AdditionalRadiusSize = By(level, 4.5f, 7.5f),
        VfxTemplate = EffectTemplates.Magnet(level),
    });

    /// <summary>
    /// By works out to 10 seconds and a factor of 100 at level 1, and 12 seconds and 200 at level
    /// 2.
    /// </summary>
    public static TwoLevels<MassUpPassiveAbility> MassUp { get; } = new(level => new()
    {
        AbilityId = "mass_up",
        MetaId = $"effect_mass_up_{level}",
        NameKey = "ability.mass_up.name",
        Image = Icon("mass_up"),
        Level = level,
        Duration = By(level, 10f, 12f),
        MassFactor = By(level, 100f, 200f),
        VfxTemplate = EffectTemplates.MassUp(level),
    });

    /// <summary>
    /// The timed form, with multipliers of 1 and 2. AvatarResistance and BoosterResistance are
    /// separate objects with their own multipliers, so a change here does not reach them.
    /// </summary>
    public static TwoLevels<ResistancePassiveAbility> Resistance { get; } = new(level => new()
    {
        AbilityId = "resistance",
        MetaId = $"effect_resistance_{level}",
        NameKey = "ability.resistance.name",
        Image = Icon("resistance"),
        Level = level,
        Duration = By(level, 10f, 12f),
        StaminaMultiplier = By(level, 1f, 2f),
        VfxTemplate = EffectTemplates.Resistance(level),
    });

    /// <summary>
    /// The sign of SpeedFactor gives the direction: 30 and 50 here, against -40 and -60 in Slow.
    /// TutorialBotHandicap uses this same ability type with -25.
    /// </summary>
    public static TwoLevels<SpeedPassiveAbility> SpeedUp { get; } = new(level => new()
    {
        AbilityId = "speed_up",
        MetaId = $"effect_speed_up_{level}",
        NameKey = "ability.speed_up.name",
        Image = Icon("speed_up"),
        Level = level,
        Duration = By(level, 7f, 9f),
        SpeedFactor = By(level, 30f, 50f),
        VfxTemplate = EffectTemplates.SpeedUp(level),
    });

    /// <summary>
    /// IsPassive is false, yet both levels belong in Passives, because that list goes by the type
    /// and not by this flag. StartShield has the same type but its own figures.
    /// </summary>
    public static TwoLevels<ImmortalPassiveAbility> Immortal { get; } = new(level => new()
    {
        AbilityId = "immortal",
        NameKey = "ability.immortal.name",
        Image = Icon("immortal"),
        Level = level,
        IsPassive = false,
        Duration = By(level, 4f, 7f),
        VfxTemplate = EffectTemplates.Immortal(level),
    });

    /// <summary>
    /// Both levels share one template object, so they look alike on a body and differ in Level and
    /// in Duration, 6 or 11 seconds.
    /// </summary>
    public static TwoLevels<InvisiblePassiveAbility> Invisibility { get; } = new(level => new()
    {
        AbilityId = "invisibility",
        NameKey = "ability.invisibility.name",
        Image = Icon("invisibility"),
        Level = level,
        IsPassive = false,
        Duration = By(level, 6f, 11f),
        VfxTemplate = EffectTemplates.Invisibility,
    });

    /// <summary>
    /// The strong level raises the duration, the damage and the offset together. The template here
    /// is for the body that has the effect; EffectTemplates.Drain is a separate one.
    /// </summary>
    public static TwoLevels<LangolierPassiveAbility> Langolier { get; } = new(level => new()
    {
        AbilityId = "langolier",
        NameKey = "ability.langolier.name",
        Image = Icon("langolier"),
        Level = level,
        IsPassive = false,
        Duration = By(level, 5f, 7f),
        DamagePerSecondInPercent = By(level, 0.14f, 0.22f),
        MassLostOffset = By(level, 1.5f, 3f),
        VfxTemplate = EffectTemplates.Langolier(level),
    });

    /// <summary>What the slow trap does.</summary>
    public static TwoLevels<SpeedDownPassiveAbility> Slow { get; } = new(level => new()
    {
        AbilityId = "trap_slow",
        NameKey = "effect.slow.name",
        Image = Icon("slow"),
        Level = level,
        IsDebuff = true,
        Duration = By(level, 4f, 5f),
        SpeedFactor = By(level, -40f, -60f),
        VfxTemplate = EffectTemplates.Slow(level),
    });

    /// <summary>What the bleed bullet does.</summary>
    public static TwoLevels<BleedPassiveAbility> Bleed { get; } = new(level => new()
    {
        AbilityId = "bullet_bleed",
        NameKey = "effect.bleed.name",
        Image = Icon("bleed"),
        Level = level,
        IsDebuff = true,
        Duration = By(level, 4f, 5f),
        DamagePerSecondInPercent = By(level, 0.035f, 0.055f),
        DamagePerSecondsOffset = By(level, 0.5f, 1f),
        VfxTemplate = EffectTemplates.Bleed(level),
    });

    /// <summary>What the split trap does.</summary>
    public static TwoLevels<BodySplitActiveAbility> Split { get; } = new(level => new()
    {
        AbilityId = "trap_split",
        NameKey = "ability.trap_split.name",
        Image = Icon("trap_split"),
        Level = level,
        PieceCount = By(level, 3, 6),
        PushForce = By(level, 35f, 45f),
    });

    /// <summary>What the push bullet does. The force is multiplied by the bullet's mass.</summary>
    public static TwoLevels<PushBodyActiveAbility> Push { get; } = new(level => new()
    {
        AbilityId = "bullet_push",
        NameKey = "ability.bullet_push.name",
        Image = Icon("bullet_push"),
        Level = level,
        DefaultPushForce = By(level, 40f, 65f),
    });

    /// <summary>
    /// The two forms differ in Level alone. The pair still lets callers index by level and gives
    /// Actives two entries, as for the other levelled abilities.
    /// </summary>
    public static TwoLevels<MergeActiveAbility> Merge { get; } = new(level => new()
    {
        AbilityId = "merge",
        NameKey = "ability.merge.name",
        Image = Icon("merge"),
        Level = level,
    });

    /// <summary>
    /// Its type is PushActiveAbility, while Push above holds a PushBodyActiveAbility with
    /// DefaultPushForce, so the two cannot stand in for each other.
    /// </summary>
    public static TwoLevels<PushActiveAbility> Dash { get; } = new(level => new()
    {
        AbilityId = "dash",
        NameKey = "ability.dash.name",
        Image = Icon("dash"),
        Level = level,
        Force = By(level, 36f, 54f),
    });

    /// <summary>
    /// Level 2 raises both figures, the force from 42 to 62 and the radius from 9 to 14.
    /// </summary>
    public static TwoLevels<ShockWaveActiveAbility> ShockWave { get; } = new(level => new()
    {
        AbilityId = "shock_wave",
        NameKey = "ability.shock_wave.name",
        Image = Icon("shock_wave"),
        Level = level,
        PushForce = By(level, 42f, 62f),
        EffectiveRadius = By(level, 9f, 14f),
    });

    /// <summary>What a bush does to a body that is too large to hide in it.</summary>
    public static BodySplitActiveAbility BushSplit { get; } = new() { PieceCount = 4, PushForce = 30f };

    /// <summary>Covers a newcomer's first seconds. It takes no slot, which the avatar's own effect may need.</summary>
    public static ImmortalPassiveAbility StartShield { get; } = new()
    {
        NameKey = "effect.start_shield.name",
        Image = Icon("start_shield"),
        NeedQueue = false,
        Duration = 8f,
        VfxTemplate = EffectTemplates.StartShield(),
    };

    /// <summary>Slows the bots of a newcomer's first battle. Special, so that it takes none of their slots.</summary>
    public static SpeedPassiveAbility TutorialBotHandicap { get; } = new()
    {
        NameKey = "effect.slow.name",
        Image = Icon("slow"),
        IsSpecial = true,
        IsDebuff = true,
        Duration = 120f,
        SpeedFactor = -25f,
    };

    /// <summary>
    /// No Duration is set, as the effect is meant to last. PerkContent passes this object where an
    /// InfiniteSpecialResistancePassiveAbility is expected, so its type must stay convertible to
    /// that one.
    /// </summary>
    public static InfiniteSkinSpecialResistancePassiveAbility AvatarResistance { get; } = new()
    {
        NameKey = "ability.resistance.name",
        Image = Icon("resistance"),
        IsSpecial = true,
        StaminaMultiplier = 0.5f,
        VfxTemplate = EffectTemplates.LastingResistance,
    };

    /// <summary>
    /// Shares its template with AvatarResistance but has a higher multiplier, 0.75 against 0.5, and
    /// an entry of its own in Passives.
    /// </summary>
    public static InfiniteSpecialResistancePassiveAbility BoosterResistance { get; } = new()
    {
        NameKey = "ability.resistance.name",
        Image = Icon("resistance"),
        IsSpecial = true,
        StaminaMultiplier = 0.75f,
        VfxTemplate = EffectTemplates.LastingResistance,
    };

    /// <summary>Every ability that acts once.</summary>
    public static IReadOnlyList<ActiveAbility> Actives { get; } =
        [.. Split, .. Push, .. Merge, .. Dash, .. ShockWave, BushSplit];

    /// <summary>Every timed effect. The order is part of the wire format.</summary>
    public static IReadOnlyList<PassiveAbility> Passives { get; } =
    [
        .. Magnet, .. MassUp, .. Resistance, .. SpeedUp, .. Immortal, .. Invisibility, .. Langolier, .. Slow, .. Bleed,
        StartShield, TutorialBotHandicap, AvatarResistance, BoosterResistance,
    ];

    /// <summary>
    /// The name is given by hand and need not match AbilityId: "trap_slow" uses "slow", which
    /// becomes "abilities/slow".
    /// </summary>
    private static Sprite Icon(string name) => new($"abilities/{name}");

    /// <summary>
    /// Anything but 1 counts as strong, with no range check; TwoLevels passes just 1 and 2. By(2,
    /// 10f, 12f) gives 12.
    /// </summary>
    private static T By<T>(int level, T common, T strong) => level == 1 ? common : strong;
}
