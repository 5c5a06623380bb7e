/*
 * Builds the avatar screen: a stage with the large avatar, its effects and paging arrows, and a
 * sheet with stats, perk and actions. Stage runs first and hands over a StageParts; Sheet reuses
 * its figure and shard counter, and fills a SheetParts together with Actions. Build then creates
 * the tutorial from the finished parts and passes everything on to AvatarScreen and
 * AvatarScreenController. The two parts types only carry references between these methods and are
 * not kept afterwards.
 */
using Zeltor.Tutorial;
using Zeltor.UI.Meta;
using static Zeltor.Content.AvatarWidgets;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The avatar screen: the avatar large on the left between the arrows that page, and on the right what it is and
/// what can be done with it.
/// </summary>
public static class AvatarScreenLayout
{
    /// <summary>
    /// The stage, a gap of 32 and the sheet make the page's row 520 + 32 + 680 = 1232 wide.
    /// </summary>
    private const float StageWidth = 520;
    private const float FigureSize = 300;
    /// <summary>
    /// The sheet's padding of 28 on each side leaves 624 inside. The perk row spends 120 and a gap
    /// of 12 of that, so its text gets 492.
    /// </summary>
    private const float SheetWidth = 680;
    /// <summary>
    /// Has to hold a button at the bottom with the caption that Labelled hangs above it. That
    /// caption is 20 high and starts 28 above the button, so 8 stays free between them.
    /// </summary>
    private const float ActionsHeight = 128;
    private const float ActionWidth = 200;

    private static readonly Color LockedAvatar = Color.Rgb(0x4A5C8C);

    public static void Build(Node root)
    {
        // Arguments are evaluated from left to right, so Stage has assigned its parts by the time
        // Sheet reads them; swapping the two would not compile.
        root.With(
            Frames.Page(Row(gap: 32).With(
                Stage(out var stage),
                Sheet(stage, out var parts))),
            TopPanelLayout.Build().Ref(out var topPanel));
        // Must follow the page, as it puts marks on controls of the sheet and the top panel, and
        // precede AvatarScreen, which takes the result.
        var tutorial = TutorialOverlayLayout.Attach(root, Tutorial(parts, topPanel));
        // Gathers controls from both halves: lock, arrows, shard popover, effects and figure come
        // from the stage, the rest from the sheet.
        root.Add(new AvatarScreen
        {
            LevelProgressBar = parts.LevelBar,
            LevelText = parts.LevelText,
            MaxLevelImage = parts.MaxLevel,
            PerkActiveLabel = parts.PerkActive,
            PerkInactiveLabel = parts.PerkInactive,
            PerkDescriptionText = parts.PerkText,
            AchievementBackground = parts.Goal,
            AchievementText = parts.GoalText,
            AchievementProgressValueText = parts.GoalValue,
            AchievementProgressBar = parts.GoalBar,
            AdsButton = parts.Ads,
            PurchaseText = parts.PurchaseText,
            PurchaseButton = parts.Purchase,
            DayTwoLabel = parts.DayTwo,
            LockImage = stage.Lock,
            LevelLockImage = parts.LevelLock,
            LevelLockValueText = parts.LevelLockValue,
            LevelLockDescriptionText = parts.LevelLockText,
            SelectedImage = parts.Selected,
            SelectButton = parts.Select,
            LevelUpButton = parts.LevelUp,
            PreviousButton = stage.Previous,
            NextButton = stage.Next,
            TutorialScreen = tutorial,
            EvolveToGoldButton = parts.Evolve,
            ShardsTooltipButton = stage.ShardsTip,
            Effects = stage.Effects,
            Figure = stage.Figure,
            FigureGlow = stage.Glow,
            LockedAvatarColor = LockedAvatar,
            GoldGlowColor = Theme.Gold,
        });
        // The stats panel and the notice about missing ads go to the controller, not to the screen
        // above.
        root.Add(new AvatarScreenController
        {
            MenuTopPanelView = topPanel,
            AvatarParametersPanel = parts.Panel,
            NoAvailableAdsAnimation = parts.NoAds,
        });
    }

