/*
 * Gives one avatar class its level cap, its starting values and its steps. The wire names show the
 * pairs: StepDamage, sent as stepAttack, goes with StartAttack, and StepStamina, sent as
 * stepResistance, with StartResistance.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>How the avatars of one class grow with their level.</summary>
public sealed record AvatarClassLevelsProperties
{
    [JsonPropertyName("avatarType")]
    public AvatarClassType AvatarType { get; init; }

    [JsonPropertyName("maxLvl")]
    public int MaxLevel { get; init; }

    [JsonPropertyName("startResistance")]
    public int StartResistance { get; init; }

    [JsonPropertyName("startAttack")]
    public int StartAttack { get; init; }

    [JsonPropertyName("stepAttack")]
    public int StepDamage { get; init; }

    [JsonPropertyName("stepResistance")]
    public int StepStamina { get; init; }
}
