/*
 * Gathers one avatar's identity, level, starting values, abilities, unlock state and gold
 * evolution in a single immutable record. All of it is plain data except the level, which is held
 * to a minimum as it is set. The shop product, achievement and bonus may each be null, so a reader
 * must check before using them.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One avatar as an account, or a bot, has it.</summary>
public sealed record AvatarDTO
{
    [JsonPropertyName("id")]
    public string Id { get; init; } = "";

    /// <summary>
    /// The accessor raises anything below 1 to 1, also while JSON is being read, so 0 and -3 are
    /// both stored as 1 and 7 stays 7. The initializer covers a level that is never set, since the
    /// accessor does not run then and the field would stay 0.
    /// </summary>
    [JsonPropertyName("level")]
    public int Level { get; init => field = Math.Max(1, value); } = 1;

    [JsonPropertyName("nameKey")]
    public string NameKey { get; init; } = "";

    [JsonPropertyName("classKey")]
    public string ClassKey { get; init; } = "";

    [JsonPropertyName("activeSlots")]
    public int ActiveSlotsCount { get; init; }

    [JsonPropertyName("passiveSlots")]
    public int PassiveSlotsCount { get; init; }

    /// <summary>The account level from which the avatar can be opened.</summary>
    [JsonPropertyName("openLevel")]
    public int AvailableLevel { get; init; }

    /// <summary>Stamina drained from a victim per second, at level 1.</summary>
    [JsonPropertyName("attack")]
    public float StartAttack { get; init; }

    /// <summary>Maximum stamina at level 1.</summary>
    [JsonPropertyName("resistance")]
    public float StartResistance { get; init; }

    [JsonPropertyName("goldAttack")]
    public float StartGoldAttack { get; init; }

    [JsonPropertyName("goldResistance")]
    public float StartGoldResistance { get; init; }

    [JsonPropertyName("startAbilityId")]
    public string StartAbilityId { get; init; } = "";

    [JsonPropertyName("startEffectId")]
    public string StartPassiveAbilityId { get; init; } = "";

    [JsonPropertyName("specialAbilityId")]
    public string SpecialAbilityId { get; init; } = "";

    [JsonPropertyName("product")]
    public ShopProductDTO? ShopProductDto { get; init; }

    [JsonPropertyName("achievement")]
    public AchievementDTO? AchievementDTO { get; init; }

    [JsonPropertyName("bonus")]
    public BonusDTO? BonusDto { get; init; }

    /// <summary>Multiplies the Materia that a match's score earns.</summary>
    [JsonPropertyName("dailyScoreBonus")]
    public int DailyScoreBonus { get; init; }

    [JsonPropertyName("isOpen")]
    public bool IsOpen { get; init; }

    [JsonPropertyName("isContentShowed")]
    public bool IsContentShowed { get; init; }

    [JsonPropertyName("isNew")]
    public bool IsNew { get; init; }

    [JsonPropertyName("isGold")]
    public bool IsGold { get; init; }

    /// <summary>
    /// Counts towards TotalShardsCount, the shards that the gold form takes. The record stores both
    /// as given and does not cap this one.
    /// </summary>
    [JsonPropertyName("shardCurrentCount")]
    public int CurrentShardsCount { get; init; }

    [JsonPropertyName("shardNeedCount")]
    public int TotalShardsCount { get; init; }

    [JsonPropertyName("toGoldSoftPrice")]
    public int EvolveToGoldSoftPrice { get; init; }

    [JsonPropertyName("toGoldHardPrice")]
    public int EvolveToGoldHardPrice { get; init; }
}
