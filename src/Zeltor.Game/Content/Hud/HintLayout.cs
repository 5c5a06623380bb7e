using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The hints of a newcomer's first matches, in the arena and on the screen.</summary>
public static class HintLayout
{
    private static readonly Sprite Arrow = new("hud/arrow");

    public static Template<UIPickUpTutorialPointer> Pointer { get; } = new("UI/UIPickUpPointer", root =>
    {
        // Over the bodies too: a cell that swims across the words would cut them off mid-word.
        var group = root.Add(new RenderGroup { SortingOrder = WorldOrder.Effects });
        var bobbing = root.AddChild("Bobbing");
        bobbing.Add(new AwakeLoopBounce { Distance = 0.15f, Duration = 0.7f });
        bobbing.Add(new SpriteRenderer { Sprite = Arrow, Size = new Vector2(0.8f), Color = Theme.Text, Group = group });
        var text = bobbing.AddChild(new Node("TextEnd") { LocalPosition = new Vector2(-0.6f, 0f) }).AddChild("Text")
            .Add(new WorldLabel { FontSize = 0.78f, Color = Theme.Text, OutlineColor = Theme.Ink, Group = group });
        return root.Add(new UIPickUpTutorialPointer
        {
            TextField = text,
            Group = group,
            ShownAlpha = 0.85f,
            PanelInsets = MatchScreenLayout.ArenaInsets,
        });
    });

    public static UITutorialPointersSettings Settings() => new()
    {
        EffectPictogramCellPointerDuration = 5f,
        EffectPictogramCellPointerFadeOutTime = 0.3f,
        InventoryCellPointerTextDuration = 5f,
        InventoryCellPointerArrowDuration = 6f,
        InventoryCellPointerFadeOutDuration = 0.3f,
        PointerPickUpTextKey = "hint_pick_up",
        PointerDropsTextKey = "hint_drop",
        PointerBushTextKey = "hint_bush",
        XOffsetOfPointerForPickUp = -2.6f,
        XOffsetOfPointerForDrop = -4.8f,
        XOffsetOfPointerForBush = -6f,
    };

    /// <summary>Hangs below its parent, the column of pictograms.</summary>
    public static EffectPictogramTutorialView Effects() => Bubble("hint_effects")
        .Floating().At(Anchor.BottomLeft, 0, -42).Group(out var group).Hidden()
        .Node.Add(new EffectPictogramTutorialView { MainCanvasGroup = group });

    /// <summary>Stands above its parent, the cell that takes the first item.</summary>
    public static InventoryTutorialView Inventory()
    {
        var arrow = Icon(Arrow, 26).Colored(Theme.Gold);
        arrow.Node.LocalRotation = -90f;
        return Box(
                Bubble("hint_inventory").At(Anchor.TopRight).Group(out var text),
                Box(arrow).Size(26).At(Anchor.BottomRight, 23).Group(out var arrowGroup)
                    .And(new AwakeLoopBounce { Distance = -6f, Duration = 0.4f }))
            .Size(440, 68).At(Anchor.TopRight, 0, -90).Hidden()
            .Node.Add(new InventoryTutorialView { TextCanvasGroup = text, ArrowCanvasGroup = arrowGroup });
    }

    /// <summary>Shows a stick's newcomer how to steer: a finger on the knob, or the pointer and the keys.</summary>
    /// <param name="root">The stick.</param>
    /// <param name="ring">What stands for its ring; the hint lies over it.</param>
    /// <param name="knob">A copy of its knob.</param>
    /// <param name="handle">Its real knob.</param>
    public static void Steering(Node root, Component ring, Component knob, Node handle)
    {
        root.With(ring.Named("SteeringHint").With(
            knob.With(TutorialHelpersLayout.Pushing()),
            TutorialHelpersLayout.Keys(knob.Node, reach: 20),
            Bubble(Caption(size: Theme.SmallestTextSize).Ref(out var words)).At(Anchor.Bottom, 0, -46)
                .Ref(out var bubble)));
        root.Add(new JoystickTutorial
        {
            Visuals = ring.Node,
            Knob = knob.Node,
            Handle = handle,
            Words = words,
            Bubble = bubble.Node,
            MouseWordsKey = "hint_steer_mouse",
            TouchWordsKey = "hint_steer_touch",
            Path = (
                Curve.Smooth((0.3f, 0f), (0.9f, 50f), (1.2f, 50f), (2f, -40f), (2.3f, -40f), (2.8f, 0f)),
                Curve.Smooth((0.3f, 0f), (0.9f, 20f), (1.2f, 20f), (2f, 40f), (2.3f, 40f), (2.8f, 0f))),
        });
    }

    private static Panel Bubble(string key) => Bubble(Caption(key, Theme.SmallestTextSize));

    private static Panel Bubble(Label words) => Plate(Faces.Pill with { Rim = Theme.Gold.WithAlpha(0.8f) })
        .AsRow().Padding(16, 0).FitWidth().Height(36).With(words);
}
