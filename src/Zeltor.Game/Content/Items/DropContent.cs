/*
 * Defines the supply drop: its template, its contents and timing by stage of the match, and its
 * looks on the client. Contents and Timing both turn the stage into a lateness from 0 to 1 and
 * interpolate between an early and a late value. Spawn starts with the contents of stage 0, so
 * later stages take effect only when a caller asks for them and applies them.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>Supply drops as shipped. They fall more often and hold more as the match goes on.</summary>
public static class DropContent
{
    /// <summary>
    /// The stage at which the interpolated values reach their late end; higher stages change
    /// nothing more.
    /// </summary>
    private const int LastStage = 4;
    /// <summary>
    /// Shared by the item, its sparkles and the opening ring, so that they stay matched in size.
    /// </summary>
    private const float Radius = 2.6f;

    /// <summary>
    /// One template serves all drops. The animation and the sparkles are added to the look's node,
    /// while DropEntity sits on the root and holds the open sprite to replace the closed one.
    /// </summary>
    public static Template Drop { get; } = new("Drop", root =>
    {
        var look = root.AsItem(NetPrefabs.Drop, new DropState(), Radius);
        look.Sprite = new Sprite("items/drop_closed");
        look.Node.Add(new DropAnimation());
        look.Node.Add(Sparkles());
        root.Add(new DropEntity { Look = look, OpenSprite = new Sprite("items/drop_open") });
    });

    /// <summary>
    /// Each call returns new settings, so setting other data on one leaves the next call's
    /// untouched. The template is shared.
    /// </summary>
    public static GlobalDropSettings Spawn()
    {
        var settings = new GlobalDropSettings { Prefab = Drop, DoublePositionOffsetBetweenPick = new Vector2(2f, 0f) };
        settings.SetData(Contents(stage: 0));
        return settings;
    }

    /// <summary>
    /// Mostly strong pick-ups. Late in a match, those that feed give way to those that decide a fight.
    /// </summary>
    public static ConcreteDropSettings Contents(int stage)
    {
        // For stage 2 this is 0.5, which gives an opening time of 2 and a chance of 67.5 for a
        // double drop.
        var lateness = Lateness(stage);
        // Weights, not percentages. At stage 0 feeding is 3 and deciding 1; at stage 2 they are
        // 1.75 and 2; from stage 4 on, 0.5 and 3. The sum of the list changes too, from 21 at
        // stage 0 to 26 at stage 4, so even an item of fixed weight shifts a little in its share.
        var (feeding, deciding) = (Scalar.Lerp(3f, 0.5f, lateness), Scalar.Lerp(1f, 3f, lateness));
        return new ConcreteDropSettings
        {
            LifeTime = 45f,
            OpenTime = Scalar.Lerp(2.5f, 1.5f, lateness),
            ChanceDoubleDropItemSpawn = Scalar.Lerp(35f, 100f, lateness),
            ItemProbabilities =
            [
                new(ItemContent.Magnet[2], feeding),
                new(ItemContent.MassUp[2], feeding),
                new(ItemContent.SpeedUp[2], 2f),
                new(ItemContent.Dash[2], 2f),
                new(ItemContent.BleedBullet[2], 2f),
                new(ItemContent.PushBullet[2], deciding),
                new(ItemContent.SlowTrap[2], 1.5f),
                new(ItemContent.SplitTrap[2], deciding),
                new(ItemContent.ShockWave[2], deciding),
                new(ItemContent.Immortal[2], deciding),
                new(ItemContent.Langolier[2], deciding),
                new(ItemContent.Invisibility[2], 1.5f),
                new(ItemContent.Merge[2], 1f),
            ],
        };
    }

    /// <summary>The alert's times and radius are whole numbers, which is all that the wire carries.</summary>
    public static DropSpawnStageSettings Timing(int stage) => new()
    {
        DropSpawnDelay = Scalar.Lerp(14f, 10f, Lateness(stage)),
        DropSpawnMaxAdditionalTime = 6f,
        DropAlertTime = 8f,
        ZoneDisappearTime = 2f,
        DropRadius = MathF.Round(Scalar.Lerp(14f, 8f, Lateness(stage))),
    };

    /// <summary>
    /// The bobbing ends at the height where it began, so it repeats without a jump. The landing
    /// overshoots to 1.2 before it settles at 1.
    /// </summary>
    public static DropAnimationSettings Bobbing() => new()
    {
        IsNeedYPositionAnimation = true,
        YPositionAnimationCurve = Curve.Smooth((0f, -0.15f), (1.1f, 0.15f), (2.2f, -0.15f)),
        LandingScaleCurve = Curve.Smooth((0f, 0.2f), (0.2f, 1.2f), (0.35f, 1f)),
    };

    /// <summary>
    /// The area's size is divided by the multiplier, so that scaling by this same multiplier brings
    /// it to 2 across, a radius of 1.
    /// </summary>
    public static DropClientAsset Looks() => new()
    {
        SpawnArea = new("DropArea", root => root.Add(new SpriteRenderer
        {
            Sprite = new Sprite("items/drop_alert"),
            Size = new Vector2(2f / DropClientAsset.SpawnAreaQuadSizeMultiplayer),
            SortingOrder = WorldOrder.Areas,
        })),
        MovingBarImage = new("OpeningBar", root =>
        {
            // In front of the bodies, since the opener lies on top of the drop.
            root.Add(Ring(Color.Black with { A = 0.55f }, width: 0.8f));
            // Only the gold ring is returned, so it is the one that the template's user gets as
            // the bar. The wider black ring, added before it, stays as its backdrop.
            return root.Add(Ring(Theme.Gold, width: 0.45f));
        }),
    };

    /// <summary>
    /// The cast matters: whole-number division would give 0 for stages 1 to 3. Stage 1 gives 0.25,
    /// a stage above 4 gives 1, and a negative one 0.
    /// </summary>
    private static float Lateness(int stage) => Scalar.Clamp01(stage / (float)LastStage);

    /// <summary>
    /// The ring's radius is the drop's plus 1.2, so 3.8, which keeps it outside the drop.
    /// </summary>
    private static CircleRenderer Ring(Color color, float width) => new()
    {
        Style = CircleStyle.Ring,
        Radius = Radius + 1.2f,
        Width = width,
        Color = color,
        SortingOrder = WorldOrder.Effects,
    };

    /// <summary>
    /// Sorted one above the items, so the sparks show over the drop's own sprite.
    /// </summary>
    private static ParticleEmitter Sparkles() => new()
    {
        Color = Theme.Gold,
        SortingOrder = WorldOrder.Items + 1,
        Settings = new ParticleSettings
        {
            Sprite = new Sprite("particles/spark"),
            Loops = true,
            Rate = 9f,
            Radius = Radius,
            RadiusThickness = 0.2f,
            Speed = new(0.8f, 1.8f),
            Lifetime = new(0.8f, 1.3f),
            Size = new(0.6f, 1.2f),
            IsAdditive = true,
        },
    };
}
