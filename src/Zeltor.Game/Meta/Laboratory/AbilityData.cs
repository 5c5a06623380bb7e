using System.ComponentModel;

namespace Zeltor.Meta;

/// <summary>How an ability is used; each description is the key of the kind's name.</summary>
public enum AbilityDataType
{
    [Description("pickUp.type.ability")]
    Active = 0,

    [Description("pickUp.type.effect")]
    Passive = 1,
}

/// <summary>An ability as the laboratory knows it. Its level and numbers come from the meta server.</summary>
public sealed class AbilityData
{
    /// <summary>Shared by every item and effect that this ability's level scales.</summary>
    public required string Id { get; init; }

    public required AbilityDataType AbilityDataType { get; init; }

    public required string NameKey { get; init; }

    public required string DescriptionKey { get; init; }

    public required Sprite IconSprite { get; init; }

    public bool IsTimeChanged { get; init; }

    public bool IsPowerChanged { get; init; }

    public bool IsItemsCountChanged { get; init; }

    public bool IsUseCountChanged { get; init; }

    public int Level { get; private set; }

    public int MaxLevel { get; private set; }

    /// <summary>The account level from which the ability can be upgraded.</summary>
    public int MinimalUpgradeLevel { get; private set; }

    public AbilityDefaultParameters? AbilityDefaultParameters { get; private set; }

    public AbilityLevelCoefficients? LevelCoefficients { get; private set; }

    /// <summary>None at the highest level.</summary>
    public AbilityLevelCoefficients? NextLevelCoefficients { get; private set; }

    public string TypeName => LocalizationDataBase.Text(AbilityDataType.GetDescription());

    public string Name => LocalizationDataBase.Text(NameKey);

    public string Description => LocalizationDataBase.Text(DescriptionKey);

    public void SetLevelParameters(int level, AbilityLevelsParameters curve)
    {
        Level = level;
        MaxLevel = curve.MaxLevel;
        MinimalUpgradeLevel = curve.StartUpgradeLevel;
        AbilityDefaultParameters = curve.AbilityDefaultParameters;
        LevelCoefficients = curve.LevelsCoefficients.GetValueOrDefault(level);
        NextLevelCoefficients = curve.LevelsCoefficients.GetValueOrDefault(level + 1);
    }
}
