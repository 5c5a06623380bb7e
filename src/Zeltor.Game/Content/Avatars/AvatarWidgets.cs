/*
 * Builds the avatar pieces from the shared widgets and binds each composite to the component that
 * drives it. Portrait, Shards and StartAbility share one path: they lay out the graphics, catch
 * the changeable ones through out variables, and return the view added to the finished node. Stat
 * and Slots return a plain panel instead and hand the changeable part to the caller through an out
 * parameter. Both start from Named, which supplies the pill, icon and caption.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The pieces from which every screen draws an avatar.</summary>
public static class AvatarWidgets
{
    public const float PillHeight = 40;

    /// <summary>
    /// Feeds both the legendary slot count in Settings and the number of pips built, so the two
    /// can't drift apart.
    /// </summary>
    private const int MostSlots = 4;

    public static AvatarGallerySettings Settings() => new()
    {
        AvatarGalleryCellRankImages =
        [
            Icons.ClassProtozoa,
            Icons.ClassImproved,
            Icons.ClassGeneActivated,
            Icons.ClassGeneModified,
            Icons.ClassImmunogenic,
        ],
        AdsProgressBarColor = Theme.Sky,
        LevelProgressBarColor = Theme.Mint,
        BaseSlotsCount = 2,
        LegendarySlotsCount = MostSlots,
        BaseSlotsColor = Theme.SecondaryText,
        SpecialSlotsColor = Theme.Sky,
        LegendarySlotsColor = Theme.Gold,
        CommonValueBackground = Faces.Pill,
        GoldValueBackground = Faces.Pill with { Rim = Theme.Gold },
        AvatarLabelKey = "avatar.level",
        AvatarLevelAvailableDescKey = "avatar.opens_at",
        ShardsPopoverTextKey = "avatar.shards.hint",
    };

    /// <summary>The player's own avatar, alive.</summary>
    public static CurrentAvatarPortrait Portrait(float size) => Box(
        Glow(Color.White.WithAlpha(0.5f), size * 1.5f).Ref(out var glow),
        Icon(null, size).Ref(out var figure))
        .Size(size).Node.Add(new CurrentAvatarPortrait { Figure = figure, Glow = glow });

    /// <summary>A named number on a pill, such as the attack.</summary>
    public static Panel Stat(Sprite icon, string key, out Label value) =>
        Named(icon, key).With(Caption(size: Theme.TextSize).Ref(out value));

    /// <summary>A named row of pips on a pill, one for each slot.</summary>
    public static Panel Slots(Sprite icon, string key, out IReadOnlyList<Graphic> pips)
    {
        // The row and the caller get the same list, so a pip recoloured by the caller is the one
        // on screen.
        pips = Pips();
        return Named(icon, key).With(Row(gap: 4).FitWidth().With(pips));
    }

    /// <summary>
    /// The collection expression runs the Select once and keeps the plates. A bare lazy sequence
    /// would build new plates on each enumeration, and callers would hold others than those shown.
    /// </summary>
    public static IReadOnlyList<Graphic> Pips() =>
        [.. Enumerable.Range(0, MostSlots).Select(_ => Plate(Faces.Flat(Color.White, 3)).Size(8, 16))];

    public static ShardsContainerView Shards(bool showsTotal)
    {
        // The star starts hidden, and its node goes to the view as AllShardsEffect beside the
        // plain shard icon. The node takes its name from this method, so renaming the method
        // renames the node too.
        var pill = Pill().Named(nameof(Shards)).AsRow(gap: 4).Padding(8, 0, 12, 0).FitWidth().Height(32).With(
            Icon(Icons.Shard, 22).Ref(out var icon),
            Icon(Icons.Star, 22).Shining().Hidden().Ref(out var allShards),
            Caption(size: Theme.SmallestTextSize).Ref(out var count));
        return pill.Node.Add(new ShardsContainerView
        {
            ShardsCountTextLabel = count,
            ShardIcon = icon.Node,
            AllShardsEffect = allShards.Node,
            NeedShowTotalShards = showsTotal,
        });
    }

    /// <summary>
    /// Both markers are built visible in the same square button, so which one is seen is up to the
    /// view. The icon is a child of the active plate and vanishes along with it.
    /// </summary>
    public static StartAbilityView StartAbility(string name)
    {
        var button = Buttons.Bare(
            Pill().With(Icon(Icons.Minus, 16).Colored(Theme.SecondaryText.WithAlpha(0.4f))).Ref(out var inactive),
            Plate(Faces.Pill with { Rim = Theme.Mint }).With(Picture().Fill(6).Ref(out var icon)).Ref(out var active));
        return button.Named(name).Size(PillHeight).Node.Add(new StartAbilityView
        {
            Icon = icon,
            ActiveMarker = active.Node,
            InactiveMarker = inactive.Node,
            Tooltip = button.WithPopover(PopoverDirection.Top),
        });
    }

    /// <summary>
    /// The caption takes the free width, so whatever a caller appends with With lands at the right
    /// end of the pill.
    /// </summary>
    private static Panel Named(Sprite icon, string key) =>
        Pill().AsRow(gap: 8).Padding(10, 0, 14, 0).Height(PillHeight).With(
            Icon(icon, 26),
            Caption(key, Theme.SmallestTextSize).Colored(Theme.SecondaryText).FillWidth().Left());
}
