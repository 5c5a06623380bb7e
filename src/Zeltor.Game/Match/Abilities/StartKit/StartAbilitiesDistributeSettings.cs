namespace Zeltor.Match.Abilities;

/// <summary>The perks that every player gets along with its boosters.</summary>
public sealed class StartAbilitiesDistributeSettings : SettingsRecord
{
    public IReadOnlyList<SpecialAbilityData> SpecialAbilityDataArray { get; init; } = [];
}
