/*
 * Allows contact between the first layer of each call and the layers after it, itself included
 * where it is repeated. Each pair is written once, under one of its two layers.
 */
using static Zeltor.Match.Core.LayersConstants;

namespace Zeltor.Content;

/// <summary>Which physics layers of a match meet.</summary>
public static class CollisionLayers
{
    public static void Apply(LayerMatrix matrix)
    {
        matrix.Allow(ServerLayer, ServerLayer, FoodLayer, ItemLayer, BorderLayer, PlayerAOILayer);
        matrix.Allow(ClientLayer, ClientLayer, LocalClientLayer, FoodLayer, ItemLayer);
        matrix.Allow(LocalClientLayer, LocalClientLayer, FoodLayer, ItemLayer);
        // Body colliders meet only one another; food and items are met through ServerLayer.
        matrix.Allow(ServerBodyColliderLayer, ServerBodyColliderLayer);
        matrix.Allow(PlayerAOILayer, PlayerAOILayer, LayersConstants.FoodQuad, ItemLayer);
        matrix.Allow(LayersConstants.BRZoneCell, DangerZoneChecker);
        matrix.Allow(MagnetLayer, FoodLayer);
        matrix.Allow(BorderLayer, ItemLayer);
    }
}
