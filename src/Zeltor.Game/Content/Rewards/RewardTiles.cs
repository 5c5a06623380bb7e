/*
 * Builds two kinds of reward tile from the same parts: a picture above and a coloured value strip
 * at the bottom. Alternative contents are stacked in one card, and the component added at the end
 * receives all of them, so that it can switch between them without rebuilding the tile.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>Tiles that show a reward: a picture over a strip with its value. They can be given another size.</summary>
public static class RewardTiles
{
    private const float Width = 128;
    private const float Height = 144;
    private const float StripHeight = 32;
    private const float Inset = 8;

    private static readonly Color StripColor = Theme.Deep.WithAlpha(0.7f);

    /// <summary>For experience or a currency. It starts as Materia.</summary>
    public static BoxReward Amount()
    {
        var card = Card().With(
            Figure(Icons.Materia).Group(out var materia),
            Figure(Icons.Catalyst).Group(out var catalyst),
            Figure(Icons.Experience).Group(out var experience),
            Value().Ref(out var value));
        var tile = card.Node.Add(new BoxReward
        {
            MateriaContainerCanvasGroup = materia,
            CatalystContainerCanvasGroup = catalyst,
            ExpContainerCanvasGroup = experience,
            Value = value,
        });
        // The three figures fill the same area, so one is chosen here, after the initializer has
        // given the tile its groups.
        tile.SetActiveRewardContainer(BoxReward.Reward.Materia);
        return tile.Named(nameof(BoxReward)).Size(Width, Height);
    }

    /// <summary>For any reward item.</summary>
    public static UiItemObject Item()
    {
        // The four contents, main, shards, chest and avatar, overlap and start hidden. Inside
        // main, three figures share one value strip.
        var card = Card().Group(out var group).With(
            Box(
                Figure(Icons.Materia).Ref(out var soft),
                Figure(Icons.Catalyst).Ref(out var hard),
                Figure(Icons.Experience).Ref(out var experience),
                Value().Ref(out var value)).Hidden().Ref(out var main),
            Captioned(out var shards).With(Icon(Icons.Shard, 36).At(Anchor.TopRight, Inset, Inset)),
            Captioned(out var chest),
            Captioned(out var avatar));
        return Box(card).Named(nameof(UiItemObject)).Size(Width, Height).Node.Add(new UiItemObject
        {
            MainCanvasGroup = group,
            MainRewardsContainer = main.Node,
            SoftImage = soft,
            HardImage = hard,
            ExpImage = experience,
            Value = value,
            Shards = shards,
            LootBox = chest,
            Avatar = avatar,
        });
    }

    /// <summary>
    /// The last margin keeps the picture clear of the strip: by default 16 + 32 + 8 = 56, and 42
    /// for the captioned pictures with their margin of 2.
    /// </summary>
    private static Image Figure(Sprite? sprite, float margin = 16) =>
        Picture(sprite).Fill(margin, margin, margin, margin + StripHeight + Inset);

    /// <summary>
    /// The plate is white and gets its colour by tinting, which lets the same strip take either of
    /// the two colours that Value passes on.
    /// </summary>
    private static Panel Strip(out Label label) =>
        Plate(Faces.Flat(Color.White, 10)).Colored(StripColor)
            .FillWidth(Inset, Inset).Height(StripHeight).At(Anchor.Bottom, 0, Inset)
            .With(Caption(size: Theme.TextSize).Fill(4, 0, 4, 0).Ref(out label));

    private static RewardValueLabel Value() => Strip(out var label).Ref(out var strip).Node.Add(new RewardValueLabel
    {
        Background = strip,
        TextLabel = label,
        RewardBackgroundColor = StripColor,
        BonusBackgroundColor = Faces.Event.To,
    });

    /// <summary>
    /// Starts without a sprite or text; the look carries the node, image and label out, so that the
    /// container can be filled and shown later.
    /// </summary>
    private static UIRect Captioned(out CaptionedPicture look)
    {
        var container = Box(Figure(null, margin: 2).Ref(out var image), Strip(out var label)).Hidden();
        look = new CaptionedPicture(container.Node, image, label);
        return container;
    }
}
