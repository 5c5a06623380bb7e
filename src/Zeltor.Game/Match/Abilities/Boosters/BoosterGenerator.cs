using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.Match.Abilities;

/// <summary>Picks the boosters that the shop offers: a random pack among those that suit the avatar.</summary>
public sealed class BoosterGenerator(BoostersPresetsSettings presets, AvatarDataContainer avatarDataContainer)
{
    /// <summary>The product ids of one pack; none if no pack suits.</summary>
    public List<string> SelectRandomPackDescriptions(string avatarId)
    {
        var avatar = avatarDataContainer.GetAvatarData(avatarId)?.AvatarParameters ?? default;
        var pack = presets.BoosterPacks.Where(pack => Suits(pack, avatar)).ToList().RandomItem();
        return pack is null ? [] : [.. pack.BoosterTypes.Select(type => type.GetValue())];
    }

    /// <summary>The products of one pack, in the order given.</summary>
    public List<ShopProductData> GetRandomProductDataPack(string? avatarId, IEnumerable<ShopProductData>? products)
    {
        if (avatarId is null || products is null)
        {
            throw new ArgumentException(
                $"avatarId is null <{avatarId is null}>;" + $"or products is null <{products is null}>;");
        }

        var ids = SelectRandomPackDescriptions(avatarId);
        return [.. products.Where(product => ids.Contains(product.Id))];
    }

    private static bool Suits(BoosterPack pack, AvatarParameters avatar)
    {
        var hasSingleSlot = avatar.ActiveSlotsCount == 1 || avatar.PassiveSlotsCount == 1;
        var resists = avatar.SpecialAbilityData is ResistanceSpecialAbilityData;
        var hasAllSlots = avatar.ActiveSlotsCount == 4;
        return (hasAllSlots ? pack.IsAvaliableForCellWith4Slots : pack.IsAvailableForCellWithLess4Sslots)
            && (!hasSingleSlot || pack.IsAvailableOnlyCellWith1Slot)
            && (!resists || pack.IsAvaliableForCellWithResistance);
    }
}
