using Zeltor.Match.View;
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The looks of the small tutorial pieces: the shine over a control, the pointing arrows, the hint line, the
/// practice stick with its finger or pointer and keys, the four press-here animations, the move ring and the drop zone.
/// </summary>
public static class TutorialHelpersLayout
{
    public const float ArrowSize = 96;
    public const float StickSize = 184;
    public const float KnobSize = 84;

    /// <summary>How far a UI arrow slides onto its spot, in UI units, against where it points.</summary>
    public const float ArrowTravel = 28;

    public static readonly Sprite Finger = new("tutorial/finger");

    /// <summary>The mouse's pointer, which stands for the finger where the device has a mouse.</summary>
    public static readonly Sprite Pointer = new("tutorial/pointer");

    public static readonly Sprite DropZone = new("tutorial/drop_zone");
    public static readonly Sprite HunterArrow = new("tutorial/hunter_arrow");

    /// <summary>A key beside a hint's stick; lit, it takes the main action's gold.</summary>
    private static readonly PanelStyle KeyCap = Faces.OverArena with
    {
        CornerRadius = 8,
        Rim = Theme.Text.WithAlpha(0.6f),
        LipHeight = 3,
        Lip = Theme.Ink,
    };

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

    /// <summary>
    /// The practice stick: the usual ring and knob, and over them a ghost knob that a finger pushes, or on a desktop
    /// the pointer, beside the keys that the ghost's way lights.
    /// </summary>
    public static Template<TutorialJoystick> Joystick { get; } = new(nameof(TutorialJoystick), root =>
    {
        var handle = Icon(new Sprite("hud/stick_knob"), KnobSize).Named("Knob").Node.Rect();
        var ghost = Box(
                Icon(new Sprite("hud/stick_knob"), KnobSize).Colored(Color.White.WithAlpha(0.45f)),
                Pushing())
            .Named("GhostKnob").Size(KnobSize).Ref(out var ghostRect);
        var background = Icon(new Sprite("hud/stick_base"), StickSize).Named("Stick")
            .With(handle, ghost, Keys(ghost.Node, JoystickSettings.TutorialDistance / 2)).Node.Rect();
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

    /// <summary>
    /// A finger tapping a control, or on a desktop the pointer clicking it, hidden until shown. The pointer's tip
    /// lies <paramref name="pointerTip"/> from the control's middle, so that it can leave the control's words clear.
    /// </summary>
    public static Node Tapping(Component control, Vector2 pointerTip = default)
    {
        var tap = Box(
                Glow(Theme.Gold.WithAlpha(0.5f), 96).And(new AwakeEaseBounce()),
                Box(
                        Icon(Finger, 72).At(Anchor.Center, 18, -34).Ref(out var finger),
                        PointerAt(pointerTip, 60, out var pointer))
                    .Fill().And(new AwakeLoopBounce { Distance = 10, Duration = 0.45f })
                    .And(new PointingPicture { Finger = finger.Node, Pointer = pointer.Node }))
            .Named("Tapping").Floating().Size(96).Hidden();
        control.With(tap);
        return tap.Node;
    }

    /// <summary>What pushes a hint's knob: a finger, or the pointer with its tip at the knob's middle.</summary>
    public static UIRect Pushing() => Box(
            Icon(Finger, 64).At(Anchor.Center, 14, -30).Ref(out var finger),
            PointerAt(Vector2.Zero, 56, out var pointer))
        .Named(nameof(Pushing)).Fill().And(new PointingPicture { Finger = finger.Node, Pointer = pointer.Node });

    /// <summary>
    /// W above A, S and D, beside a stick's ring on its right, where the device has a mouse and keys. Above the ring
    /// the guide of the first match would cover them. A key lights while <paramref name="knob"/> is pushed at least
    /// <paramref name="reach"/> its way.
    /// </summary>
    public static UIRect Keys(Node knob, float reach)
    {
        const float cap = 30, step = cap + 3, width = (3 * cap) + 6;
        var caps = Box().Named("Caps").Size(width, (2 * cap) + 3).At(Anchor.Center, (StickSize + width) / 2 + 12);
        var keys = new List<(Vector2 Way, Panel Cap, Label Letter)>();
        foreach (var (letter, way, place) in new[]
                 {
                     ("W", Vector2.UnitY, new Vector2(0, step / 2)),
                     ("A", -Vector2.UnitX, new Vector2(-step, -step / 2)),
                     ("S", -Vector2.UnitY, new Vector2(0, -step / 2)),
                     ("D", Vector2.UnitX, new Vector2(step, -step / 2)),
                 })
        {
            var key = Plate(KeyCap).Size(cap).At(Anchor.Center, place.X, place.Y)
                .With(Caption(size: Theme.SmallestTextSize).Says(letter).Ref(out var label));
            caps.With(key);
            keys.Add((way, key, label));
        }

        return Box(caps).Named(nameof(SteeringKeys)).Floating().Fill().And(new SteeringKeys
        {
            Knob = knob,
            Reach = reach,
            Keys = keys,
            Caps = caps.Node,
            Resting = (KeyCap, Theme.Text),
            Pressed = (Faces.Primary with { CornerRadius = KeyCap.CornerRadius, LipHeight = KeyCap.LipHeight },
                Theme.GoldInk),
        });
    }

    // The picture's tip, a fifth of its side left of its middle and a third above, lies at the given place.
    private static Image PointerAt(Vector2 tip, float size, out Image pointer) =>
        Icon(Pointer, size).At(Anchor.Center, tip.X + (size * 0.1875f), tip.Y - (size * 0.344f)).Ref(out pointer);
}
