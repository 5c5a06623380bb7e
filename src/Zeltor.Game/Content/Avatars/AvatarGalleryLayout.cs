/*
 * Builds the avatar gallery: a filter bar with a drop-down list of classes, a recycling list whose
 * rows hold four cells, and the walkthrough that points at them. Build creates the list and
 * filters first, then the tutorial, the scroll controller, the screen and its controller, since
 * each later part refers to earlier ones. Rows are made from the Row4 template, which calls
 * BuildRow and through it Cell. The walkthrough does not point at real cells but at two marker
 * boxes, whose geometry repeats that of a row and has to change with it.
 */
using Zeltor.Meta;
using Zeltor.Tutorial;
using Zeltor.UI.Meta;
using static Zeltor.Content.AvatarWidgets;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The gallery: a bar of filters over the whole collection, four avatars to a row.</summary>
public static class AvatarGalleryLayout
{
    private const float FilterBarHeight = 56;
    /// <summary>
    /// Serves as the space between cells and, at the foot of each row, between rows, so a card is
    /// CellViewSize - 16 high.
    /// </summary>
    private const float CellGap = 16;
    private const float PictureSize = 148;
    /// <summary>
    /// The class buttons are 20 narrower, 228, because the list pads them by 10 on each side.
    /// </summary>
    private const float ClassListWidth = 248;

    private static readonly Color LockedAvatar = Color.Rgb(0x3A4C7A);

    private static readonly Template<AvatarGalleryCellGroup> Row4 = new(nameof(AvatarGalleryCellGroup), BuildRow);

    public static void Build(Node root)
    {
        // Gap and padding are zero because each row carries its own spacing; padding here would
        // also shift the cards away from the walkthrough's markers.
        var list = Controls.List(Axis.Vertical, gap: 0, padding: 0);
        // Filters assigns its out parameter before the next argument is evaluated, so the class
        // list can be placed here. It follows the column to be drawn over the grid, and starts at
        // 56 + 8 = 64, just under the bar.
        root.With(
            Frames.Page(
                Column(gap: 12).With(Filters(out var filters), list),
                filters.ClassListGroup.At(Anchor.TopRight, 0, FilterBarHeight + 8).Floating()),
            TopPanelLayout.Build().Ref(out var topPanel));
        var tutorial = TutorialOverlayLayout.Attach(root, Tutorial(list, filters, topPanel));
        var scroller = root.Add(new AvatarGalleryScrollController { RowScroller = list, RowTemplate = Row4 });
        root.Add(new AvatarGalleryScreen
        {
            FilterPanel = filters,
            ScrollController = scroller,
            TutorialView = tutorial,
        });
        root.Add(new AvatarGalleryScreenController { MenuTopPanelView = topPanel });
    }

    /// <summary>
    /// Creates the walkthrough's arrows, lights and lifted controls on the filter, the back button
    /// and the list. It needs the finished filter panel and top panel, so it runs after the page is
    /// built.
    /// </summary>
    private static SkinLibraryTutorialView Tutorial(
        RecyclingList list, AvatarGalleryFilterPanel filters, MenuTopPanelView topPanel)
    {
        // A FilterButton and the Button that takes its clicks are separate components on one node;
        // the walkthrough needs the latter.
        static Button Of(FilterButton filter) => filter.Node.Get<Button>();
        var owned = Of(filters.OpenFilterButton);
        var back = topPanel.BackButton;
        var firstCell = FirstCell();
        var firstRow = FirstRow();
        // The markers become children of the list because their anchors are fractions of the
        // parent's size.
        list.With(firstCell, firstRow);
        return new SkinLibraryTutorialView
        {
            OwnedSkinsTabButtonSortingOrderSwitcher = TutorialOverlayLayout.Lifting(owned),
            OwnedSkinsTabArrow = TutorialMarks.Arrow(owned, Anchor.Bottom),
            OwnedSkinsTabShining = TutorialMarks.Light(owned),
            BackButtonSortingOrderSwitcher = TutorialOverlayLayout.Lifting(back),
            BackButtonArrow = TutorialMarks.Arrow(back, Anchor.Right),
            BackButtonShining = TutorialMarks.Light(back),
            OwnedSkinsContainerSortingOrderSwitcher = TutorialOverlayLayout.Lifting(list),
            OwnedSkinsContainerArrow = TutorialMarks.Arrow(firstCell, Anchor.Right),
            OwnedSkinsContainerShining = TutorialMarks.Light(firstCell),
            CellsScrollRect = list,
            FirstRow = firstRow.Node,
            TopPanel = topPanel,
            FilterButtons =
            [
                Of(filters.AllFilterButton), owned, Of(filters.LevelFilterButton), Of(filters.ClassFilterButton),
            ],
        };
    }

