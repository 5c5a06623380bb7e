using System.Globalization;
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>
/// The places where a popup shows one offer. A layout leaves out those it has no room for; a group whose item the
/// offer does not hold is hidden, so that no tile reads "x 0".
/// </summary>
public sealed class OfferContent
{
    public Node? SkinGroup { get; init; }

    public Image? SkinPicture { get; init; }

    public Label? SkinName { get; init; }

    public Label? StartAttack { get; init; }

    public Label? StartStamina { get; init; }

    public Node? ChestGroup { get; init; }

    public Image? ChestPicture { get; init; }

    public Label? ChestCount { get; init; }

    /// <summary>A second count of the chests, outside their picture.</summary>
    public Label? OuterChestCount { get; init; }

    public Node? CatalystGroup { get; init; }

    public Label? CatalystAmount { get; init; }

    public Node? MateriaGroup { get; init; }

    public Label? MateriaAmount { get; init; }

    public Label? Name { get; init; }

    public Label? Description { get; init; }

    public Label? Sale { get; init; }

    /// <summary>The time this offer has left, where a popup shows several that end apart.</summary>
    public Label? TimeLeft { get; init; }

    public void Show(AvatarDataContainer avatars, OfferProductData offer)
    {
        SetText(Name, offer.Name);
        SetText(Description, offer.Description);
        ShowAvatar(avatars.GetAvatarData(offer.GetOfferAvatarId()));
        ShowChest(offer.GetOfferLootBox());
        ShowAmount(CatalystGroup, CatalystAmount, offer.GetHardPackValue());
        ShowAmount(MateriaGroup, MateriaAmount, offer.GetSoftPackValue());
        SetText(Sale, offer.Sale + UIOfferScreen.PercentSign);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void ShowAmount(Node? group, Label? label, int amount)
    {
        group?.IsActive = amount > 0;
        SetText(label, UIOfferScreen.ValuePrefix + NumberFormatter.Format(amount));
    }

    private void ShowAvatar(AvatarData? avatar)
    {
        SkinGroup?.IsActive = avatar is not null;
        if (avatar is null)
        {
            return;
        }

        SkinPicture?.Sprite = avatar.SkinData.SkinSprite;
        SetText(SkinName, avatar.Name);
        SetText(StartAttack, NumberFormatter.Format(avatar.StartAttack));
        SetText(StartStamina, NumberFormatter.Format(avatar.StartResistance));
    }

    private void ShowChest(MetaItemData? chest)
    {
        ChestGroup?.IsActive = chest is not null;
        if (chest is null)
        {
            return;
        }

        // Chests come a few at a time, so their count is a plain number, unlike the currencies' grouped amounts.
        var count = UIOfferScreen.ValuePrefix + chest.ItemCount.ToString(CultureInfo.InvariantCulture);
        SetText(ChestCount, count);
        SetText(OuterChestCount, count);
        if (chest.LootBoxUiData is { } look)
        {
            ChestPicture?.Sprite = look.LootBoxSprite;
        }
    }
}
