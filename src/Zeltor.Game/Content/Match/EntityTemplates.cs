/*
 * Pairs prefab ids with the templates that build them, and Register hands the pairs to the
 * network. The id listed here must equal the one in the template's own NetEntity, because both are
 * written by hand for the fixed entries.
 */
namespace Zeltor.Content;

/// <summary>The template of every networked object. A client can show only what is listed here.</summary>
public static class EntityTemplates
{
    public static void Register(Network network)
    {
        // All is an iterator, so each enumeration runs it again from the top, including the
        // building of pick-ups below.
        foreach (var (id, template) in All())
        {
            network.RegisterPrefab(id, template);
        }
    }

    /// <summary>Every networked object's prefab id and template.</summary>
    public static IEnumerable<(PrefabId Id, Template Template)> All()
    {
        yield return (NetPrefabs.ZeltorPlayer, PlayerTemplates.Player);
        yield return (NetPrefabs.ZeltorPlayerBody, PlayerTemplates.NetworkedBody);
        yield return (NetPrefabs.SinglePlayerBody, PlayerTemplates.LocalBody);
        yield return (NetPrefabs.FoodQuad, ArenaTemplates.FoodQuad);
        yield return (NetPrefabs.Bush, ArenaTemplates.Bush);
        yield return (NetPrefabs.MergeVFX, BurstTemplates.Merge);
        yield return (NetPrefabs.ShockwaveVFX, BurstTemplates.Shockwave);
        yield return (NetPrefabs.Drop, DropContent.Drop);
        yield return (NetPrefabs.BeatingOutBulletBody, WeaponTemplates.BleedBullet);
        yield return (NetPrefabs.PushBulletBody, WeaponTemplates.PushBullet);
        yield return (NetPrefabs.SlowTrap, WeaponTemplates.SlowTrap);
        yield return (NetPrefabs.SplitTrapBeg, WeaponTemplates.SplitTrap);
        yield return (NetPrefabs.BombSpawnZone, WeaponTemplates.BombArea);
        // The type argument names the common base, because the two lists hold different kinds of
        // settings.
        foreach (var pickUp in ItemContent.PassivePickUps.Concat<SpawnableObjectSettings>(ItemContent.InventoryPickUps))
        {
            // The id is known only to the entity inside the prefab, so a node is built just to
            // read it. A pick-up's template therefore needs a NetEntity.
            yield return (pickUp.Prefab.Build().Get<NetEntity>().PrefabId, pickUp.Prefab);
        }
    }
}
