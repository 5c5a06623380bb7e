using Zeltor.Match.Abilities;
using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>Joins the meta server's avatar records with the game's own content.</summary>
public interface IAvatarMapper
{
    /// <summary>Maps the records and makes them the whole collection; null leaves the collection alone.</summary>
    AvatarData[]? MapAvatars(AvatarDTO?[]? avatars);

    /// <summary>None when the game has no skin for the avatar. The collection is not touched.</summary>
    AvatarData? MapAvatar(AvatarDTO? dto);
}

/// <summary>Gives an avatar its skin, start kit, strength and way of being opened.</summary>
public sealed class AvatarMapper(
    AvatarDataContainer collection,
    SkinSettings skins,
    AbilitiesContainer abilities,
    AvatarsLevelsParameters levels,
    IAchievementMapper achievementMapper,
    IBonusMapper bonusMapper,
    ProductDataContainer products) : IAvatarMapper
{
    public AvatarData[]? MapAvatars(AvatarDTO?[]? avatars)
    {
        if (avatars is null)
        {
            return null;
        }

        var mapped = avatars.Select(MapAvatar).OfType<AvatarData>().ToArray();
        collection.SetAvatarsData(mapped);
        return mapped;
    }

    public AvatarData? MapAvatar(AvatarDTO? dto)
    {
        if (dto is null)
        {
            return null;
        }

        if (skins.GetSkinData(dto.Id) is not { } skin)
        {
            GameLogger.Error("AvatarMapper: Skin data with id " + dto.Id + " not found");
            return null;
        }

        var avatar = new AvatarData(dto)
        {
            SkinData = skin,
            AvatarClass = skins.GetSkinClassTypeByKey(dto.ClassKey),
            AvatarParameters = MapStartKit(dto),
            AchievementData = achievementMapper.MapAchievement(dto.AchievementDTO),
            BonusData = bonusMapper.MapBonus(dto.BonusDto),
            Product = products.GetShopProductData(dto.ShopProductDto?.Id),
        };
        levels.SetupAvatarLevelParameters(avatar, dto.Level);
        return avatar;
    }

    private AvatarParameters MapStartKit(AvatarDTO dto) => new()
    {
        ActiveSlotsCount = dto.ActiveSlotsCount,
        PassiveSlotsCount = dto.PassiveSlotsCount,
        SpecialAbilityData = abilities.GetSpecialAbilityData(dto.SpecialAbilityId),
        StartInventoryPickUpSettings = abilities.GetInventoryPickUpSettings(dto.StartAbilityId),
        StartPassiveAbility = abilities.GetPassiveAbility(dto.StartPassiveAbilityId),
    };
}
