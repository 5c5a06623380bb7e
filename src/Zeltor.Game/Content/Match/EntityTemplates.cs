namespace Zeltor.Content;

/// <summary>The template of every networked object. A client can show only what is listed here.</summary>
public static class EntityTemplates
{
    public static void Register(Network network)
    {
        network.RegisterPrefab(NetPrefabs.ZeltorPlayer, PlayerTemplates.Player);
        network.RegisterPrefab(NetPrefabs.ZeltorPlayerBody, PlayerTemplates.NetworkedBody);
        network.RegisterPrefab(NetPrefabs.SinglePlayerBody, PlayerTemplates.LocalBody);
        network.RegisterPrefab(NetPrefabs.FoodQuad, ArenaTemplates.FoodQuad);
        network.RegisterPrefab(NetPrefabs.Bush, ArenaTemplates.Bush);
        network.RegisterPrefab(NetPrefabs.MergeVFX, BurstTemplates.Merge);
        network.RegisterPrefab(NetPrefabs.ShockwaveVFX, BurstTemplates.Shockwave);
        network.RegisterPrefab(NetPrefabs.Drop, DropContent.Drop);
        network.RegisterPrefab(NetPrefabs.BeatingOutBulletBody, WeaponTemplates.BleedBullet);
        network.RegisterPrefab(NetPrefabs.PushBulletBody, WeaponTemplates.PushBullet);
        network.RegisterPrefab(NetPrefabs.SlowTrap, WeaponTemplates.SlowTrap);
        network.RegisterPrefab(NetPrefabs.SplitTrapBeg, WeaponTemplates.SplitTrap);
        network.RegisterPrefab(NetPrefabs.BombSpawnZone, WeaponTemplates.BombArea);
        foreach (var pickUp in ItemContent.PassivePickUps.Concat<SpawnableObjectSettings>(ItemContent.InventoryPickUps))
        {
            network.RegisterPrefab(pickUp.Prefab.Build().Get<NetEntity>().PrefabId, pickUp.Prefab);
        }
    }
}