    // Where the first avatar stands in the grid's first row: the player's own, once the grid shows only those.
    private static UIRect FirstCell()
    {
        var rect = Box().Named("FirstCell").Floating();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, new Vector2(0.25f, 1), Vector2.UnitY);
        // Four cells and three gaps of 16 fill the width W, so a cell is (W - 48) / 4 = W / 4 - 12
        // wide. The anchors give the quarter and this the -12: at W = 1000 a cell is 238, and 4 *
        // 238 + 48 = 1000.
        rect.SizeDelta = new Vector2(-CellGap * 3 / 4, AvatarGalleryScrollController.CellViewSize - CellGap);
        return rect;
    }

    // Where the grid's first row of cards stands before any scrolling, as the walkthrough shows it.
    private static UIRect FirstRow()
    {
        var rect = Box().Named("FirstRow").Floating();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        // The anchors already span the full width, so nothing is added to it; the height leaves
        // out the gap below the cards.
        rect.SizeDelta = new Vector2(0, AvatarGalleryScrollController.CellViewSize - CellGap);
        return rect;
    }

    // The class list drops down over the grid, so the page places it; the bar only drives it.
    private static UIRect Filters(out AvatarGalleryFilterPanel panel)
    {
        // One button for each value of the enum, in the order of the values. A new class gets its
        // button without a change here, but needs a text and a rank image.
        Button[] classes = [.. Enum.GetValues<AvatarClassType>().Select(ClassButton)];
        var close = Buttons.Captioned(Faces.Well, "avatar.filter.every_class", size: 18)
            .Size(ClassListWidth - 20, 48);
        // The plate is given no parent here. It reaches the page through ClassListGroup, and Build
        // must place it or the list will not appear.
        Plate(Faces.Window).Blocking().AsColumn(gap: 6, padding: 10).Width(ClassListWidth).FitHeight()
            .Named("ClassList").Group(out var classList).With([.. classes, close]);
        // The empty box holds the space between the level filter and the class filter.
        var bar = Row(gap: 12).Named("Filters").Height(FilterBarHeight).With(
            Controls.Filter("avatar.filter.all").Ref(out var all),
            Controls.Filter("avatar.filter.open").Ref(out var open),
            Controls.Filter("avatar.filter.level").Ref(out var level),
            Box(),
            Controls.Filter("avatar.filter.class", hasDirection: false).Width(ClassListWidth).Ref(out var byClass));
        // ClassFilterTextKey repeats the key that the class filter was built with, so the panel
        // can put the original caption back; keep the two equal.
        panel = bar.Node.Add(new AvatarGalleryFilterPanel
        {
            AllFilterButton = all,
            OpenFilterButton = open,
            LevelFilterButton = level,
            ClassFilterButton = byClass,
            ClassFilterLabel = byClass.CaptionLabel(),
            ClassFilterTextKey = "avatar.filter.class",
            ClassButtons = classes,
            CloseClassListButton = close,
            ClassListGroup = classList,
        });
        return bar;
    }

    /// <summary>
    /// The text key doubles as the node's name, so renaming the key also renames the node.
    /// </summary>
    private static ZeltorButton ClassButton(AvatarClassType avatarClass)
    {
        var key = $"avatar.class.{avatarClass.GetValue()}";
        var icon = Settings().GetGalleryCellRankImage(avatarClass);
        return Buttons.Captioned(Faces.Card, key, icon, size: 18).Named(key).Size(ClassListWidth - 20, 48);
    }

    private static AvatarGalleryCellGroup BuildRow(Node root)
    {
        // The count of four is also built into FirstCell, as its quarter anchor and its three
        // gaps.
        AvatarGalleryCell[] cells = [Cell(), Cell(), Cell(), Cell()];
        // Each cell has a place of its own, so that a short last row keeps the grid's columns.
        root.Rect().Height(AvatarGalleryScrollController.CellViewSize).With(
            Row(gap: CellGap).Fill(0, 0, 0, CellGap).With(cells.Select(cell => Box(cell).Named("Place"))));
        return root.Add(new AvatarGalleryCellGroup { RowCellViews = cells });
    }

    private static AvatarGalleryCell Cell()
    {
        // Made before the tree because the view needs the same pips that the row displays.
        var (itemPips, effectPips) = (Pips(), Pips());
        // The face is plain white so that a tint set on the fill's Graphic, which the cell view
        // receives, shows as that very colour.
        var bar = Controls.ProgressBar(height: 30, Faces.Flat(Color.White));
        // Rays, rim and tag hang under one node, so a single switch shows the selection; the rays
        // are also passed on separately. The plate's fill is clear to leave the card visible.
        var selected = Box(
                Picture(new Sprite("particles/rays")).Colored(Theme.Mint.WithAlpha(0.35f)).Size(236)
                    .At(Anchor.Top, 0, -16).Ref(out var rays),
                Plate(Faces.Flat(Color.Clear, Theme.CornerRadius) with { Rim = Theme.Mint, RimWidth = 3 }),
                Tag("avatar.in_use", Faces.Mint).At(Anchor.Top, 0, 10))
            .Named("Selected");
        var gold = Box(
                Plate(Faces.Flat(Color.Clear, Theme.CornerRadius) with { Rim = Theme.Gold, RimWidth = 3 }),
                Icon(Icons.Crown, 30).At(Anchor.TopLeft, 52, 10))
            .Named("Gold");
        // Children are drawn in order, so the selection and gold marks lie beneath the picture.
        // The plain lock is centred on it: 68 + 56 / 2 = 96 and 22 + 148 / 2 = 96. The six icons
        // beside the bar share one 30 wide box and would overlap if shown together.
        var button = Buttons.Custom(
            Faces.Card,
            selected,
            gold,
            Picture().Size(PictureSize).At(Anchor.Top, 0, 22).Ref(out var picture),
            Icon(Icons.Lock, 56).At(Anchor.Top, 0, 68).Ref(out var notAvailable),
            Box(
                    Icon(Icons.Lock, 60),
                    Plate(Faces.Bead(Faces.Secondary)).Size(34).At(Anchor.BottomRight, -6, -4).With(
                        Caption(size: Theme.SmallestTextSize).Ref(out var lockLevel)))
                .Size(64).At(Anchor.Top, 0, 66).Ref(out var levelLock),
            Icon(null, 36).At(Anchor.TopLeft, 12, 10).Ref(out var rank),
            Shards(showsTotal: false).At(Anchor.TopRight, 10, 12).Ref(out var shards),
            Tag("avatar.new", Faces.Danger).At(Anchor.TopRight, 10, 50).Ref(out var isNew),
            Row(gap: 2).Height(16).FitWidth().At(Anchor.Bottom, 0, 88).With([.. itemPips, .. effectPips]),
            Caption(size: Theme.CaptionSize).Outlined().FillWidth(12, 12).At(Anchor.Bottom, 0, 52).Ref(out var name),
            Row(gap: 8).Height(30).FillWidth(16, 16).At(Anchor.Bottom, 0, 16).With(
                Box(
                        Icon(Icons.Upgrade, 28).Ref(out var levelIcon),
                        Icon(Icons.Star, 28).Ref(out var topLevelIcon),
                        Icon(Icons.Materia, 28).Ref(out var materia),
                        Icon(Icons.Catalyst, 28).Ref(out var catalyst),
                        Icon(Icons.Target, 28).Ref(out var goal),
                        Icon(Icons.Gift, 28).Ref(out var ads))
                    .Size(30),
                Box(bar, Caption(size: Theme.SmallestTextSize).Outlined().Ref(out var value)).FillWidth()));

        return button.Node.Add(new AvatarGalleryCell
        {
            AvatarImage = picture,
            AbilitySlotsImages = itemPips,
            EffectsSlotsImages = effectPips,
            ShardsContainerView = shards,
            NameLabel = name,
            ClassRankImage = rank,
            ProgressBar = bar,
            ProgressBarImage = bar.ProgressBarRect.Node.Get<Graphic>(),
            ValueLabel = value,
            LevelIcon = levelIcon.Node,
            TopLevelIcon = topLevelIcon.Node,
            MateriaIcon = materia.Node,
            CatalystIcon = catalyst.Node,
            GoalIcon = goal.Node,
            AdsIcon = ads.Node,
            NewIcon = isNew.Node,
            GoldMark = gold.Node,
            LevelLock = levelLock.Node,
            LevelLockLabel = lockLevel,
            NotAvailableImage = notAvailable.Node,
            SelectedImage = selected.Node,
            SelectedGradient = rays.Node,
            Button = button,
            LockedAvatarColor = LockedAvatar,
        }).Named("AvatarCell");
    }
}
