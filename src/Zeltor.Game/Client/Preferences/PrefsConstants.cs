/*
 * Holds the key strings that GamePrefs and AccountPrefs use to store and find their values. The
 * strings are saved on devices, so changing one makes the value stored under the old key read as
 * missing. A key used by both classes names two separate entries, one in each store.
 */
namespace Zeltor.Client;

/// <summary>The keys of the device's preferences and of the account's save file.</summary>
public static class PrefsConstants
{
    public const string SoundKey = "SoundKey";
    public const string VibrationKey = "VibrationKey";
    public const string IsFixedJoystickEnabled = "IsFixedJoystickEnabled";
    public const string IsSkinChose = "IsSkinChose";
    public const string CompletedMatchCount = "CompletedMatchCount";
    public const string PlaceInLastMatch = "PlaceInLastMatch";
    public const string RateUsShowedTimes = "RateUsShowedTimes";
    public const string NextTimeRateUsShow = "NextTimeRateUsShow";
    public const string BattleAttemptNumKey = "BattleAttemptNumKey";
    public const string NumberOfGamesStarted = "NumberOfGamesStarted";
    public const string SocialIdKey = "SocialIdKey";
    public const string SocialNameKey = "SocialNameKey";
    public const string DailyQuestGroupId = "DailyQuestGroupId";
    public const string DailyQuestViewedGroupId = "DailyQuestViewedGroupId";
    public const string AppVersionKey = "AppVersionKey";

    /// <summary>
    /// Gives each achievement its own entry: id 7 becomes AchievementComplete7.
    /// </summary>
    public static string AchievementComplete(int achievementId) => $"AchievementComplete{achievementId}";

    public static string LogInDayAfterRegistration(int day) => $"LogInDayAfterRegistration{day}";
}
