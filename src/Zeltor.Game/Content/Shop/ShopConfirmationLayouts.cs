/*
 * Fills a popup's root with widgets, then adds a view holding those that change later, and a
 * controller. The materia and catalyst questions share BuildPack and one view class, while the
 * chest has its own tree and view. Widgets leave the tree through Ref and out variables as it is
 * built, so a view can be created only after its tree. Pictures, amounts, names and ranges get no
 * value here.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The questions asked before currency is spent in the shop: on a Materia or Catalyst pack, and on a chest.</summary>
public static class ShopConfirmationLayouts
{
    private const float PictureSize = 176;

    public static void BuildMateria(Node root)
    {
        // BuildPack hangs the widgets on the root itself but only returns the view, which is added
        // here. The hint is fixed text, so the view's trade label stays null.
        root.Add(BuildPack(root, "shop.confirm_materia", Theme.Mint, Hint("shop.confirm_materia.text"), trade: null));
        root.Add(new ConfirmShopBuyMateriaPopupController());
    }

    public static void BuildCatalyst(Node root)
    {
        // One label passed twice: as the line that is drawn and as the reference that the view
        // keeps.
        var trade = Text(size: Theme.TextSize).Named("Trade");
        root.Add(BuildPack(root, "shop.confirm_catalyst", Theme.Catalyst, trade, trade));
        root.Add(new ConfirmShopBuyCatalystPopupController());
    }

    // One pack of a currency: its picture, how much it gives, a line beneath and the price to pay.
    private static ConfirmShopBuyMateriaPopup BuildPack(Node root, string keys, Color color, Label line, Label? trade)
    {
        // The prefix completes the header's key, as in shop.confirm_materia.header. The glow comes
        // first to lie under the picture; at 260 it is larger than the box, whose height is held
        // at 176.
        root.With(Frames.Popup(keys + ".header", width: 520).Ref(out var frame).With(
            Box(
                Glow(color.WithAlpha(0.4f), 260),
                Picture().Size(PictureSize).Ref(out var picture)).Height(PictureSize),
            Caption(size: 40).Colored(color).Named("Amount").Ref(out var amount),
            line,
            Frames.Actions(Buttons.Purchase(Faces.Primary).Width(240).Ref(out var buy))));
        return new ConfirmShopBuyMateriaPopup
        {
            ProductImage = picture,
            MateriaAmountTextLabel = amount,
            BuyButton = buy,
            CloseButton = frame.CloseButton,
            TradeTextLabel = trade,
        };
    }

    public static void BuildLootBox(Node root)
    {
        // Blocks and dividers are handed out one by one, because an inactive node is given no
        // room: a kind of reward can drop out of the row together with a divider.
        root.With(Frames.Popup("shop.confirm_chest.header", width: 600).Ref(out var frame).With(
            Box(
                Glow(Color.White, 280).Ref(out var reflection),
                Picture().Size(PictureSize).Ref(out var chest)).Height(PictureSize),
            Caption(size: Theme.TitleSize).Named("ChestName").Ref(out var name),
            Hint("shop.confirm_chest.contents"),
            Row(gap: 20).FitWidth().Height(48).With(
                Range(Icons.Materia, Theme.Mint, out var softBlock, out var soft),
                Divider().Width(2).Height(32).Ref(out var first),
                Range(Icons.Catalyst, Theme.Catalyst, out var hardBlock, out var hard),
                Divider().Width(2).Height(32).Ref(out var second),
                Range(Icons.Shard, Theme.Sky, out var shardBlock, out var shards)),
            Frames.Actions(Buttons.Purchase(Faces.Primary).Width(240).Ref(out var buy))));
        root.Add(new ConfirmShopBuyLootBoxPopup
        {
            BuyButton = buy,
            CloseButton = frame.CloseButton,
            LootBoxImage = chest,
            LootBoxReflectionImage = reflection,
            LootBoxNameTextLabel = name,
            SoftParametersBlock = softBlock,
            SoftParametersTextLabel = soft,
            HardParametersBlock = hardBlock,
            HardParametersTextLabel = hard,
            SkinShardParametersBlock = shardBlock,
            SkinShardParametersTextLabel = shards,
            FirstSeparator = first.Node,
            SecondSeparator = second.Node,
        });
        root.Add(new ConfirmShopBuyLootBoxPopupController());
    }

    // One kind of reward a chest can hold, from its least to its most.
    private static UIRect Range(Sprite icon, Color color, out Node block, out Label range)
    {
        // The block is the whole row with its icon, for switching it on or off; the label is just
        // the text inside, for the numbers.
        var row = Row(gap: 8).FitWidth().With(
            Icon(icon, 36),
            Caption(size: Theme.TextSize).Colored(color).Ref(out range));
        block = row.Node;
        return row;
    }
}
