/*
 * Describes the still parts of an arena as templates, whose callbacks fill a node with children
 * and components. The match and practice arenas share BuildBorder and Wall, but differ in border
 * type and in who holds the water. Waters supplies one parallax template per league through
 * BuildWater. FoodQuad and Bush are networked entities, and EntityTemplates registers both under
 * the same prefab ids that they carry here.
 */
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Tutorial;
using Zuzared.Graphic.ParallaxBackground;

namespace Zeltor.Content;

/// <summary>What stands in an arena: its water, its wall, its bushes and its quads of food.</summary>
public static class ArenaTemplates
{
    public static Template Background { get; } = new("Background", root =>
    {
        // The initializer builds border, water and zone before Add runs, so the component joins
        // the root with its references already set.
        root.Add(new ClientGameBackground
        {
            Border = BuildBorder<Border>(root.AddChild("Border")),
            LeaguesBackgroundSystem = root.AddChild("Water").Add(new LeaguesBackgroundSystem()),
            ZoneDrawer = ZoneTemplates.AddZone(root).ZoneDrawer,
        });
        root.AddChild("Wall").Add(Wall());
    });

    /// <summary>The practice arena's water and wall, sized by the level that its scene binds.</summary>
    public static Template PracticeBackground { get; } = new("PracticeBackground", root =>
    {
        BuildBorder<TutorialBorder>(root.AddChild("Border"));
        // No ClientGameBackground holds this water, unlike the match arena's, so it is told to
        // show itself from the start.
        root.AddChild("Water").Add(new LeaguesBackgroundSystem { IsShownAtStart = true });
        root.AddChild("Wall").Add(Wall());
    });

    public static Template FoodQuad { get; } = new("FoodQuad", root =>
    {
        root.Add(new NetEntity(NetPrefabs.FoodQuad, new FoodQuadState()));
        root.Add(new FoodQuad());
    });

    public static Template Bush { get; } = new("Bush", root =>
    {
        root.Layer = LayersConstants.ItemLayer;
        root.Add(new NetEntity(NetPrefabs.Bush, new BushState()));
        // The picture is made inside the Dress callback, apart from the entity's own state,
        // trigger and body.
        root.Add(new EntityDress
        {
            Dress = node => node.Add(
                new BodyRenderer(node.Add(new SpriteRenderer { Size = new Vector2(SkinData.SpriteToBodyRatio) }))),
        });
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new BushBody { Body = root.Add(new Body()) });
    });

    /// <summary>
    /// A new LeagueType value gets its water from this loop, but needs four pictures named after it
    /// in lower case: base, far, mid and near.
    /// </summary>
    public static LeaguesBackgroundSystemSettings Waters() => new(
    [
        .. Enum.GetValues<LeagueType>().Select(tier => new ConcreteLeagueBackground(
            tier, new Template<OrthographicParallax2D>($"{tier}Water", root => BuildWater(root, tier)))),
    ]);

    /// <summary>A level one unit across, with a trigger two levels deep beyond each edge.</summary>
    private static T BuildBorder<T>(Node node)
        where T : BaseBorder, new()
    {
        node.Add(new RigidBody { IsKinematic = true });
        foreach (var outwards in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            // For UnitX the centre is (1.5, 0) and the size (2, 5), so the trigger spans x from
            // 0.5, the level's edge, to 2.5, and y from -2.5 to 2.5. Neighbours overlap at the
            // corners and leave no gap.
            node.AddChild(new Node("Outside") { LocalPosition = outwards * 1.5f })
                .Add(new BoxCollider { IsTrigger = true, Size = new Vector2(5f) - (3f * Vector2.Abs(outwards)) });
        }

        return node.Add(new T());
    }

    private static BorderWall Wall() => new()
    {
        Segment = new Sprite("arena/border"),
        Corner = new Sprite("arena/border_corner"),
        OutsideColor = Color.Rgb(0x030716, alpha: 0.7f),
        SortingOrder = WorldOrder.Wall,
    };

    private static OrthographicParallax2D BuildWater(Node root, LeagueType tier)
    {
        var art = $"arena/{tier.ToString().ToLowerInvariant()}";
        // The base lies at -1000 and the three layers at -999 to -997, still far below the areas
        // at -700.
        root.Add(new SpriteRenderer { Sprite = new Sprite($"{art}_base"), SortingOrder = WorldOrder.Water });
        return root.Add(new OrthographicParallax2D
        {
            ParallaxLayers = [Layer("far", 1, 0.15f), Layer("mid", 2, 0.4f), Layer("near", 3, 0.8f)],
        });

        ParallaxLayer Layer(string name, int depth, float factor)
        {
            var node = root.AddChild(name);
            var renderer = node.Add(new TiledSpriteRenderer
            {
                Sprite = new Sprite($"{art}_{name}"),
                Tiling = new Vector2(1.1f),
                SortingOrder = WorldOrder.Water + depth,
            });

            // A current too slow to be taken for one's own movement keeps the water alive around a resting body.
            node.Add(new UVAnimation { OffsetFactor = new Vector2(0.002f, -0.004f) * factor });
            // One factor sets drift, offset and tiling together, so near water (0.8) outpaces far
            // water (0.15) in all three.
            return new ParallaxLayer(renderer, OffsetFactor: factor, TilingFactor: factor);
        }
    }
}
