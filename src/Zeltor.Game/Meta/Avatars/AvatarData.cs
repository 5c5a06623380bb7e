using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>One avatar as the player, or a bot, has it. Screens and services share the object.</summary>
public sealed class AvatarData(AvatarDTO dto)
{
    public const string GoldSkinPrefix = "gold_";

    public string Id { get; } = dto.Id;

    public string GoldId => GoldSkinPrefix + Id;

    /// <summary>Analytics counts an avatar's gold form as an avatar of its own.</summary>
    public string AnalyticsId => IsGold ? GoldId : Id;

    public string Name { get; } = LocalizationDataBase.Text(dto.NameKey);

    public int Level { get; private set; } = dto.Level;

    public int MaxLevel { get; private set; } = dto.Level;

    /// <summary>The account level from which the avatar can be opened.</summary>
    public int PlayerAvailableLevel { get; } = dto.AvailableLevel;

    public required SkinData SkinData { get; init; }

    /// <summary>The picture of the form that the avatar has reached.</summary>
    public Sprite Sprite => IsGold ? SkinData.GoldSkinSprite : SkinData.SkinSprite;

    public AvatarClassType AvatarClass { get; init; }

    public AvatarParameters AvatarParameters { get; init; }

    /// <summary>Without a curve for its class, an avatar plays with its start values and cannot grow.</summary>
    public AvatarLevelParameters AvatarLevelParameters { get; private set; } =
        new(dto.StartAttack, dto.StartResistance, IsPossibleUpdate: false, SoftUpdatePrice: 0, HardUpdatePrice: 0);

    /// <summary>Stamina drained from a victim per second.</summary>
    public float Attack => AvatarLevelParameters.Attack;

    /// <summary>Maximum stamina.</summary>
    public float Resistance => AvatarLevelParameters.Resistance;

    /// <summary>The product that opens the avatar.</summary>
    public ShopProductData? Product { get; init; }

    /// <summary>The goal that opens the avatar.</summary>
    public AchievementData? AchievementData { get; init; }

    public BonusData? BonusData { get; init; }

    /// <summary>Multiplies the Materia that a match's score earns.</summary>
    public int DailyScoreBonus { get; } = dto.DailyScoreBonus;

    public bool IsOpen { get; private set; } = dto.IsOpen;

    /// <summary>The player has been shown the avatar as new.</summary>
    public bool IsContentShown { get; private set; } = dto.IsContentShowed;

    public float StartAttack { get; } = dto.StartAttack;

    public float StartResistance { get; } = dto.StartResistance;

    public float StartGoldAttack { get; } = dto.StartGoldAttack;

    public float StartGoldResistance { get; } = dto.StartGoldResistance;

    public bool IsNew { get; } = dto.IsNew;

    public bool IsGold { get; } = dto.IsGold;

    public int CurrentShardsCount { get; } = dto.CurrentShardsCount;

    public int TotalShardsCount { get; } = dto.TotalShardsCount;

    public AvatarEvolveProductData AvatarEvolveProductData { get; } =
        new(dto.EvolveToGoldSoftPrice, dto.EvolveToGoldHardPrice);

    public void SetAvatarLevelParameters(int level, int maxLevel, AvatarLevelParameters parameters)
    {
        Level = level;
        MaxLevel = maxLevel;
        AvatarLevelParameters = parameters;
    }

    public void SetIsContentShowed() => IsContentShown = true;

    /// <summary>Lets a purchase open the avatar ahead of the next load.</summary>
    public void SetIsOpen(bool isOpen) => IsOpen = isOpen;
}
