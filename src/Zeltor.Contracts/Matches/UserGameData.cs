/*
 * Collects one player's results during a match and serves as the JSON body of the report. The
 * public constructor fixes who played and in which match; the host then calls the Set, Increment
 * and Add methods as things happen. The property setters are private, so changes from outside go
 * through those methods, while JsonInclude still lets the serializer fill the properties. The
 * counters are updated without locking, so one thread at a time must do the calls.
 */
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The match report of one real player: the host fills it while the match runs and posts it once.</summary>
public sealed class UserGameData
{
    /// <summary>
    /// Keeps the fractions that TotalMassCollected drops: two gains of 0.6 add up to 1.2 and are
    /// reported as 1, where cutting each gain first would report 0.
    /// </summary>
    private float _totalMassCollected;

    /// <summary>
    /// Several neighbouring parameters are strings, so swapped arguments still compile; named
    /// arguments make a call easier to check.
    /// </summary>
    public UserGameData(
        string? sessionUid,
        string userUid,
        string? matchId,
        string? avatarId,
        string? bonusId,
        bool isSinglePlayer,
        GameEventType gameEventType,
        string? gameEventUid)
    {
        SessionUid = sessionUid;
        UserUID = userUid;
        MatchId = matchId;
        AvatarId = avatarId;
        BonusId = bonusId;
        IsSinglePlayer = isSinglePlayer;
        // Stored as text rather than as the enum, so a report that is read back keeps the mode
        // exactly as it was sent.
        GameEventType = WireText.Of(gameEventType);
        GameEventUid = gameEventUid;
    }

    /// <summary>
    /// Used by the serializer, which then sets the properties one by one. The public constructor
    /// can't serve for that, because its gameEventType is an enum while the property of that name
    /// is a string.
    /// </summary>
    [JsonConstructor]
    private UserGameData()
    {
    }

    [JsonInclude, JsonPropertyName("userUID")]
    public string UserUID { get; private set; } = "";

    /// <summary>Empty for a developer's gift of experience, which is no match.</summary>
    [JsonInclude, JsonPropertyName("matchId")]
    public string? MatchId { get; private set; }

    [JsonInclude, JsonPropertyName("avatarId")]
    public string? AvatarId { get; private set; }

    /// <summary>0 when the player left the match.</summary>
    [JsonInclude, JsonPropertyName("score")]
    public int Experience { get; private set; }

    [JsonInclude, JsonPropertyName("pickUpCollect")]
    public int DropCollectedCount { get; private set; }

    [JsonInclude, JsonPropertyName("split")]
    public int SplitCount { get; private set; }

    /// <summary>Splits made while the player had one body.</summary>
    [JsonInclude, JsonPropertyName("initialSplits")]
    public int InitialSplitCount { get; private set; }

    /// <summary>Enemy bodies eaten.</summary>
    [JsonInclude, JsonPropertyName("eatenPlayers")]
    public int EatenPlayersCount { get; private set; }

    [JsonInclude, JsonPropertyName("place")]
    public int Place { get; private set; }

    [JsonInclude, JsonPropertyName("totalMass")]
    public int TotalMassCollected
    {
        // The cast cuts towards zero, so 12.75 is sent as 12, and a report read back from JSON
        // resumes from 12.
        get => (int)_totalMassCollected;
        private set => _totalMassCollected = value;
    }

    /// <summary>
    /// Holds numbers of AchievementPickUpEnum, each at most once when added through
    /// SetPickUpIndexUsed.
    /// </summary>
    [JsonInclude, JsonPropertyName("usedItemIds")]
    public List<int> PickUpUsedIds { get; private set; } = [];

    [JsonInclude, JsonPropertyName("isDiedFromZone")]
    public bool IsDiedFromZone { get; private set; }

    [JsonInclude, JsonPropertyName("bonusId")]
    public string? BonusId { get; private set; }

    [JsonInclude, JsonPropertyName("soft")]
    public int Materia { get; private set; }

    [JsonInclude, JsonPropertyName("maxFPS")]
    public int MaxFps { get; private set; }

    [JsonInclude, JsonPropertyName("minFPS")]
    public int MinFps { get; private set; }

    [JsonInclude, JsonPropertyName("avgFPS")]
    public int AvgFps { get; private set; }

    [JsonInclude, JsonPropertyName("isLocal")]
    public bool IsSinglePlayer { get; private set; }

    [JsonInclude, JsonPropertyName("sessionUid")]
    public string? SessionUid { get; private set; }

    [JsonInclude, JsonPropertyName("leagueExp")]
    public int LeagueExp { get; private set; }

    /// <summary>Players whose last body this player ate.</summary>
    [JsonInclude, JsonPropertyName("kickedPlayers")]
    public int KilledPlayersCount { get; private set; }

    /// <summary>The wire text of the match mode.</summary>
    [JsonInclude, JsonPropertyName("type")]
    public string? GameEventType { get; private set; }

    [JsonInclude, JsonPropertyName("gameEventUid")]
    public string? GameEventUid { get; private set; }

    [JsonInclude, JsonPropertyName("gloryPoints")]
    public int GloryPoints { get; private set; }

    /// <summary>
    /// Replaces the value, as the other Set methods do, so the last call counts. A report for which
    /// this is never called carries 0, the same as for a player who left.
    /// </summary>
    public void SetExperience(int value) => Experience = value;

    public void SetPlace(int value) => Place = value;

    public void SetLeagueExp(int value) => LeagueExp = value;

    public void SetMateria(int value) => Materia = value;

    public void SetGloryPoints(int value) => GloryPoints = value;

    public void SetMaxFps(int value) => MaxFps = value;

    public void SetMinFps(int value) => MinFps = value;

    public void SetAvgFps(int value) => AvgFps = value;

    public void SetIsDiedFromZone(bool value) => IsDiedFromZone = value;

    public void IncrementDropCollectedCount() => DropCollectedCount++;

    public void IncrementSplitCount() => SplitCount++;

    public void IncrementInitialSplitCount() => InitialSplitCount++;

    public void IncrementEatenPlayersCount() => EatenPlayersCount++;

    public void IncrementKilledPlayersCount() => KilledPlayersCount++;

    public void AddTotalMassCollected(float mass) => _totalMassCollected += mass;

    /// <summary>
    /// Records that a pick-up was used, not how often: calls with 3, 7 and 3 leave the list at 3,
    /// 7, in order of first use.
    /// </summary>
    public void SetPickUpIndexUsed(int index)
    {
        if (!PickUpUsedIds.Contains(index))
        {
            PickUpUsedIds.Add(index);
        }
    }
}
