/*
 * Reads the current state of the game, device and account at the moment of the call and copies it
 * into the two parts of a row. ClickHouseAnalytics asks for both parts for each row it builds.
 */
using Zeltor.App;
using Zeltor.Meta;

namespace Zeltor.Analytics.ClickHouse;

/// <summary>Fills the two halves of a row: the event and the player.</summary>
public sealed class CHDataBuilder(
    AccountDataHolder account,
    SavedPlayerData savedPlayer,
    BuildSettings buildSettings,
    IAnalyticStatistics statistics,
    AvatarDataContainer avatars,
    GameEngine engine)
{
    public const string UnregisteredPlayerUid = "unregistered";

    /// <summary>
    /// The play time runs from a mark in the statistics that ClickHouseAnalytics moves after each
    /// row it posts: a mark at 100 s and a clock at 112.5 s give 12.5. This method only reads the
    /// mark.
    /// </summary>
    public CHServiceData GetServiceData(string eventType, EventParameters eventParameters) => new()
    {
        DateTime = engine.Platform.Device.Time.GetLocalNow(),
        SessionUid = savedPlayer.SessionUid,
        DeviceId = engine.Saves.DeviceId,
        EventType = eventType,
        EventParameters = eventParameters,
        AppVersion = engine.Application.Version,
        IsDeveloper = !buildSettings.IsRelease,
        DeltaPlayTime = engine.Clock.Time - statistics.StartDeltaAnalyticsEventTime,
    };

    /// <summary>
    /// A missing uid becomes "unregistered". The cell falls back in steps: the loaded avatar's
    /// analytics id, then the remembered one if it is not empty, then the raw avatar id.
    /// </summary>
    public CHPlayerData GetPlayerData() => new()
    {
        PlayerId = string.IsNullOrEmpty(account.Uid) ? UnregisteredPlayerUid : account.Uid,
        PlayerName = account.Name,
        Level = account.AccountLevelData.Level,
        Experience = account.AccountLevelData.CurrentExp,
        PlayerBalance = account.Materia,
        CurrentCell = avatars.GetAvatarData(savedPlayer.AvatarId)?.AnalyticsId ?? CellOfLastRun(),
    };

    // The first rows of a launch are sent before the collection has loaded.
    private string CellOfLastRun() =>
        savedPlayer.GetAnalyticsAvatarId() is { Length: > 0 } remembered ? remembered : savedPlayer.AvatarId;
}
