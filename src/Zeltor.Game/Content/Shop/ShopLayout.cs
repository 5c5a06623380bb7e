/*
 * Builds the shop's screen and the templates for its product cells. Build lays out the notes, the
 * list, the top panel and the tabs, then hands the widgets to the view and the top panel to the
 * controller. The list gets no cards here: Settings supplies a template for each kind of cell.
 * Both cell builders start with Shelf, which puts the common card on the root and returns its
 * parts, then add their own texts and the cell component that holds them.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The shop: its tabs in the top panel's row, a word on each tab, and a shelf of product cards.</summary>
public static class ShopLayout
{
    private const float ShelfHeight = 440;
    private const float TabsWidth = 408;
    /// <summary>
    /// Kept free inside each cell, on its left and right, while the list's own gap is 0. Two
    /// neighbouring cards therefore stand 16 apart.
    /// </summary>
    private const float CardGap = 8;
    private const float PictureSize = 168;

    public static ShopScreenViewSettings Settings() => new()
    {
        MateriaCellPrefab = new("MateriaPackCell", root => BuildCell(root, Theme.Mint)),
        CatalystCellPrefab = new("CatalystPackCell", root => BuildCell(root, Theme.Catalyst)),
        LootBoxCellPrefab = new(nameof(LootBoxShopProductCell), BuildChestCell),
    };

    public static void Build(Node root)
    {
        // The three notes and the shortage text share one box of fixed height, so the shelf below
        // stays in place whichever is shown. Each has its own opacity group for that. The tabs
        // come after the top panel because they lie in its row, and later children are drawn over
        // earlier ones.
        root.With(
            Frames.Page(Column(gap: 16).Fill().With(
                Box(
                    Hint("shop.materia.note").Group(out var materiaNote),
                    Row(gap: 12).FitWidth().Group(out var catalystNote).With(
                        Icon(Icons.Clock, 32).Colored(Theme.Catalyst),
                        Hint("shop.catalyst.bonus_note").FitWidth().Group(out var bonusOffer),
                        Row(gap: 8).FitWidth().Group(out var bonusRunning).With(
                            Caption("shop.catalyst.bonus_running", Theme.TextSize).Colored(Theme.Mint),
                            Controls.Timer(Theme.TextSize, useUnscaledTime: true).Ref(out var timer))),
                    Hint("shop.chests.note").Group(out var chestsNote),
                    Caption(size: Theme.TextSize).Colored(Theme.DangerText).Named("Shortage")
                        .Group(out var shortage).Ref(out var shortageText)).Height(40),
                Box(Controls.List(Axis.Horizontal, gap: 0, padding: 0).Ref(out var list).FillWidth()
                    .Height(ShelfHeight)))),
            TopPanelLayout.Build().Ref(out var topPanel),
            Controls.Tabs(
                    Controls.Tab("shop.tab.materia").Ref(out var materia),
                    Controls.Tab("shop.tab.catalyst").Ref(out var catalyst),
                    Controls.Tab("shop.tab.chests").Ref(out var chests))
                .Width(TabsWidth).At(Anchor.Top, 0, 16));
        list.Alignment = 0.5f;
        // The offer's text and the running bonus with its timer lie inside the catalyst note, so
        // the opacity of CatalystTabContainer also covers StaticLabelGroup and DynamicLabelGroup.
        root.Add(new ShopScreenView
        {
            ScrollList = list,
            MateriaTabButton = materia,
            CatalystTabButton = catalyst,
            LootBoxesTabButton = chests,
            MateriaTabContainer = materiaNote,
            CatalystTabContainer = catalystNote,
            LootBoxesTabContainer = chestsNote,
            StaticLabelGroup = bonusOffer,
            DynamicLabelGroup = bonusRunning,
            BonusTimerLabel = timer,
            ShortageGroup = shortage,
            ShortageTextLabel = shortageText,
        });
        root.Add(new ShopScreenViewController { MenuTopPanelView = topPanel });
    }

    private static ShopProductCell BuildCell(Node root, Color glow)
    {
        Shelf(root, glow, out var parts);
        // The plate strikes out the previous count: it floats over the label instead of taking a
        // place in the row, and its insets of -4 make it reach 4 past either end. One group covers
        // number and line, so they fade together.
        parts.Content.With(
            Caption(size: 34).Colored(glow).Named("Count").Ref(out var count),
            Row(gap: 8).FitWidth().Group(out var bonusCount).With(
                Caption(size: Theme.TextSize).Colored(Theme.SecondaryText).Ref(out var previousCount),
                Plate(Faces.Flat(Theme.SecondaryText)).FillWidth(-4, -4).Height(2).Floating().Named("Struck")));
        // The tag has no text key; its text is set through the caption label that the cell
        // receives as MultiplierTextLabel.
        parts.Corner.With(Tag(null, Faces.Primary).Group(out var bonus).Ref(out var multiplier));
        return root.Add(new ShopProductCell
        {
            MainCanvasGroup = parts.Main,
            ProductImage = parts.Picture,
            CountTextLabel = count,
            BonusGroup = bonus,
            MultiplierTextLabel = multiplier.CaptionLabel(),
            BonusCountGroup = bonusCount,
            BonusCountTextLabel = previousCount,
            PriceButton = parts.Price,
            CellButton = parts.Button,
            SpecialOfferGroup = parts.SpecialOffer,
        });
    }

    private static LootBoxShopProductCell BuildChestCell(Node root)
    {
        // Unlike a pack's cell, this one also hands on the glow, as ReflectionImage, and leaves
        // the corner empty.
        Shelf(root, Color.White, out var parts);
        parts.Content.With(Caption(size: 30).Named("ChestName").Ref(out var name));
        return root.Add(new LootBoxShopProductCell
        {
            MainCanvasGroup = parts.Main,
            ProductImage = parts.Picture,
            PriceButton = parts.Price,
            CellButton = parts.Button,
            SpecialOfferGroup = parts.SpecialOffer,
            NameTextLabel = name,
            ReflectionImage = parts.Glow,
        });
    }

    // A card that buys when pressed anywhere: a glowing picture, a line or two for the cell, and the price.
    private static void Shelf(Node root, Color glow, out ShelfParts parts)
    {
        // The outer button has no face and spans the card, with the price button nested in it;
        // cells receive both. Content and corner start empty for the caller to fill. The corner
        // has no size, so it shows nothing when left alone. The content's offset of 104 against
        // the price's 24 leaves 80 for the price button.
        root.Rect().With(
            Buttons.Bare().Fill(CardGap, 0, CardGap, 0).Named("Product").Ref(out var button).With(
                Card().Fill().Group(out var main).With(
                    Glow(glow.WithAlpha(0.45f), 240).At(Anchor.Top, 0, 24).Ref(out var halo),
                    Picture().Size(PictureSize).At(Anchor.Top, 0, 52).Ref(out var picture),
                    Column(gap: 4).FillWidth(12, 12).Height(72).At(Anchor.Bottom, 0, 104).Ref(out var content),
                    Buttons.Purchase().FillWidth(20, 20).At(Anchor.Bottom, 0, 24).Ref(out var price),
                    Box().Size(0).At(Anchor.TopRight, 16, 16).Ref(out var corner),
                    Tag("shop.special_offer", Faces.Event).At(Anchor.TopLeft, 16, 16).Group(out var special))));
        parts = new ShelfParts(main, picture, halo, content, corner, price, button, special);
    }

    /// <summary>
    /// Filled by position in Shelf. Main and SpecialOffer have the same type, as do Content and
    /// Corner, so swapping either pair would still compile but send widgets to the wrong place.
    /// </summary>
    private sealed record ShelfParts(
        OpacityGroup Main,
        Image Picture,
        Graphic Glow,
        UIRect Content,
        UIRect Corner,
        ZeltorPurchaseButton Price,
        Button Button,
        OpacityGroup SpecialOffer);
}
