using Zeltor.UI.Meta;
using static Zeltor.Content.AvatarWidgets;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>Larger drawings of avatars: a list to choose from, and a description of the chosen one.</summary>
public static class AvatarPanels
{
    public static AvatarScrollPanel List(int capacity)
    {
        AvatarScrollCell[] cells = [.. Enumerable.Range(0, capacity).Select(_ => Cell())];
        return Controls.Scroll(Axis.Vertical, Grid(136, 160).With(cells))
            .Node.Add(new AvatarScrollPanel { Cells = cells });
    }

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

    public static SkinDailyScoreBonusView DailyScoreBonus() =>
        Tag("avatar.daily_bonus", Faces.Primary).Node.Add(new SkinDailyScoreBonusView());

    private static AvatarScrollCell Cell()
    {
        var (itemPips, effectPips) = (Pips(), Pips());
        var bar = Controls.ProgressBar(height: 22, Faces.Flat(Color.White));
        var button = Buttons.Custom(
            Faces.Card,
            Plate(Faces.Selected).Ref(out var selection),
            Picture().Size(116).At(Anchor.Top, 0, 8).Ref(out var picture),
            Icon(Icons.Dot, 24).At(Anchor.TopLeft, 6, 6).Ref(out var classMark),
            Icon(Icons.Lock, 36).At(Anchor.Center, 0, 14).Ref(out var padlock),
            Shards(showsTotal: false).At(Anchor.TopRight, 4, 4).Ref(out var shards),
            Row(gap: 2).Height(16).With([.. itemPips, .. effectPips]),
            Icon(Icons.Ad, 28).At(Anchor.BottomRight, 6, 36).Ref(out var ads),
            Box().Height(22).FillWidth(10, 10).At(Anchor.Bottom, 0, 12).With(
                bar.With(Caption(size: Theme.SmallestTextSize).Outlined().Ref(out var progress)),
                Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var levelLock),
                Row(gap: 4).Ref(out var price).With(
                    Icon(Icons.Materia, 22).Ref(out var materia),
                    Icon(Icons.Catalyst, 22).Ref(out var catalyst),
                    Caption(size: 18).Ref(out var amount))));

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