    /// <summary>
    /// Attaches the walkthrough's lights and arrows to the real controls, so they need no positions
    /// of their own. Lifting is applied to the level-up and back buttons, the two that also get an
    /// arrow; the stats are only lit.
    /// </summary>
    private static AvatarParametersTutorialScreen Tutorial(SheetParts parts, MenuTopPanelView topPanel)
    {
        var back = topPanel.BackButton;
        return new AvatarParametersTutorialScreen
        {
            PassiveSlotShining = TutorialMarks.Light(parts.EffectSlots),
            ActiveSlotShining = TutorialMarks.Light(parts.ItemSlots),
            StaminaShining = TutorialMarks.Light(parts.Stamina),
            AttackShining = TutorialMarks.Light(parts.Attack),
            LevelShining = TutorialMarks.Light(parts.LevelBar),
            Title = parts.Title,
            UpgradeSkinButtonSortingOrderSwitcher = TutorialOverlayLayout.Lifting(parts.LevelUp),
            UpgradeSkinButtonArrow = TutorialMarks.Arrow(parts.LevelUp, Anchor.Top),
            UpgradeSkinButtonShining = TutorialMarks.Light(parts.LevelUp),
            BackButtonSortingOrderSwitcher = TutorialOverlayLayout.Lifting(back),
            BackButtonArrow = TutorialMarks.Arrow(back, Anchor.Right),
            BackButtonShining = TutorialMarks.Light(back),
        };
    }

    private static UIRect Stage(out StageParts parts)
    {
        // Made outside the tree because it is the content of the tooltip button and is also handed
        // to the sheet's panel.
        var shards = Shards(showsTotal: true);
        // Glow, rays, ring, figure, padlock, sparks and confetti share the offset of 40, so they
        // stay concentric; move them together. Their order is the drawing order: the rays at 480
        // and the ring at 360 lie behind the figure of 300, the bursts in front of it.
        var stage = Box(
                Glow(Color.White.WithAlpha(0.35f), FigureSize * 1.5f).At(Anchor.Center, 0, 40).Ref(out var glow),
                Picture(new Sprite("particles/rays")).Size(FigureSize * 1.6f).At(Anchor.Center, 0, 40)
                    .Spinning(24).Group(out var flare).Ref(out var rays),
                Picture(new Sprite("particles/ring")).Size(FigureSize * 1.2f).At(Anchor.Center, 0, 40)
                    .Group(out var ring).Ref(out var ringImage),
                Picture().Size(FigureSize).At(Anchor.Center, 0, 40).Reads(ReadingRank.Own).Ref(out var figure),
                Icon(Icons.Lock, 96).At(Anchor.Center, 0, 40).Ref(out var padlock),
                SparkBurst().At(Anchor.Center, 0, 40).Ref(out var sparks),
                Confetti.Burst(24, playsOnEnable: false).At(Anchor.Center, 0, 40).Ref(out var confetti),
                Buttons.Icon(Icons.ArrowLeft).Named("previous_avatar").At(Anchor.Left, 0, 40).Ref(out var back),
                Buttons.Icon(Icons.ArrowRight).Named("next_avatar").At(Anchor.Right, 0, 40).Ref(out var forward),
                Buttons.Bare(shards).Named("shards").FitWidth().Height(32).At(Anchor.Center, 150, 190).Ref(out var tip))
            .Named("Stage").Width(StageWidth);
        // Ring and flare are passed both as group and as image, so the effects can fade them
        // through the one and tint them through the other.
        var effects = stage.Node.Add(new AvatarScreenEffects
        {
            Figure = figure.Node,
            Ring = ring,
            RingImage = ringImage,
            Flare = flare,
            FlareImage = rays,
            Sparks = sparks,
            Confetti = confetti,
            LevelUpColor = Theme.Mint,
            EvolveColor = Theme.Gold,
            UnlockColor = Theme.Sky,
        });
        // StageParts is positional, and the back and forward buttons have the same type, so
        // swapping them would compile and reverse the paging. WithPopover is called here because
        // the screen needs the popover, not the bare button.
        parts = new StageParts(
            figure, glow, shards, back, forward, tip.WithPopover(PopoverDirection.Bottom), padlock.Node, effects);
        return stage;
    }

