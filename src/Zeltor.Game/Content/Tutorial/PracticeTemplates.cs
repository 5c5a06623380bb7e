using Zeltor.Match.Abilities;
using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>The objects of the practice arena, each built for a circle one unit across where it is round.</summary>
public static class PracticeTemplates
{
    private const float FoodDiameter = 1.3f;
    private const float DropRadius = 2.6f;
    private const float HunterArrowDistance = 0.85f;
    private const float HunterArrowSize = 0.45f;

    public static Template<TutorialPlayer> Player { get; } =
        new("TutorialPlayer", root => root.Add(new TutorialPlayer()));

    public static Template<TutorialPlayerBody> Body { get; } = new("TutorialPlayerBody", root =>
    {
        var drawn = root.AddChild("Body");
        root.Tag = GameTags.PlayerBody;
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new TutorialPhysicalBody { BodyObject = drawn });
        return root.Add(new TutorialPlayerBody { BodyObject = drawn, HunterArrow = HunterArrow(drawn) });
    });

    /// <summary>A burst where a scripted enemy appears.</summary>
    public static Template<TutorialEffect> EnemySpawnEffect { get; } = new("TutorialEnemySpawnVFX", root =>
    {
        root.AddChild(BurstTemplates.Merge.Build());
        return root.Add(new TutorialEffect());
    });

    public static Template<TutorialFood> Food { get; } = new("TutorialFood", root =>
    {
        (root.Tag, root.Layer) = (GameTags.Food, LayersConstants.FoodLayer);
        root.Add(new CircleCollider { IsTrigger = true, Radius = FoodDiameter * 0.5f });
        var sprite = root.Add(new SpriteRenderer
        {
            Sprite = new Sprite("food/rod"),
            Size = new Vector2(FoodDiameter * 2f),
            SortingOrder = WorldOrder.Food,
        });
        return root.Add(new TutorialFood { SpriteRenderer = sprite });
    });

    public static Template<TutorialDropEntity> Drop { get; } = new("TutorialDrop", root =>
    {
        root.Layer = LayersConstants.ItemLayer;
        root.Add(new CircleCollider { IsTrigger = true, Radius = DropRadius });
        root.Add(new SpriteRenderer
        {
            Sprite = new Sprite("items/drop_closed"),
            Size = new Vector2(DropRadius * 2f),
            SortingOrder = WorldOrder.Items,
        });
        return root.Add(new TutorialDropEntity());
    });

    /// <summary>The warning ring of the drop to come: a drop zone of radius 1 once scaled by 5.</summary>
    public static Template DropZone { get; } = new("TutorialDropZone", root => root.Add(new SpriteRenderer
    {
        Sprite = TutorialHelpersLayout.DropZone,
        Size = new Vector2(2f / DropClientAsset.SpawnAreaQuadSizeMultiplayer),
        Color = Theme.Gold.WithAlpha(0.85f),
        SortingOrder = WorldOrder.Areas,
    }));

    public static Template<TutorialEffect> MergeEffect { get; } = new("TutorialMergeVFX", root =>
    {
        root.AddChild(BurstTemplates.Death.Build());
        return root.Add(new TutorialEffect());
    });

    /// <summary>
    /// An arrow just outside the drawn circle, which grows with it. Turned about the body's middle, it points up
    /// until it is aimed.
    /// </summary>
    private static Node HunterArrow(Node drawn)
    {
        var pivot = drawn.AddChild(new Node("HunterArrow") { IsActive = false });
        pivot.AddChild(new Node("Arrow") { LocalPosition = new Vector2(0f, HunterArrowDistance), LocalRotation = 90f })
            .Add(new SpriteRenderer
            {
                Sprite = TutorialHelpersLayout.HunterArrow,
                Size = new Vector2(HunterArrowSize),
                SortingOrder = WorldOrder.Effects - 1,
            });
        return pivot;
    }
}
