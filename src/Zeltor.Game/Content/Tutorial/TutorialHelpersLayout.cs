using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The looks of the small tutorial pieces: the shine over a control, the pointing arrows, the hint line, the
/// practice stick with its finger, the four press-here animations, the move ring and the drop zone.
/// </summary>
public static class TutorialHelpersLayout
{
    public const float ArrowSize = 96;
    public const float StickSize = 184;
    public const float KnobSize = 84;

    /// <summary>How far a UI arrow slides onto its spot, in UI units, against where it points.</summary>
    public const float ArrowTravel = 28;

    public static readonly Sprite Finger = new("tutorial/finger");
    public static readonly Sprite DropZone = new("tutorial/drop_zone");
    public static readonly Sprite HunterArrow = new("tutorial/hunter_arrow");

    public static readonly IReadOnlyList<Sprite> ArrowFrames =
        [new("tutorial/arrow_1"), new("tutorial/arrow_2"), new("tutorial/arrow_3"), new("tutorial/arrow_4")];

    public static TutorialArrowSettings ArrowSettings { get; } = new(Duration: 0.9f, ShineMoment: 0.6f);

    public static TutorialHintSettings HintSettings { get; } = new(HitFadeInOutDuration: 0.25f);

    public static TutorialJoystickSettings JoystickSettings { get; } =
        new(TutorialDistance: 46, Duration: 0.8f, IdleSeconds: 2.5f);

    /// <summary>A hunter arrow in the arena, one unit long, that slides onto its node from behind.</summary>
    public static Template<TutorialWorldSpaceArrow> WorldArrow { get; } = new(nameof(TutorialWorldSpaceArrow), root =>
    {
        var group = root.Add(new RenderGroup { SortingOrder = WorldOrder.Effects - 1 });
        var sliding = root.AddChild(new Node("Sliding") { LocalPosition = new Vector2(-0.5f, 0) });
        var renderer = sliding.Add(new SpriteRenderer { Size = new Vector2(1.4f), Group = group });
        return sliding.Add(new TutorialWorldSpaceArrow
        {
            Sprites = [HunterArrow],
            SpriteRenderer = renderer,
            Settings = ArrowSettings,
        });
    });

    /// <summary>
    /// The ring to swim out of, one unit in radius; the chapter scales it to its own. It lies among the items, whose
    /// layer meets the bodies of every player.
    /// </summary>
    public static Template<MoveCirclePointer> MoveCircle { get; } = new(nameof(MoveCirclePointer), root =>
    {
        root.Layer = LayersConstants.ItemLayer;
        root.Add(new SpriteRenderer
        {
            Sprite = DropZone,
            Size = new Vector2(2),
            Color = Theme.Mint.WithAlpha(0.8f),
            SortingOrder = WorldOrder.Areas,
        });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1f });
        return root.Add(new MoveCirclePointer());
    });

    /// <summary>The practice stick: the usual ring and knob, and over them a ghost knob that a finger pushes.</summary>
    public static Template<TutorialJoystick> Joystick { get; } = new(nameof(TutorialJoystick), root =>
    {
        var handle = Icon(new Sprite("hud/stick_knob"), KnobSize).Named("Knob").Node.Rect();
        var ghost = Box(
                Icon(new Sprite("hud/stick_knob"), KnobSize).Colored(Color.White.WithAlpha(0.45f)),
                Icon(Finger, 64).At(Anchor.Center, 14, -30).Ref(out var finger))
            .Named("GhostKnob").Size(KnobSize).Ref(out var ghostRect);
        var background = Icon(new Sprite("hud/stick_base"), StickSize).Named("Stick").With(handle, ghost).Node.Rect();
        root.Rect().Group(out _).With(Blocker(), background).Size(StickSize + 112).At(Anchor.BottomLeft);
        return root.Add(new TutorialJoystick
        {
            Background = background,
            Handle = handle,
            HandleLimit = 0.62f,
            TutorialHandler = ghostRect.Node.Rect(),
            Finger = ghost.Node,
            Settings = JoystickSettings,
        });
    });

    /// <summary>A light that sweeps over its parent, shaped by its corners, and never catches a press.</summary>
    public static TutorialShining Shining(float cornerRadius = Theme.CornerRadius)
    {
        var plate = Plate(Faces.Flat(Color.White.WithAlpha(0.08f), cornerRadius) with
        {
            Rim = Theme.Gold.WithAlpha(0.9f),
            RimWidth = 3,
        })
            .Named(nameof(TutorialShining)).Floating().Fill(-6)
            .And(new Shine { SweepSeconds = 0.7f, PauseSeconds = 0.9f, Width = 1.2f, Brightness = 0.5f }, out var shine)
            .Group(out var group);
        return plate.Node.Add(new TutorialShining { MainCanvasGroup = group, UICustomShining = shine });
    }

    /// <summary>
    /// A gold arrow that slides onto its spot, turned by <paramref name="pointingDegrees"/> from pointing right. The
    /// rectangle returned is what to place beside the control; it turns about its own middle.
    /// </summary>
    public static UIRect Arrow(float pointingDegrees, out TutorialArrowController controller)
    {
        var image = Picture(ArrowFrames[0]).Shining().Ref(out var picture);
        var shine = picture.Node.Get<Shine>();
        (shine.SweepSeconds, shine.PauseSeconds) = (0.35f, 60f);
        var sliding = Box(image).Named("Sliding").Size(ArrowSize).At(Anchor.Center, -ArrowTravel);
        controller = sliding.Node.Add(new TutorialArrowController
        {
            Sprites = ArrowFrames,
            Image = picture,
            Settings = ArrowSettings,
            UICustomShining = shine,
        });
        var turning = Box(sliding).Named("Turning");
        turning.Node.LocalRotation = pointingDegrees;
        return Box(turning).Named(nameof(TutorialArrowController)).Size(ArrowSize);
    }

    /// <summary>A line of advice in a pill, hidden until shown.</summary>
    public static TutorialHintView Hint()
    {
        var pill = Plate(Faces.OverArena with { Rim = Theme.Gold.WithAlpha(0.8f) }).Named(nameof(TutorialHintView))
            .AsRow().Padding(22, 10).FitWidth().FitHeight()
            .With(Text(size: Theme.CaptionSize).Named("HintText").Ref(out var text))
            .Group(out var group);
        text.Wraps = false;
        return pill.Node.Add(new TutorialHintView { HintCanvasGroup = group, HintText = text, Settings = HintSettings });
    }

    /// <summary>
    /// The four press-here animations of the practice overlay, each a finger tapping its control: the stick at the
    /// bottom left, the split button, the first item cell and the merge timer.
    /// </summary>
    public static TutorialAnimationsController Animations(
        Component joystick, Component split, Component item, Component mergeTimer) =>
        Box().Named(nameof(TutorialAnimationsController)).Node.Add(new TutorialAnimationsController
        {
            JoystickAnimation = Tapping(joystick),
            SplitAnimation = Tapping(split),
            ItemAnimation = Tapping(item),
            MergeTimerAnimation = Tapping(mergeTimer),
        });

    /// <summary>A finger tapping a control, hidden until shown.</summary>
    public static Node Tapping(Component control)
    {
        var tap = Box(
                Glow(Theme.Gold.WithAlpha(0.5f), 96).And(new AwakeEaseBounce()),
                Icon(Finger, 72).At(Anchor.Center, 18, -34).And(new AwakeLoopBounce { Distance = 10, Duration = 0.45f }))
            .Named("Tapping").Floating().Size(96).Hidden();
        control.With(tap);
        return tap.Node;
    }
}
