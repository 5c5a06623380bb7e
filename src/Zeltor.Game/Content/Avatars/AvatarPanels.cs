/*
 * Builds standalone avatar panels: a scrolling list to choose from, a description, an unlock and
 * purchase panel, and a daily bonus tag. Each public method returns a view component attached to
 * the node it has just built, and leaves placing it to the caller. References are caught by out
 * variables while the tree is composed and then handed to the view, which fills in the texts and
 * chooses what to show. Price and Cell build the repeated pieces.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.AvatarWidgets;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// Larger drawings of avatars: a list to choose from, a description of the chosen one, and how it is had.
/// </summary>
public static class AvatarPanels
{
    /// <summary>
    /// The cells are all built up front and the panel keeps the same array as the grid, so capacity
    /// is the most avatars it can show. Zero gives an empty list; a negative capacity throws from
    /// Enumerable.Range.
    /// </summary>
    public static AvatarScrollPanel List(int capacity)
    {
        AvatarScrollCell[] cells = [.. Enumerable.Range(0, capacity).Select(_ => Cell())];
        return Controls.Scroll(Axis.Vertical, Grid(136, 160).With(cells))
            .Node.Add(new AvatarScrollPanel { Cells = cells });
    }

    /// <summary>
    /// The level caption is a child of the bar and so is drawn over it. The perk text and the empty
    /// perk icon are separate children of the column, which lets the panel show either.
    /// </summary>
    public static AvatarDescriptionPanel Description() => Card().AsColumn(gap: 8, padding: Theme.Gap).FitHeight()
        .With(
            Controls.ProgressBar(height: 24).With(Caption(size: Theme.SmallestTextSize).Outlined().Ref(out var level))
                .Ref(out var levelBar),
            Stat(Icons.Attack, "avatar.attack", out var damage),
            Stat(Icons.Stamina, "avatar.stamina", out var stamina),
            Hint().Ref(out var perk),
            Icon(Icons.StarEmpty).Ref(out var emptyPerk))
        .Node.Add(new AvatarDescriptionPanel
        {
            DamageLabel = damage,
            StaminaLabel = stamina,
            LevelLabel = level,
            LevelBar = levelBar,
            PerkLabel = perk,
            EmptyPerk = emptyPerk.Node,
        });

    public static AvatarAchievementPanel Achievement()
    {
        // The lock background comes first and floats, so it fills the card behind the other
        // children without taking a place in the column. The two prices, level-up and gift take
        // 180 + 180 + 260 + 220 and three gaps of 12, 876 in all, so a narrower card can hold this
        // row only while some are hidden.
        var panel = Card().AsColumn(gap: 10, padding: Theme.Gap).FitHeight().With(
            Plate(Faces.Well).Floating().Fill().With(Icon(Icons.Lock, 36).At(Anchor.BottomRight, 12, 12))
                .Ref(out var lockBackground),
            Row(gap: 8).Height(28).With(
                Caption(size: 20).Left().FillWidth().Ref(out var header),
                Caption(size: 20).Colored(Theme.SecondaryText).FitWidth().Ref(out var value)),
            Controls.ProgressBar(height: 22, Faces.Secondary).Ref(out var bar),
            Text("avatar.buy", 18).Colored(Theme.SecondaryText).Left().Ref(out var motivation),
            Row(gap: 12).Height(Theme.ButtonHeight).With(
                Price(Icons.Materia, "buy_for_materia", out var materiaPrice).Ref(out var materia),
                Price(Icons.Catalyst, "buy_for_catalyst", out var catalystPrice).Ref(out var catalyst),
                Buttons.Purchase(Faces.Primary, "avatar.level_up").Named("level_up").Width(260).Ref(out var levelUp),
                Buttons.Claim("avatar.collect_gift", Icons.Gift).Width(220).Ref(out var ads).With(
                    Plate(Faces.Flat(Color.White.WithAlpha(0.12f), Theme.CornerRadius)).Floating().Fill()
                        .And(new Shine()).Ref(out var shine)),
                Tag("avatar.max_level", Faces.Mint).Ref(out var maxLevel)));
        // The shine is a child of the gift button and goes in as its own node, so it can be turned
        // off while the button stays.
        return panel.Node.Add(new AvatarAchievementPanel
        {
            ProgressHeaderText = header,
            ProgressValueText = value,
            MotivationText = motivation,
            MateriaPurchaseButton = materia,
            MateriaPriceText = materiaPrice,
            CatalystPurchaseButton = catalyst,
            CatalystPriceText = catalystPrice,
            LevelUpButton = levelUp,
            AdsButton = ads,
            AdsButtonShine = shine.Node,
            ProgressBar = bar,
            LockBackground = lockBackground.Node,
            MaxLevelLabel = maxLevel.Node,
        });
    }

    /// <summary>
    /// The view needs no references, as it sits on the tag's own node.
    /// </summary>
    public static SkinDailyScoreBonusView DailyScoreBonus() =>
        Tag("avatar.daily_bonus", Faces.Primary).Node.Add(new SkinDailyScoreBonusView());

    /// <summary>
    /// The label is returned without text for the panel to fill in; name only sets the node's name.
    /// </summary>
    private static ZeltorButton Price(Sprite currency, string name, out Label price) =>
        Buttons.Custom(Faces.Primary, Row(gap: 8).Fit().At(Anchor.Center).With(
                Icon(currency, 30),
                Caption().Ref(out price)))
            .Named(name).Size(180, Theme.ButtonHeight);

    /// <summary>
    /// Makes one list cell, with its view on the button's own node, so the whole card is clickable.
    /// </summary>
    private static AvatarScrollCell Cell()
    {
        var (itemPips, effectPips) = (Pips(), Pips());
        // White for the same reason as in the gallery's cell: the view tints the fill's Graphic.
        var bar = Controls.ProgressBar(height: 22, Faces.Flat(Color.White));
        // The selection plate is the first child, so it lies behind the picture. Progress, level
        // lock and price share one strip 22 high at the bottom and would be drawn over each other,
        // so the view has to show one at a time.
        var button = Buttons.Custom(
            Faces.Card,
            Plate(Faces.Selected).Ref(out var selection),
            Picture().Size(116).At(Anchor.Top, 0, 8).Ref(out var picture),
            Icon(Icons.Dot, 24).At(Anchor.TopLeft, 6, 6).Ref(out var classMark),
            Icon(Icons.Lock, 36).At(Anchor.Center, 0, 14).Ref(out var padlock),
            Shards(showsTotal: false).At(Anchor.TopRight, 4, 4).Ref(out var shards),
            Row(gap: 2).Height(16).With([.. itemPips, .. effectPips]),
            Icon(Icons.Gift, 28).At(Anchor.BottomRight, 6, 36).Ref(out var ads),
            Box().Height(22).FillWidth(10, 10).At(Anchor.Bottom, 0, 12).With(
                bar.With(Caption(size: Theme.SmallestTextSize).Outlined().Ref(out var progress)),
                Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var levelLock),
                Row(gap: 4).Ref(out var price).With(
                    Icon(Icons.Materia, 22).Ref(out var materia),
                    Icon(Icons.Catalyst, 22).Ref(out var catalyst),
                    Caption(size: 18).Ref(out var amount))));

        // The bar's fill is found on the node of ProgressBarRect, not on the bar itself, and must
        // carry a Graphic there.
        return button.Node.Add(new AvatarScrollCell
        {
            AvatarImage = picture,
            AbilitySlotsImages = itemPips,
            EffectsSlotsImages = effectPips,
            ShardsContainerView = shards,
            Button = button,
            Selection = selection.Node,
            ClassImage = classMark,
            Lock = padlock.Node,
            LevelLockLabel = levelLock,
            ProgressBar = bar,
            ProgressFill = bar.ProgressBarRect.Node.Get<Graphic>(),
            ProgressLabel = progress,
            AdsImage = ads.Node,
            Price = price.Node,
            PriceLabel = amount,
            MateriaIcon = materia.Node,
            CatalystIcon = catalyst.Node,
            LockedCellColor = Color.Rgb(0x4A5C88),
        });
    }
}
