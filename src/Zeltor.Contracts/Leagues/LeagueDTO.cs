/*
 * Describes one league as plain data that can't be reassigned after initialization. Ids count from
 * 1, so the league with id 1 sits at index 0 of the list, and an id of 0 means that the JSON held
 * none. Nothing here checks that StartLimit lies below EndLimit.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>One league: its span of league experience, its rewards and its match multipliers.</summary>
public sealed record LeagueDTO
{
    /// <summary>The position in the list of leagues, from 1.</summary>
    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("key")]
    public string Key { get; init; } = "";

    [JsonPropertyName("startLimit")]
    public int StartLimit { get; init; }

    [JsonPropertyName("endLimit")]
    public int EndLimit { get; init; }

    [JsonPropertyName("drop")]
    public int Drop { get; init; }

    [JsonPropertyName("up")]
    public int Up { get; init; }

    [JsonPropertyName("materiaReward")]
    public int MateriaReward { get; init; }

    [JsonPropertyName("expReward")]
    public int ExpReward { get; init; }

    [JsonPropertyName("xpCoefficient")]
    public float XpCoefficient { get; init; }

    [JsonPropertyName("materiaCoefficient")]
    public float MateriaCoefficient { get; init; }

    /// <summary>
    /// The two coefficients are formatted in the current culture, so 1.5 may print as 1,5; the text
    /// suits a log, not parsing.
    /// </summary>
    public override string ToString() =>
        $"LeagueDTO: Id <{Id}>, Key <{Key}>, StartLimit <{StartLimit}>, EndLimit <{EndLimit}>, Drop <{Drop}>, " +
        $"Up <{Up}>, MateriaReward <{MateriaReward}>, ExpReward <{ExpReward}>, " +
        $"XpCoefficient <{XpCoefficient}> MateriaCoefficient <{MateriaCoefficient}>";
}