    /// <summary>
    /// Makes the particles of one burst and groups them, so that SpriteBurst can fade them as a
    /// whole.
    /// </summary>
    private static SpriteBurst SparkBurst()
    {
        // Every third particle, from i = 0, is a star of size 18; the others are sparks of 24 when
        // i % 3 is 1 and 30 when it is 2. That makes 5 stars and 9 sparks. The query is lazy and
        // would build new icons if enumerated again, so leave Box as its one reader.
        var sparks = Enumerable.Range(0, 14).Select(i =>
            Icon(new Sprite(i % 3 == 0 ? "particles/star" : "particles/spark"), 18 + (i % 3 * 6)).Colored(Theme.Mint));
        return Box(sparks).Group(out var group).Node.Add(new SpriteBurst
        {
            Group = group,
            Reach = new Vector2(260, 220),
            Drift = new Vector2(0, 60),
            Tumble = 180,
            Seconds = 0.8f,
        });
    }

    /// <summary>
    /// Lays out the right-hand card and completes the SheetParts that Actions starts. It takes the
    /// stage's parts because the stats panel also drives the picture and shards over there.
    /// </summary>
    private static Panel Sheet(StageParts stage, out SheetParts parts)
    {
        // Actions, the last argument, assigns parts, so the properties below can be set only after
        // this whole expression. The empty box in the class row pushes the level to the right.
        var sheet = Card().Width(SheetWidth).FitHeight().At(Anchor.Center).AsColumn(gap: 12).Padding(28, 20, 28, 24)
            .With(
            Column(gap: 2).Height(72).Reads(ReadingRank.Own).Ref(out var title).With(
                Caption(size: 36).Outlined().Left().Ref(out var name),
                Row(gap: 12).Height(28).With(
                    Caption(size: 20).Left().FitWidth().Ref(out var avatarClass),
                    Box(),
                    Tag("avatar.max_level", Faces.Mint).Ref(out var maxLevel),
                    Caption(size: 20).Colored(Theme.SecondaryText).FitWidth().Ref(out var levelText))),
            Controls.ProgressBar(height: 14).Ref(out var levelBar),
            Row(gap: 12).Height(PillHeight).With(
                Stat(Icons.Attack, "avatar.attack", out var attack).Ref(out var attackPlate),
                Stat(Icons.Stamina, "avatar.stamina", out var stamina).Ref(out var staminaPlate)),
            Row(gap: 12).Height(PillHeight).With(
                Row(gap: 6).Ref(out var itemSlots).With(
                    Slots(Icons.Slot, "avatar.slots.items", out var itemPips),
                    StartAbility("start_item").Ref(out var startItem)),
                Row(gap: 6).Ref(out var effectSlots).With(
                    Slots(Icons.SlotPassive, "avatar.slots.effects", out var effectPips),
                    StartAbility("start_effect").Ref(out var startEffect))),
            Row(gap: 12).Height(56).With(
                Box(
                        Tag("avatar.perk", Faces.Event).Ref(out var perkActive),
                        Tag("avatar.no_perk", Faces.Card).Ref(out var perkInactive))
                    .Width(120),
                Text(size: 18).Colored(Theme.SecondaryText).Left().FillWidth().Ref(out var perkText)),
            Divider(),
            Actions(out parts));

        // This panel gets no level label, unlike the main menu's; the level text goes to
        // AvatarScreen through parts.LevelText.
        parts.Panel = sheet.Node.Add(new AvatarGalleryParametersPanel
        {
            AvatarImage = stage.Figure,
            AbilitySlotsImages = itemPips,
            EffectsSlotsImages = effectPips,
            ShardsContainerView = stage.Shards,
            NameLabel = name,
            ClassLabel = avatarClass,
            AttackLabel = attack,
            StaminaLabel = stamina,
            ValueBackgrounds = [attackPlate, staminaPlate],
            StartItem = startItem,
            StartEffect = startEffect,
        });
        (parts.LevelBar, parts.LevelText, parts.MaxLevel) = (levelBar, levelText, maxLevel.Node);
        // The title is the whole column of name, class and level, so the walkthrough deals with
        // them as one.
        parts.Title = title.Node;
        (parts.ItemSlots, parts.EffectSlots, parts.Attack, parts.Stamina) =
            (itemSlots, effectSlots, attackPlate, staminaPlate);
        (parts.PerkActive, parts.PerkInactive, parts.PerkText) = (perkActive.Node, perkInactive.Node, perkText);
        return sheet;
    }

