/*
 * Defines the networked player and the two kinds of body, with the small checker that tests a body
 * against the danger zone. The bodies share BuildBody and differ only in prefab id and body
 * component, so a change there reaches both. EntityTemplates registers the player and the bodies;
 * the checker is no entity and goes out through PlayerContent.Physics.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>The entities of players and their bodies.</summary>
public static class PlayerTemplates
{
    public static Template Player { get; } = new("ZeltorPlayer", root =>
    {
        root.Add(new NetEntity(NetPrefabs.ZeltorPlayer, new PlayerState()));
        root.Add(new EntityDress { Dress = node => node.Add(new PlayerEffectsSoundHandler()) });
        root.Add(new PlayerEffects());
        root.Add(new ZeltorPlayer());
    });

    public static Template NetworkedBody { get; } = new("PlayerBody", root =>
        BuildBody(root, NetPrefabs.ZeltorPlayerBody, drawn => new PlayerBody { BodyObject = drawn }));

    public static Template LocalBody { get; } = new("SinglePlayerBody", root =>
        BuildBody(root, NetPrefabs.SinglePlayerBody, drawn => new SinglePlayerBody { BodyObject = drawn }));

    /// <summary>A dot at the body's centre, so that a body is in the safe zone for as long as its centre is.</summary>
    public static Template DangerChecker { get; } = new("DangerChecker", root =>
    {
        // CollisionLayers lets this layer meet only the zone's cells, so the dot ignores food,
        // items and bodies.
        root.Layer = LayersConstants.DangerZoneChecker;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.1f });
    });

    private static void BuildBody(Node root, PrefabId id, Func<Node, PlayerBodyBase> createBody)
    {
        // The picture gets its own child, so that moving or scaling it leaves the collider on the
        // root alone. It is made first because both body components below need it.
        var drawn = root.AddChild("Body");
        root.Tag = GameTags.PlayerBody;
        root.Add(new NetEntity(id, new PlayerBodyState()));
        root.Add(new EntityDress { Dress = node => node.Add(new PlayerBodyCallbacks()) });
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new PlayerPhysicalBody { BodyObject = drawn });
        root.Add(createBody(drawn));
    }
}
