using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>
/// An offer that the client can show. The game knows its layout; the meta server says when it runs and what it holds.
/// Its flags live only as long as the app.
/// </summary>
public sealed class OfferProductData : ProductData
{
    /// <summary>The popup that shows it, and any offers listed with it.</summary>
    public required UIPopupScreenId OfferViewKey { get; init; }

    /// <summary>The last list applied named it.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The server says the player has not seen it yet.</summary>
    public bool IsNew { get; private set; }

    /// <summary>Shown in this run of the app.</summary>
    public bool IsSessionShowed { get; private set; }

    /// <summary>The server's id of this run of the offer.</summary>
    public string OfferId { get; private set; } = "";

    /// <summary>The id reported back once the offer has been seen.</summary>
    public string ContentId { get; private set; } = "";

    /// <summary>The discount in percent.</summary>
    public int Sale { get; private set; }

    /// <summary>The game-time second at which the offer ends.</summary>
    public float ExpiresAtTime { get; private set; }

    public MetaItemData[] Items { get; private set; } = [];

    /// <summary>Worth showing without being asked: new, or not yet shown in this run.</summary>
    public bool IsShowActual => IsAvailable && (IsNew || !IsSessionShowed);

    public void Setup(OfferProductDTO dto, MetaItemData[] items)
    {
        Setup(dto.NameKey, dto.DescriptionKey, dto.MetaItemType);
        ExpiresAtTime = TimeConverter.GetExpiresAtTime(dto.TimeLeft);
        Sale = dto.Sale;
        Items = items;
        IsNew = !dto.IsContentShowed;
        IsAvailable = true;
        OfferId = dto.OfferId;
        ContentId = dto.Id;
    }

    /// <summary>Clears what a list says; texts, items, sale and end stay as last applied.</summary>
    public void Reset()
    {
        IsNew = false;
        IsAvailable = false;
    }

    public void UpdateData(bool isShowed, bool isAvailable)
    {
        IsAvailable = isAvailable;
        IsSessionShowed = isShowed;
        if (isShowed)
        {
            IsNew = false;
        }
    }

    public int GetSoftPackValue() => FirstOf(MetaItemType.Soft)?.ItemCount ?? 0;

    public int GetHardPackValue() => FirstOf(MetaItemType.Hard)?.ItemCount ?? 0;

    public string? GetOfferAvatarId() => FirstOf(MetaItemType.Skin)?.ItemId;

    public MetaItemData? GetOfferLootBox() => FirstOf(MetaItemType.LootBox);

    private MetaItemData? FirstOf(MetaItemType type) => Array.Find(Items, item => item.MetaItemType == type);
}
