/*
 * Holds the templates of bullets, traps, the bomb and its area, with the settings for trap sprites
 * and the aim arrow. Bullet and Trap contain the build steps common to their kind: both start from
 * AsItem, which gives the root its net entity, trigger and picture, and then add a physics body
 * with drag. Trap leaves the last component to a callback that receives the physics body, the
 * picture and the warning node, so the three traps share one tree and differ in id, radius and
 * body class.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>Bullets with their aim arrow, traps, and the bomb with its warning.</summary>
public static class WeaponTemplates
{
    private const float BulletDrag = 1.6f;

    // At this drag and a mass of 1, an impulse is also the distance that the trap travels.
    private const float TrapDrag = 1f;

    public static Template BleedBullet { get; } = Bullet(NetPrefabs.BeatingOutBulletBody, "bullet_bleed", Theme.Danger);

    public static Template PushBullet { get; } = Bullet(NetPrefabs.PushBulletBody, "bullet_push", Theme.Sky);

    public static Template SlowTrap { get; } = Trap("SlowTrap", NetPrefabs.SlowTrap, radius: 1.7f, (body, look, ring) =>
        new SlowTrapBody { PhysicalBody = body, TrapSpriteRenderer = look, Warning = ring });

    /// <summary>
    /// Bomb uses this same id, so the id alone does not tell the two apart.
    /// </summary>
    public static Template SplitTrap { get; } = Trap(
        "SplitTrap", NetPrefabs.SplitTrapBeg, radius: 1.5f, (body, look, ring) =>
            new SplitTrapBody { PhysicalBody = body, TrapSpriteRenderer = look, Warning = ring });

    /// <summary>A wider split trap. Bomb parties are local, so it needs no number of its own on the wire.</summary>
    public static Template Bomb { get; } = Trap("Bomb", NetPrefabs.SplitTrapBeg, radius: 4f, (body, look, ring) =>
        new BombBody(new Sprite("items/bomb")) { PhysicalBody = body, TrapSpriteRenderer = look, Warning = ring });

    /// <summary>One unit across. Its trigger is what bots and areas of interest find it by.</summary>
    public static Template BombArea { get; } = new("BombArea", root =>
    {
        root.Layer = LayersConstants.ItemLayer;
        root.Add(new NetEntity(NetPrefabs.BombSpawnZone, new BombArea()));
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new SpriteRenderer { Sprite = new Sprite("items/bomb_area"), SortingOrder = WorldOrder.Areas });
        root.Add(new BombAreaBody());
    });

    public static TrapSettings TrapLooks() => new()
    {
        SplitTrapFriendlySprite = new Sprite("items/trap_split_friendly"),
        SplitTrapEnemySprite = new Sprite("items/trap_split_hostile"),
        SlowTrapFriendlySprite = new Sprite("items/trap_slow_friendly"),
        SlowTrapEnemySprite = new Sprite("items/trap_slow_hostile"),
    };

    public static BulletPointerSettings AimArrow() => new() { PointerTemplate = new("BulletPointer", BuildAimArrow) };

    private static void BuildAimArrow(Node root)
    {
        // The two offsets add up to 1.3 from the root along y. Only the inner node is turned,
        // which lays the 1.2 length of the arrow along that axis and leaves the outer node
        // unrotated.
        var onRim = root.AddChild(new Node("Arrow") { LocalPosition = new Vector2(0f, 0.5f) });
        onRim.AddChild(new Node("Look") { LocalPosition = new Vector2(0f, 0.8f), LocalRotation = 90f }).Add(
            new SpriteRenderer
            {
                Sprite = new Sprite("items/aim_arrow"),
                Size = new Vector2(1.2f, 0.4f),
                Color = Theme.Mint,
                SortingOrder = WorldOrder.Effects,
            });
    }

    private static Template Bullet(PrefabId id, string name, Color trail) => new(name, root =>
    {
        var look = root.AsItem(id, new BulletBodyState(), radius: 0.5f);
        look.Sprite = new Sprite($"items/{name}");
        // AsItem made the picture 0.5 * 3 = 1.5 across, and this takes it to 1.95, while the
        // trigger keeps its radius of 0.5.
        look.Size *= 1.3f;
        look.SortingOrder = WorldOrder.Effects;
        // The trail sorts one step below the bullet, so it stays behind it. Rate times lifetime,
        // 60 * 0.3, gives about 18 live particles once the trail is full.
        root.AddChild("Trail").Add(new ParticleEmitter
        {
            Color = trail,
            SortingOrder = WorldOrder.Effects - 1,
            Settings = new ParticleSettings
            {
                Sprite = new Sprite("particles/glow"),
                Loops = true,
                Rate = 60f,
                Lifetime = new(0.3f),
                Size = new(0.9f, 1.3f),
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.2f)),
                StaysInWorld = true,
                IsAdditive = true,
            },
        });
        var body = root.Add(new PhysicsBodyWrapper { Drag = BulletDrag });
        root.Add(new BulletBody { PhysicalBody = body });
        // This goes on the Look child and not on the root, so the trigger and the trail do not
        // turn with the picture.
        look.Node.Add(new FaceMotion());
    });

    private static Template Trap(
        string name, PrefabId id, float radius, Func<IPhysicalBody, SpriteRenderer, Node, TrapBody> createBody) =>
        new(name, root =>
        {
            var look = root.AsItem(id, new TrapState(), radius);

            // The ring starts at the tips of the thorns.
            var ring = new SpriteRenderer
            {
                Sprite = new Sprite("particles/ring"),
                Size = new Vector2(radius * 3.1f),
                Color = Theme.Danger,
                SortingOrder = WorldOrder.Items - 1,
            };
            // Ring and TrapWarning sit on a child of their own, and that node is what the trap
            // body receives as its Warning.
            var warning = root.AddChild("Warning");
            warning.Add(ring);
            warning.Add(new TrapWarning { Ring = ring });
            // The inner Add runs first, so the physics body is already on the root when createBody
            // gets it. The callback has to return a new body on each call, since each built root
            // needs its own.
            root.Add(createBody(root.Add(new PhysicsBodyWrapper { Drag = TrapDrag }), look, warning));
        });
}
