/*
 * Fills one tile from one item, with the item's type deciding which nodes are visible. Setup
 * switches the pictures, blocks and count marks first, then fills in the count and the sprites.
 * Skins and shards both need an avatar, so they go on to ShowAvatar, which looks it up and writes
 * its picture, name and strengths.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>One tile of an instant offer: an avatar with its strengths, or a picture with its count.</summary>
public sealed class InstantOfferItem : Component
{
    public const string ValuePrefix = "x ";

    public required Image AvatarPicture { get; init; }

    public required Image ShardPicture { get; init; }

    public required Image MateriaPicture { get; init; }

    public required Image CatalystPicture { get; init; }

    public required Image ChestPicture { get; init; }

    public required Node AvatarBlock { get; init; }

    public required Label AvatarName { get; init; }

    public required Label StartAttack { get; init; }

    public required Label StartStamina { get; init; }

    public required Node ValueBlock { get; init; }

    public required Label Value { get; init; }

    /// <summary>The marks beside the count, one per kind; the chest's takes the chest's own picture.</summary>
    public required Image MateriaValueIcon { get; init; }

    public required Image CatalystValueIcon { get; init; }

    public required Image ShardValueIcon { get; init; }

    public required Image ChestValueIcon { get; init; }

    public void Setup(AvatarDataContainer avatars, MetaItemData item)
    {
        var type = item.MetaItemType;
        // Each node is set both on and off by the type, so a tile that is set up again keeps
        // nothing visible from its previous item.
        AvatarPicture.Node.IsActive = type == MetaItemType.Skin;
        AvatarBlock.IsActive = type == MetaItemType.Skin;
        ShardPicture.Node.IsActive = type == MetaItemType.Shard;
        MateriaPicture.Node.IsActive = type == MetaItemType.Soft;
        CatalystPicture.Node.IsActive = type == MetaItemType.Hard;
        ChestPicture.Node.IsActive = type == MetaItemType.LootBox;
        ValueBlock.IsActive = type != MetaItemType.Skin;
        Value.Text = ValuePrefix + NumberFormatter.Format(item.ItemCount);
        MateriaValueIcon.Node.IsActive = type == MetaItemType.Soft;
        CatalystValueIcon.Node.IsActive = type == MetaItemType.Hard;
        ShardValueIcon.Node.IsActive = type == MetaItemType.Shard;
        ChestValueIcon.Node.IsActive = type == MetaItemType.LootBox;
        // Without look data the chest keeps the sprites it already has.
        if (type == MetaItemType.LootBox && item.LootBoxUiData is { } look)
        {
            ChestPicture.Sprite = ChestValueIcon.Sprite = look.LootBoxSprite;
        }

        if (type is MetaItemType.Skin or MetaItemType.Shard)
        {
            // A shard item carries a shards id, which has to be turned into its avatar's id before
            // the lookup, while a skin's id is used as it is.
            ShowAvatar(avatars, type == MetaItemType.Shard
                ? AvatarDataContainer.GetAvatarIdFromShardsId(item.ItemId ?? "")
                : item.ItemId);
        }
    }

    private void ShowAvatar(AvatarDataContainer avatars, string? id)
    {
        // The visibility is already set by now, so an unknown id leaves the tile shown with its
        // earlier sprite and texts.
        if (avatars.GetAvatarData(id) is not { } avatar)
        {
            GameLogger.Error($"InstantOfferItem, Setup: No avatar data for id '{id}'");
            return;
        }

        // Both pictures get the sprite, but only the one that matches the item's type is active.
        AvatarPicture.Sprite = avatar.SkinData.SkinSprite;
        ShardPicture.Sprite = avatar.SkinData.SkinSprite;
        AvatarName.Text = avatar.Name;
        StartAttack.Text = NumberFormatter.Format(avatar.StartAttack);
        StartStamina.Text = NumberFormatter.Format(avatar.StartResistance);
    }
}