    // Only the actions that suit the avatar show; they share the foot of the sheet.
    private static UIRect Actions(out SheetParts parts)
    {
        // The groups lie in one box on top of each other: two button rows at the bottom, the goal
        // column, the level lock at the top, and the note for day two. Showing groups that share a
        // place would overlap them. The row of selection, evolve and level-up shares a single
        // line, so hiding one of these frees its width for the others.
        var actions = Box(
                Row(gap: 16).Height(Theme.ButtonHeight).At(Anchor.Bottom).With(
                    Tag("avatar.in_use", Faces.Mint).Ref(out var selected),
                    Buttons.Secondary("avatar.select").Width(ActionWidth).Ref(out var select),
                    Labelled("avatar.evolve", Buttons.Purchase(Faces.Event).Named("evolve")).Ref(out var evolve),
                    Labelled("avatar.level_up", Buttons.Purchase(Faces.Primary).Named("level_up"))
                        .Ref(out var levelUp)),
                Row(gap: 16).Height(Theme.ButtonHeight).At(Anchor.Bottom).With(
                    Text("avatar.buy", 20).Left().FillWidth().Ref(out var purchaseText),
                    Buttons.Purchase(Faces.Primary).Named("buy_avatar").Width(ActionWidth).Ref(out var purchase)),
                Column(gap: 8).Ref(out var goal).With(
                    Caption(size: 20).Left().Ref(out var goalText),
                    Row(gap: 12).Height(Theme.ButtonHeight).With(
                        Box(
                                Controls.ProgressBar(height: 28, Faces.Secondary).Ref(out var goalBar),
                                Caption(size: 18).Outlined().Ref(out var goalValue))
                            .Height(28).FillWidth(),
                        Buttons.Claim("avatar.collect_gift", Icons.Gift).Width(ActionWidth + 20).Ref(out var ads)
                            .With(Controls.NoAdsNotice().Ref(out var noAds)))),
                Row(gap: 12).Height(56).At(Anchor.Top).Ref(out var levelLock).With(
                    Box(
                            Icon(Icons.Lock, 48),
                            Plate(Faces.Bead(Faces.Secondary)).Size(30).At(Anchor.BottomRight, -4, -2).With(
                                Caption(size: Theme.SmallestTextSize).Ref(out var lockValue)))
                        .Size(56),
                    Text(size: 20).Left().FillWidth().Ref(out var lockText)),
                Text("avatar.day_two", 20).Colored(Theme.SecondaryText).Ref(out var dayTwo))
            .Height(ActionsHeight);
        // Sets just the parts made here; Sheet adds the rest before anyone else reads the object.
        parts = new SheetParts
        {
            Selected = selected.Node,
            Select = select,
            Evolve = evolve,
            LevelUp = levelUp,
            PurchaseText = purchaseText,
            Purchase = purchase,
            Goal = goal.Node,
            GoalText = goalText,
            GoalBar = goalBar,
            GoalValue = goalValue,
            Ads = ads,
            NoAds = noAds,
            LevelLock = levelLock.Node,
            LevelLockValue = lockValue,
            LevelLockText = lockText,
            DayTwo = dayTwo.Node,
        };
        return actions;
    }

