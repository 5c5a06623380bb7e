/*
 * Pairs each ability with its pick-up in two levels, 1 for the common and 2 for the strong.
 * Passive makes pick-ups that carry a passive ability directly; Item makes those that carry an
 * inventory item, which Simple, Bullet or Trap builds from an ability. The static properties are
 * initialised from top to bottom, and the two lists near the end spread the ones above them.
 * Numbering then maps both kinds to the numbers used in match reports.
 */
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>
/// The items and pick-ups as shipped. Their values never change, so all content shares these objects.
/// </summary>
public static class ItemContent
{
    /// <summary>
    /// Applies to the traps that Trap builds, at both levels. The bomb sets a shorter life of its
    /// own.
    /// </summary>
    private const float TrapSeconds = 40f;

    /// <summary>
    /// Passive reads the levels from the ability itself, so only the two prefab ids are given here,
    /// common first.
    /// </summary>
    public static TwoLevels<PassivePickUpSettings> Magnet { get; } =
        Passive(AbilityContent.Magnet, NetPrefabs.MagnetEffectBeg, NetPrefabs.MagnetEffectAdv);

    public static TwoLevels<PassivePickUpSettings> MassUp { get; } =
        Passive(AbilityContent.MassUp, NetPrefabs.MassUpEffectBeg, NetPrefabs.MassUpEffectAdv);

    public static TwoLevels<PassivePickUpSettings> Resistance { get; } =
        Passive(AbilityContent.Resistance, NetPrefabs.ResistanceEffectBeg, NetPrefabs.ResistanceEffectAdv);

    public static TwoLevels<PassivePickUpSettings> SpeedUp { get; } =
        Passive(AbilityContent.SpeedUp, NetPrefabs.SpeedUpEffectBeg, NetPrefabs.SpeedUpEffectAdv);

