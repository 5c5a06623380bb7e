/*
 * Builds the laboratory screen: the grid of cells, the footer with the upgrade, the top panel and
 * the tutorial above them. Build gets the cells and the footer's parts from the private Page
 * through out parameters, then wires them into the tutorial, the view and the controller. Every
 * cell has an Animator from Clips and the footer has one from Shake; the names given out as
 * triggers are the names of their clips. Settings shares Order with the tree, so the list of ids
 * and the number of cells cannot drift apart.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The laboratory: fourteen ability cells in two rows, and the upgrade below them.</summary>
public static class LaboratoryLayout
{
    private const float CellWidth = 160;
    private const float CellHeight = 196;
    /// <summary>
    /// The offsets in Cell are fitted to this size and to CellHeight. From the top, the icon covers
    /// 18 to 102, the name 104 to 152 and the level badge 154 to 184 of 196, so a larger icon would
    /// run into the name.
    /// </summary>
    private const float IconSize = 84;
    private const float FooterHeight = 104;
    /// <summary>
    /// Fourteen ids in seven columns fill two rows exactly, and Page fixes the grid's height at two
    /// rows and one gap. A fifteenth id would start a row that this height does not cover.
    /// </summary>
    private const int Columns = 7;
    private const string NotEnoughMoneyTrigger = "NotEnoughMoney";

    // By the account level that opens them, so that the grid reads as the way ahead.
    private static readonly string[] Order =
    [
        "speed_up", "magnet", "dash", "trap_slow", "mass_up", "bullet_push", "resistance",
        "merge", "trap_split", "shock_wave", "invisibility", "bullet_bleed", "immortal", "langolier",
    ];

    private static readonly PanelStyle SelectionFace = new(Theme.Mint.WithAlpha(0.14f))
    {
        CornerRadius = Theme.CornerRadius,
        Rim = Theme.Mint,
        RimWidth = 4,
    };

    /// <summary>
    /// The roulette slows down as it runs: the delay between cells grows from 0.07 to 0.22 while
    /// the speed of the select clip falls from 1.6 to 0.9. Both curves end at 1.6, the value of
    /// MinAnimationTime, so change the three together.
    /// </summary>
    public static LaboratoryScreenViewSettings Settings() => new()
    {
        OrderedAbilityIds = Order,
        InactiveMainBackground = Faces.Card,
        ActiveMainBackground = Faces.Card with
        {
            From = Color.Rgb(0x24619A),
            To = Color.Rgb(0x173C70),
            Rim = Theme.Mint.WithAlpha(0.45f),
        },
        NameTextLabelInactiveAlpha = 0.8f,
        NameTextLabelActiveAlpha = 1f,
        CellLevelTextLabelInactiveAlpha = 0.85f,
        CellLevelTextLabelActiveAlpha = 1f,
        CellLevelBackgroundInactiveColor = Theme.Deep.WithAlpha(0.7f),
        CellLevelBackgroundActiveColor = Color.Rgb(0x0B7568),
        CellLevelBackgroundBorderInactiveColor = Color.White.WithAlpha(0.2f),
        CellLevelBackgroundBorderActiveColor = Theme.Mint,
        MinAnimationTime = 1.6f,
        DelayBeforeMoveToNextCell = 0.12f,
        FinalAnimationDelay = 0.6f,
        NeedUseCurve = true,
        MoveToNextCellCurve = Curve.Smooth((0f, 0.07f), (1.6f, 0.22f)),
        SelectAnimationSpeedCurve = Curve.Linear((0f, 1.6f), (1.6f, 0.9f)),
        InactiveIconScale = 0.88f,
        ActiveIconScale = 1f,
        ShadowIconOffset = new Vector2(3, -5),
    };

    public static void Build(Node root)
    {
        root.With(
            Page(out var cells, out var parts),
            TopPanelLayout.Build().Ref(out var topPanel));
        // The marks attach to finished cells and to the button, so the page has to be built first.
        // UpgradeInfo is the same node as the view's ButtonsParent, so what one does to it shows
        // in the other.
        var tutorial = TutorialOverlayLayout.Attach(root, new LaboratoryTutorialView
        {
            CellsShining = [.. cells.Select(cell => TutorialMarks.Light(cell))],
            UpgradeButtonSortingOrderSwitcher = TutorialOverlayLayout.Lifting(parts.Button),
            UpgradeButtonArrow = TutorialMarks.Arrow(parts.Button, Anchor.Top),
            UpgradeButtonShining = TutorialMarks.Light(parts.Button),
            UpgradeInfo = parts.Buttons,
        });
        root.Add(new LaboratoryScreenView
        {
            LaboratoryAbilityCells = cells,
            UpgradeButton = parts.Button,
            NeededLevelForUpgradeDynamicTextLabel = parts.NeededLevel,
            NeededLevelForUpgradeGroup = parts.NeededLevelGroup,
            TutorialView = tutorial,
            ButtonsParent = parts.Buttons,
            AllAbilitiesMaxedLabel = parts.AllMaxed,
        });
        root.Add(new LaboratoryScreenViewController
        {
            MenuTopPanelView = topPanel,
            NotEnoughMoneyAnimation = parts.Shake,
            NotEnoughMoneyTriggerName = NotEnoughMoneyTrigger,
        });
    }

    /// <summary>The cells and the upgrade below the top panel, without the screen that fills them.</summary>
    public static UIRect Page() => Page(out _, out _);

    private static UIRect Page(out LaboratoryAbilityCell[] cells, out FooterParts parts)
    {
        // A lambda cannot capture an out parameter, so the cells are gathered in a local array and
        // handed over at the end. Select is lazy: the slots fill only as the grid walks the
        // sequence, and a second walk would build a second set of cells.
        var made = new LaboratoryAbilityCell[Order.Length];
        var page = Frames.Page().AsColumn(gap: Theme.Margin).Padding(0, 16, 0, 0).With(
            Grid(CellWidth, CellHeight, Columns).Height((2 * CellHeight) + Theme.Gap)
                .With(Enumerable.Range(0, made.Length).Select(i => made[i] = Cell(i < Columns))),
            Footer(out parts));
        cells = made;
        return page;
    }

    private static Panel Footer(out FooterParts parts)
    {
        var button = Buttons.Purchase(Faces.Primary).Size(220, Theme.ButtonHeight);
        var buttons = Row(gap: 20).Padding(28, 0).With(
            Icon(Icons.UpgradePoint, 56),
            Column(gap: 2).FitHeight().With(
                Caption("laboratory.upgrade_title", Theme.CaptionSize).Left(),
                Hint("laboratory.upgrade_hint").Left()),
            Row(gap: 10).FitWidth().Group(out var neededGroup).With(
                Caption("laboratory.next_point", 20).Colored(Theme.SecondaryText),
                Caption(size: 26).Colored(Theme.Gold).Ref(out var neededLevel)),
            Box(button).Size(220, Theme.ButtonHeight).Ref(out var shaken));
        var allMaxed = Row(gap: 12).FitWidth().With(
            Icon(Icons.Crown, 44),
            Caption("laboratory.all_maxed", Theme.CaptionSize).Colored(Theme.Gold));
        // Both rows lie in the same plate and neither is hidden here; the view receives each as a
        // node of its own.
        var footer = Plate(Faces.Well).Height(FooterHeight).With(buttons, allMaxed);
        // The shake turns the box around the button, which leaves the button's own rotation free
        // for other uses.
        parts = new FooterParts(
            button, neededLevel, neededGroup, buttons.Node, allMaxed.Node, shaken.Node.Add(Shake(shaken.Node)));
        return footer;
    }

    // The first row's tooltips open downwards, clear of the top panel.
    private static LaboratoryAbilityCell Cell(bool isFirstRow)
    {
        // The cell needs its animator, and the animator's events need the cell. Declaring the
        // variable first breaks the circle: the clips get a function that reads it when an event
        // fires, by which time the last statement has set it.
        LaboratoryAbilityCell? cell = null;
        var levelBorder = Plate(Faces.Flat(Color.White, PanelStyle.Round));
        var levelFill = Plate(Faces.Flat(Color.White, PanelStyle.Round)).Fill(2);
        // Later children cover earlier ones, so the shadow comes before the icon; here they share
        // one position, and the shift is in ShadowIconOffset. The max tag and the lock use the
        // same corner and would overlap if shown together.
        var button = Buttons.Bare(
            Plate(Faces.Card).Group(out var inactiveGroup).Ref(out var inactive),
            Plate(Faces.Card).Group(out var activeGroup).Ref(out var active),
            Glow(Theme.Mint.WithAlpha(0.4f), 132).At(Anchor.Top, 0, -4).Group(out var fader),
            Icon(null, IconSize).Colored(Theme.Deep.WithAlpha(0.55f)).At(Anchor.Top, 0, 18).Ref(out var shadow),
            Icon(null, IconSize).At(Anchor.Top, 0, 18).Ref(out var icon),
            Text(size: 18).FillWidth(8, 8).Height(48).At(Anchor.Top, 0, 104).Group(out var nameGroup)
                .Ref(out var name),
            Box(levelBorder, levelFill, Caption(size: Theme.SmallestTextSize).Ref(out var level))
                .Size(124, 30).At(Anchor.Bottom, 0, 12).Group(out var levelGroup),
            Plate(SelectionFace).Fill(-3).Group(out var selection),
            Tag("laboratory.max", Faces.Primary).At(Anchor.TopRight, 8, 8).Ref(out var max),
            Plate(Faces.Bead(Faces.Card) with { Rim = Theme.SecondaryText, RimWidth = 2 }).Size(36)
                .At(Anchor.TopRight, 8, 8).With(Icon(Icons.Lock, 20).Colored(Theme.SecondaryText)).Ref(out var locked));
        name.Weight = FontWeight.Bold;
        selection.Alpha = 0;
        var popover = button.WithPopover(
            isFirstRow ? PopoverDirection.Bottom : PopoverDirection.Top, opensOnClick: false);
        var animator = button.Node.Add(Clips(button.Node, selection, () => cell));
        // Clips names its clips with the same nameof expressions, so renaming an enum member keeps
        // triggers and clips in step.
        return cell = button.Node.Add(new LaboratoryAbilityCell
        {
            InactiveBackgroundGroup = inactiveGroup,
            ActiveBackgroundGroup = activeGroup,
            InactiveBackground = inactive,
            ActiveBackground = active,
            ActiveCellFaderGroup = fader,
            SelectionGroup = selection,
            IconImage = icon,
            IconShadowImage = shadow,
            NameTextLabel = name,
            NameGroup = nameGroup,
            LevelTextLabel = level,
            LevelGroup = levelGroup,
            LevelBackground = levelFill,
            LevelBackgroundBorder = levelBorder,
            MaxLevelMark = max.Node,
            LockMark = locked.Node,
            Button = button,
            Popover = popover,
            Animator = animator,
            SelectAnimationTriggerName = nameof(LaboratoryAbilityCell.AnimationState.Select),
            UpgradeAnimationTriggerName = nameof(LaboratoryAbilityCell.AnimationState.Upgrade),
            EmptyAnimationTriggerName = nameof(LaboratoryAbilityCell.AnimationState.Empty),
        });
    }

    // The roulette's light flashes and fades on each cell it passes; the landing keeps it, and shows the new level
    // at the top of its pop.
    private static Animator Clips(Node node, OpacityGroup selection, Func<LaboratoryAbilityCell?> cell)
    {
        const float Peak = 0.15f;
        // Every clip drives both light and scale, so none inherits a half-finished value from the
        // clip before it. Upgrade ends with the light at 0.8 and Empty starts there, so a kept
        // light fades out without a jump. The data changes at 0.15, when the cell is at its
        // largest, 1.14.
        return new Animator()
            .Add(new AnimationClip("Idle").Track(Curve.Constant(0f), Light).Track(Curve.Constant(1f), Scale))
            .Add(new AnimationClip(nameof(LaboratoryAbilityCell.AnimationState.Empty))
                .Track(Curve.Linear((0f, 0.8f), (0.15f, 0f)), Light)
                .Track(Curve.Constant(1f), Scale))
            .Add(new AnimationClip(nameof(LaboratoryAbilityCell.AnimationState.Select))
                .Track(Curve.Linear((0f, 0.3f), (0.05f, 1f), (0.45f, 0f)), Light)
                .Track(Curve.Smooth((0f, 1f), (0.08f, 1.05f), (0.3f, 1f)), Scale))
            .Add(new AnimationClip(nameof(LaboratoryAbilityCell.AnimationState.Upgrade))
                .Track(Curve.Linear((0f, 1f), (0.9f, 0.8f)), Light)
                .Track(Curve.Smooth((0f, 1f), (Peak, 1.14f), (0.45f, 1f)), Scale)
                .Event(Peak, () => cell()?.UpdateData())
                .Event(Peak, () => cell()?.PlayLevelUpSound()));

        void Light(float alpha) => selection.Alpha = alpha;

        void Scale(float scale) => node.LocalScale = new Vector2(scale);
    }

    private static Animator Shake(Node node)
    {
        // The swings shrink from 4 degrees to 2 and end at 0 after 0.42, so the button comes to
        // rest upright.
        var wobble = Curve.Linear((0f, 0f), (0.05f, -4f), (0.15f, 4f), (0.25f, -3f), (0.35f, 2f), (0.42f, 0f));
        return new Animator()
            .Add(new AnimationClip("Still").Track(Curve.Constant(0f), Turn))
            .Add(new AnimationClip(NotEnoughMoneyTrigger).Track(wobble, Turn));

        void Turn(float degrees) => node.LocalRotation = degrees;
    }

    /// <summary>
    /// Buttons is the whole upgrade row, and Button is the purchase button inside it. Footer fills
    /// this by position, and Buttons and AllMaxed are both nodes, so the compiler would not notice
    /// if they were swapped.
    /// </summary>
    private sealed record FooterParts(
        ZeltorPurchaseButton Button,
        Label NeededLevel,
        OpacityGroup NeededLevelGroup,
        Node Buttons,
        Node AllMaxed,
        Animator Shake);
}
