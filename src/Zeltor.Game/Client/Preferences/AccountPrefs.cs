/*
 * Reads and writes typed values in the account's own save file, which GamePrefs.DeleteAll does not
 * clear. The keys come from PrefsConstants and many also serve GamePrefs, but the two stores are
 * separate and nothing here keeps them in step: a caller that changes a shared value, as
 * RateSystem does, has to write both. Getters return a default when the key is missing.
 */
namespace Zeltor.Client;

/// <summary>A copy of the account's preferences, in a save file that outlives the wipe for a new account.</summary>
public static class AccountPrefs
{
    /// <summary>
    /// Names the file on the device, so a changed spelling would open a different file and leave
    /// the stored values unread.
    /// </summary>
    public const string FileName = "AcoundData.dat";

    private static KeyValueFile Store => Ambient.Engine.Saves.Open(FileName);

    public static string GetUid() => Store.Get(PrefsConstants.SocialIdKey, "");

    public static void SetUid(string uid) => Store.Set(PrefsConstants.SocialIdKey, uid);

    public static string GetName() => Store.Get(PrefsConstants.SocialNameKey, "");

    public static void SetName(string name) => Store.Set(PrefsConstants.SocialNameKey, name);

    public static int GetNumberOfGamesStarted() => Store.Get(PrefsConstants.NumberOfGamesStarted, 0);

    public static void SetActualNumberOfGamesStarted(int count) =>
        Store.Set(PrefsConstants.NumberOfGamesStarted, count);

    /// <summary>
    /// Reads, adds one and writes back; a missing count reads as 0, so the first call stores 1.
    /// </summary>
    public static void IncrementNumberOfGamesStarted() => SetActualNumberOfGamesStarted(GetNumberOfGamesStarted() + 1);

    public static bool IsSkinWasSelected() => Store.Get(PrefsConstants.IsSkinChose, false);

    /// <summary>
    /// Can only set the flag; no method here takes it back.
    /// </summary>
    public static void SetSkinWasSelected() => Store.Set(PrefsConstants.IsSkinChose, true);

    public static int GetRateUsShowedTimes() => Store.Get(PrefsConstants.RateUsShowedTimes, 0);

    public static void SetRateUsShowedTimes(int times) => Store.Set(PrefsConstants.RateUsShowedTimes, times);

    public static int GetCompletedMatchCount() => Store.Get(PrefsConstants.CompletedMatchCount, 0);

    public static void SetCompletedMatchCount(int count) => Store.Set(PrefsConstants.CompletedMatchCount, count);

    /// <summary>
    /// Stored as a DateTime, whereas GamePrefs keeps the same moment as text. The missing-key
    /// default lies in the past, so it holds nothing back.
    /// </summary>
    public static DateTime GetNextTimeRateUsShow() => Store.Get(PrefsConstants.NextTimeRateUsShow, DateTime.MinValue);

    public static void SetNextTimeRateUsShow(DateTime moment) => Store.Set(PrefsConstants.NextTimeRateUsShow, moment);

    public static int GetPlaceInLastMatch() => Store.Get(PrefsConstants.PlaceInLastMatch, int.MaxValue);

    public static void SetPlaceInLastMatch(int place) => Store.Set(PrefsConstants.PlaceInLastMatch, place);

    public static string GetDailyQuestSavedGroupId() => Store.Get(PrefsConstants.DailyQuestGroupId, "");

    public static void SetDailyQuestSavedGroupId(string id) => Store.Set(PrefsConstants.DailyQuestGroupId, id);

    public static string GetDailyQuestLastViewedGroupId() => Store.Get(PrefsConstants.DailyQuestViewedGroupId, "");

    public static void SetDailyQuestLastViewedGroupId(string id) =>
        Store.Set(PrefsConstants.DailyQuestViewedGroupId, id);

    public static bool GetLogInReminderPopupShowedInDay(int day) =>
        Store.Get(PrefsConstants.LogInDayAfterRegistration(day), false);

    /// <summary>
    /// Marks one day only, since the day is part of the key: marking day 3 leaves day 4 unshown.
    /// </summary>
    public static void SetLogInReminderPopupShowedInDay(int day) =>
        Store.Set(PrefsConstants.LogInDayAfterRegistration(day), true);

    public static bool GetAchievementComplete(int achievementId) =>
        Store.Get(PrefsConstants.AchievementComplete(achievementId), false);

    public static void SetAchievementComplete(int achievementId, bool isComplete) =>
        Store.Set(PrefsConstants.AchievementComplete(achievementId), isComplete);
}
