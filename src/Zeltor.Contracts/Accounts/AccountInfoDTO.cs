/*
 * Carries an account between JSON and init-only properties. The attributes fix the JSON keys, many
 * of which differ from the property names, so a property can be renamed without touching the wire,
 * while a changed key breaks the exchange. A key absent from the JSON leaves the default: empty
 * text, 0, false or an empty set.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The whole account record.</summary>
public sealed record AccountInfoDTO
{
    [JsonPropertyName("uid")]
    public string AccountUid { get; init; } = "";

    [JsonPropertyName("name")]
    public string AccountName { get; init; } = "";

    [JsonPropertyName("level")]
    public int AccountLevel { get; init; }

    /// <summary>Experience gained inside the current level.</summary>
    [JsonPropertyName("exp")]
    public int CurrentExp { get; init; }

    /// <summary>Experience that the whole current level takes.</summary>
    [JsonPropertyName("expToNextLevel")]
    public int FinalExp { get; init; }

    [JsonPropertyName("totalExp")]
    public int TotalExp { get; init; }

    [JsonPropertyName("isShowAds")]
    public bool NeedShowAds { get; init; }

    /// <summary>
    /// The plain key "balance" means Materia alone; Catalyst has its own key.
    /// </summary>
    [JsonPropertyName("balance")]
    public int Materia { get; init; }

    [JsonPropertyName("catalyst")]
    public int Catalyst { get; init; }

    [JsonPropertyName("matchCount")]
    public int MatchCount { get; init; }

    [JsonPropertyName("leagueExp")]
    public int LeagueExp { get; init; }

    [JsonPropertyName("maxLeagueId")]
    public int MaxLeagueId { get; init; }

    [JsonPropertyName("leagueId")]
    public int LeagueId { get; init; }

    [JsonPropertyName("availablePoints")]
    public int AbilityUpgradePoints { get; init; }

    [JsonPropertyName("isGGLinked")]
    public bool IsGoogleGamesLinked { get; init; }

    [JsonPropertyName("daysAfterRegistration")]
    public int DaysAfterRegistration { get; init; }

    /// <summary>Milliseconds until the purchase bonus ends, 0 or less without one.</summary>
    [JsonPropertyName("purchaseRewardBonusTime")]
    public long PurchaseRewardBonusTime { get; init; }

    [JsonPropertyName("isGameEventEnabled")]
    public bool IsGameEventEnabled { get; init; }

    /// <summary>
    /// The converter turns a JSON null into an empty set and skips unknown names. Sets compare by
    /// reference, so two records read separately are unequal even when all their values match.
    /// </summary>
    [JsonPropertyName("testCohorts")]
    [JsonConverter(typeof(TestCohortsConverter))]
    public HashSet<CHPlayerTestType> PlayerTestCohorts { get; init; } = [];

    /// <summary>
    /// Replaces the record's generated text, which would show the cohort set only as a type name.
    /// The list is kept by hand, so a new property appears only once added here. Some labels differ
    /// from the properties: Materia prints as Balance, and IsGoogleGamesLinked as IsSocialLinked.
    /// </summary>
    public override string ToString() =>
        $"GetAccountLevelInfoResponse: AccountUid <{AccountUid}>, AccountName <{AccountName}>, " +
        $"AccountLevel <{AccountLevel}>, CurrentExp <{CurrentExp}>, FinalExp <{FinalExp}>, " +
        $"TotalExp <{TotalExp}>, NeedShowAds <{NeedShowAds}>, Balance <{Materia}>, " +
        $"MatchCount <{MatchCount}>, LeagueExp <{LeagueExp}>,MaxLeagueId <{MaxLeagueId}>, " +
        $"LeagueId <{LeagueId}>, AbilityUpgradePoints<{AbilityUpgradePoints}>, IsSocialLinked " +
        $"<{IsGoogleGamesLinked}>, DaysAfterRegistration <{DaysAfterRegistration}>, " +
        $"PurchaseRewardBonusTime <{PurchaseRewardBonusTime}>, IsGameEventEnabled <{IsGameEventEnabled}>" +
        $", PlayerTestCohorts <{WireText.List(PlayerTestCohorts, ' ')}>";
}