    // A price alone does not say what it buys.
    private static ZeltorPurchaseButton Labelled(string key, ZeltorPurchaseButton button) => button.Width(ActionWidth)
        .With(Caption(key, Theme.SmallestTextSize).Colored(Theme.SecondaryText).Height(20).At(Anchor.Top, 0, -28)
            .Floating());

    /// <summary>
    /// What the stage lends to the sheet and the screen. Figure and Shards are used by both halves,
    /// so they must stay the very instances shown on the stage.
    /// </summary>
    private sealed record StageParts(
        Image Figure,
        Graphic Glow,
        ShardsContainerView Shards,
        Button Previous,
        Button Next,
        PopoverButton ShardsTip,
        Node Lock,
        AvatarScreenEffects Effects);

    /// <summary>
    /// Filled in two steps: Actions sets the required properties, which the compiler enforces, and
    /// Sheet the settable ones. A new settable property is not checked, so forgetting it in Sheet
    /// leaves a null that surfaces only when it is used.
    /// </summary>
    private sealed class SheetParts
    {
        public required Node Selected { get; init; }

        public required ZeltorButton Select { get; init; }

        public required ZeltorPurchaseButton Evolve { get; init; }

        public required ZeltorPurchaseButton LevelUp { get; init; }

        public required Label PurchaseText { get; init; }

        public required ZeltorPurchaseButton Purchase { get; init; }

        /// <summary>
        /// The entire goal column with text, bar and gift button, so hiding it also hides the three
        /// controls passed on separately.
        /// </summary>
        public required Node Goal { get; init; }

        public required Label GoalText { get; init; }

        public required UIProgressBar GoalBar { get; init; }

        public required Label GoalValue { get; init; }

        public required ZeltorButton Ads { get; init; }

        /// <summary>
        /// Sits inside the gift button, so it disappears whenever that button or the goal column is
        /// hidden.
        /// </summary>
        public required NoAvailableAdsAnimation NoAds { get; init; }

        /// <summary>
        /// The whole row of padlock, level number and explanation, whereas LevelLockValue and
        /// LevelLockText are the labels within it.
        /// </summary>
        public required Node LevelLock { get; init; }

        public required Label LevelLockValue { get; init; }

        public required Label LevelLockText { get; init; }

        public required Node DayTwo { get; init; }

        /// <summary>
        /// First of the properties that stay null until Sheet has built its tree, which the null!
        /// initialisers hide from the compiler; do not read them in Actions.
        /// </summary>
        public AvatarGalleryParametersPanel Panel { get; set; } = null!;

        public UIProgressBar LevelBar { get; set; } = null!;

        public Label LevelText { get; set; } = null!;

        public Node MaxLevel { get; set; } = null!;

        /// <summary>
        /// Shares one box, 120 wide, with PerkInactive, so only one of the two tags should be
        /// visible at a time.
        /// </summary>
        public Node PerkActive { get; set; } = null!;

        public Node PerkInactive { get; set; } = null!;

        public Label PerkText { get; set; } = null!;

        /// <summary>
        /// The whole row, including the starting item beside the slots, so the walkthrough's light
        /// covers both; EffectSlots is the same for effects.
        /// </summary>
        public UIRect ItemSlots { get; set; } = null!;

        public UIRect EffectSlots { get; set; } = null!;

        /// <summary>
        /// The plate around the attack value, not its label, since the walkthrough lights the whole
        /// plate; the label goes to the panel. Stamina follows the same rule.
        /// </summary>
        public Component Attack { get; set; } = null!;

        public Component Stamina { get; set; } = null!;

        public Node Title { get; set; } = null!;
    }
}