    /// <summary>
    /// The level picks the ability, and the trap's template is the same for both levels. So a
    /// trap's strength comes from its ability alone.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> SlowTrap { get; } = Item(
        level => Trap(
            InventoryItemType.SlowTrap, AbilityContent.Slow[level], WeaponTemplates.SlowTrap, BoxLogType.SlowTrap),
        NetPrefabs.SlowTrapItemBeg,
        NetPrefabs.SlowTrapItemAdv);

    /// <summary>
    /// Takes its ability from AbilityContent.Split, as the bomb does, so a change to level 2 there
    /// alters both.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> SplitTrap { get; } = Item(
        level => Trap(
            InventoryItemType.SplitTrap, AbilityContent.Split[level], WeaponTemplates.SplitTrap, BoxLogType.SplitTrap),
        NetPrefabs.SplitTrapItemBeg,
        NetPrefabs.SplitTrapItemAdv);

    /// <summary>
    /// This bullet needs its own kind of container settings, unlike the push bullet. Its item type
    /// and prefab ids go by other names than the property, so search for those too when changing
    /// it.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> BleedBullet { get; } = Item(
        level => Bullet(InventoryItemType.BeatOutMassBullet, new BleedBulletAbilityContainerSettings
        {
            Prefab = WeaponTemplates.BleedBullet,
            Abilities = [AbilityContent.Bleed[level]],
        }),
        NetPrefabs.BeatingOutBulletItemBeg,
        NetPrefabs.BeatingOutBulletItemAdv);

    /// <summary>
    /// Not to be confused with AchievementPickUpEnum.Push, which numbers Dash; this item is
    /// numbered as PushBullet.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> PushBullet { get; } = Item(
        level => Bullet(InventoryItemType.PushBullet, new BulletAbilityContainerSettings
        {
            Prefab = WeaponTemplates.PushBullet,
            Abilities = [AbilityContent.Push[level]],
        }),
        NetPrefabs.PushBulletItemBeg,
        NetPrefabs.PushBulletItemAdv);

    /// <summary>
    /// From here on the items have neither projectile nor trap, so Simple wraps the ability as it
    /// is.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> Immortal { get; } = Item(
        level => Simple(InventoryItemType.Immortal, AbilityContent.Immortal[level]),
        NetPrefabs.ImmortalItemBeg,
        NetPrefabs.ImmortalItemAdv);

    public static TwoLevels<InventoryPickUpSettings> Invisibility { get; } = Item(
        level => Simple(InventoryItemType.Invisibility, AbilityContent.Invisibility[level]),
        NetPrefabs.InvisibleItemBeg,
        NetPrefabs.InvisibleItemAdv);

    public static TwoLevels<InventoryPickUpSettings> Langolier { get; } = Item(
        level => Simple(InventoryItemType.Langolier, AbilityContent.Langolier[level]),
        NetPrefabs.LangolierItemBeg,
        NetPrefabs.LangolierItemAdv);

    public static TwoLevels<InventoryPickUpSettings> Merge { get; } = Item(
        level => Simple(InventoryItemType.Merge, AbilityContent.Merge[level]),
        NetPrefabs.MergeItemBeg,
        NetPrefabs.MergeItemAdv);

    /// <summary>
    /// The same item goes by three names: Dash here, SpeedJump among the prefab ids, and Push in
    /// the match reports.
    /// </summary>
    public static TwoLevels<InventoryPickUpSettings> Dash { get; } = Item(
        level => Simple(InventoryItemType.Dash, AbilityContent.Dash[level]),
        NetPrefabs.SpeedJumpItemBeg,
        NetPrefabs.SpeedJumpItemAdv);

    public static TwoLevels<InventoryPickUpSettings> ShockWave { get; } = Item(
        level => Simple(InventoryItemType.ShockWave, AbilityContent.ShockWave[level]),
        NetPrefabs.ShockWaveItemBeg,
        NetPrefabs.ShockWaveItemAdv);

    /// <summary>A wide split trap that nobody owns, and that is soon gone.</summary>
    public static TrapAbilityContainerSettings Bomb { get; } = new()
    {
        Prefab = WeaponTemplates.Bomb,
        Ability = AbilityContent.Split[2],
        BoxLogType = BoxLogType.SplitTrap,
        LifeTime = 12f,
    };

    /// <summary>
    /// Must stay below the properties that it spreads. Static initialisers run in the order of the
    /// text, so above them it would find null and the class would fail to initialise.
    /// </summary>
    public static IReadOnlyList<PassivePickUpSettings> PassivePickUps { get; } =
        [.. Magnet, .. MassUp, .. Resistance, .. SpeedUp];

    /// <summary>The order is part of the wire format.</summary>
    public static IReadOnlyList<InventoryPickUpSettings> InventoryPickUps { get; } =
    [
        .. SlowTrap, .. SplitTrap, .. BleedBullet, .. PushBullet, .. Immortal,
        .. Invisibility, .. Langolier, .. Merge, .. Dash, .. ShockWave,
    ];

    /// <summary>The numbers under which match reports list the uses.</summary>
    public static AchievementPickUpsContainer Numbering() => new(
    [
        Numbered(AchievementPickUpEnum.Immortal, Immortal),
        Numbered(AchievementPickUpEnum.Invisible, Invisibility),
        Numbered(AchievementPickUpEnum.Merge, Merge),
        Numbered(AchievementPickUpEnum.Push, Dash),
        Numbered(AchievementPickUpEnum.SlowTrap, SlowTrap),
        Numbered(AchievementPickUpEnum.SplitTrap, SplitTrap),
        Numbered(AchievementPickUpEnum.ShockWave, ShockWave),
        Numbered(AchievementPickUpEnum.Langolier, Langolier),
        Numbered(AchievementPickUpEnum.MassUp, MassUp),
        Numbered(AchievementPickUpEnum.Resistance, Resistance),
        Numbered(AchievementPickUpEnum.SpeedUp, SpeedUp),
        Numbered(AchievementPickUpEnum.Magnet, Magnet),
        Numbered(AchievementPickUpEnum.BeatingOutMassBullet, BleedBullet),
        Numbered(AchievementPickUpEnum.PushBullet, PushBullet),
    ]);

    /// <summary>
    /// Reports need the item of each level, so both are passed, common first. The overload is
    /// chosen by the type of the pick-up.
    /// </summary>
    private static AchievementPickUpObject Numbered(
        AchievementPickUpEnum number, TwoLevels<InventoryPickUpSettings> item) =>
        new(number, item[1].InventoryItem, item[2].InventoryItem);

    /// <summary>
    /// A passive pick-up has no inventory item, so its ability stands for it in the reports.
    /// </summary>
    private static AchievementPickUpObject Numbered(
        AchievementPickUpEnum number, TwoLevels<PassivePickUpSettings> gem) =>
        new(number, gem[1].PassiveAbility, gem[2].PassiveAbility);

    /// <summary>
    /// T lets each ability keep its own type, while the constraint guarantees that it fits
    /// PassiveAbility. The lambda runs for a level, and the prefab, ability and id are all taken
    /// for that same level.
    /// </summary>
    private static TwoLevels<PassivePickUpSettings> Passive<T>(TwoLevels<T> ability, PrefabId common, PrefabId strong)
        where T : PassiveAbility => new(level => new()
        {
            // Anything but level 1 gets the strong prefab.
            Prefab = PickUpTemplates.PickUp(level == 1 ? common : strong, ability[level].AbilityId, level),
            PassiveAbility = ability[level],
            AbilityLevelId = ability[level].AbilityId,
        });

    /// <summary>
    /// The prefab id follows the level given to create, but PickUpOf labels the pick-up with the
    /// item's own Level, which comes from its ability. The two agree only as long as the ability
    /// stored under a level also carries that level.
    /// </summary>
    private static TwoLevels<InventoryPickUpSettings> Item(
        Func<int, InventoryItem> create, PrefabId common, PrefabId strong) =>
        new(level => PickUpOf(create(level), level == 1 ? common : strong));

    /// <summary>
    /// The MetaId joins the ability's id and the level, so an id that prints as 7 gives pickup_7_2
    /// at level 2. Two items with the same ability and level would get the same MetaId.
    /// </summary>
    private static InventoryPickUpSettings PickUpOf(InventoryItem item, PrefabId id) => new()
    {
        MetaId = $"pickup_{item.AbilityId}_{item.Level}",
        Prefab = PickUpTemplates.PickUp(id, item.AbilityId, item.Level),
        InventoryItem = item,
    };

    /// <summary>
    /// Whether the item ticks follows from the ability's type at run time: a PassiveAbility does,
    /// any other does not. So changing an ability's base class changes this too.
    /// </summary>
    private static SimpleInventoryItem Simple(InventoryItemType type, Ability ability) => new()
    {
        InventoryItemType = type,
        AbilityId = ability.AbilityId,
        NameKey = NameKeyOf(ability),
        Image = IconOf(ability),
        Level = ability.Level,
        IsTickable = ability is PassiveAbility,
        Ability = ability,
    };

    /// <summary>
    /// The first ability gives the item its id, name, icon and level, so the list must not be
    /// empty, and the order matters once there is more than one. Further abilities travel in the
    /// settings but do not affect how the item appears.
    /// </summary>
    private static BulletInventoryItem Bullet(InventoryItemType type, BulletAbilityContainerSettings bullet) => new()
    {
        InventoryItemType = type,
        AbilityId = bullet.Abilities[0].AbilityId,
        NameKey = NameKeyOf(bullet.Abilities[0]),
        Image = IconOf(bullet.Abilities[0]),
        Level = bullet.Abilities[0].Level,
        BulletAbilityContainerSettings = bullet,
    };

    /// <summary>
    /// Life and flying distance are the same for both levels. The ability goes into the container
    /// settings, and also supplies the item's id, name, icon and level.
    /// </summary>
    private static TrapInventoryItem Trap(
        InventoryItemType type, Ability ability, Template trap, BoxLogType log) => new()
        {
            InventoryItemType = type,
            AbilityId = ability.AbilityId,
            NameKey = NameKeyOf(ability),
            Image = IconOf(ability),
            Level = ability.Level,
            TrapAbilityContainerSettings =
                new() { Prefab = trap, Ability = ability, BoxLogType = log, LifeTime = TrapSeconds, FlyDistance = 8f },
        };

    // A debuff has a name and an icon of its own, which are not those of the item that deals it.
    private static string NameKeyOf(Ability ability) => $"ability.{ability.AbilityId}.name";

    /// <summary>
    /// The icon's path comes from the id alone, so both levels of an ability share one picture if
    /// they share an id. An id that prints as 7 leads to abilities/7, and a new ability needs a
    /// sprite under its id.
    /// </summary>
    private static Sprite IconOf(Ability ability) => new($"abilities/{ability.AbilityId}");
}
