/*
 * Gives each entity template a fixed number, so that code can refer to it by name. The numbers run
 * from 1 to 41 without gaps or repeats. They are written out by hand, so the order of the lines
 * has no effect, but changing a number changes which template the name selects.
 */
namespace Zeltor.Net;

/// <summary>The numbers of the templates from which entities are made. All peers must agree on them.</summary>
public static class NetPrefabs
{
    /// <summary>
    /// A PrefabId is built at run time, so these are static readonly and not const, and cannot
    /// serve as case labels in a switch.
    /// </summary>
    public static readonly PrefabId Drop = new(1);
    public static readonly PrefabId FoodQuad = new(2);
    public static readonly PrefabId BombSpawnZone = new(3);
    public static readonly PrefabId BeatingOutBulletBody = new(4);
    public static readonly PrefabId PushBulletBody = new(5);
    /// <summary>
    /// The four bullet items alternate, Adv then Beg, so here the two variants are one number
    /// apart.
    /// </summary>
    public static readonly PrefabId BeatingOutBulletItemAdv = new(6);
    public static readonly PrefabId BeatingOutBulletItemBeg = new(7);
    public static readonly PrefabId PushBulletItemAdv = new(8);
    public static readonly PrefabId PushBulletItemBeg = new(9);
    public static readonly PrefabId MergeVFX = new(10);
    public static readonly PrefabId ShockwaveVFX = new(11);
    public static readonly PrefabId Bush = new(12);
    /// <summary>
    /// From here the variants come in blocks of twelve in the same order: Adv takes 13 to 24 and
    /// Beg 25 to 36. A Beg number is its Adv number plus 12, as with MagnetEffect, 13 and 25.
    /// </summary>
    public static readonly PrefabId MagnetEffectAdv = new(13);
    public static readonly PrefabId MassUpEffectAdv = new(14);
    public static readonly PrefabId ResistanceEffectAdv = new(15);
    public static readonly PrefabId SpeedUpEffectAdv = new(16);
    public static readonly PrefabId ImmortalItemAdv = new(17);
    public static readonly PrefabId InvisibleItemAdv = new(18);
    public static readonly PrefabId LangolierItemAdv = new(19);
    public static readonly PrefabId MergeItemAdv = new(20);
    public static readonly PrefabId ShockWaveItemAdv = new(21);
    public static readonly PrefabId SlowTrapItemAdv = new(22);
    public static readonly PrefabId SpeedJumpItemAdv = new(23);
    public static readonly PrefabId SplitTrapItemAdv = new(24);
    public static readonly PrefabId MagnetEffectBeg = new(25);
    public static readonly PrefabId MassUpEffectBeg = new(26);
    public static readonly PrefabId ResistanceEffectBeg = new(27);
    public static readonly PrefabId SpeedUpEffectBeg = new(28);
    public static readonly PrefabId ImmortalItemBeg = new(29);
    public static readonly PrefabId InvisibleItemBeg = new(30);
    public static readonly PrefabId LangolierItemBeg = new(31);
    public static readonly PrefabId MergeItemBeg = new(32);
    public static readonly PrefabId ShockWaveItemBeg = new(33);
    public static readonly PrefabId SlowTrapItemBeg = new(34);
    public static readonly PrefabId SpeedJumpItemBeg = new(35);
    public static readonly PrefabId SplitTrapItemBeg = new(36);
    /// <summary>
    /// Distinct from SlowTrapItemAdv and SlowTrapItemBeg, 22 and 34, which have numbers of their
    /// own.
    /// </summary>
    public static readonly PrefabId SlowTrap = new(37);
    public static readonly PrefabId SplitTrapBeg = new(38);
    public static readonly PrefabId ZeltorPlayer = new(39);
    public static readonly PrefabId ZeltorPlayerBody = new(40);
    /// <summary>
    /// The highest number in use; a new template can take 42 without moving the others.
    /// </summary>
    public static readonly PrefabId SinglePlayerBody = new(41);
}
