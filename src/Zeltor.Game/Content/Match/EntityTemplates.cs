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
    }
}
