/*
 * Gives typed access to the device's preferences, with each property or getter reading the store
 * afresh, so a change or a wipe shows at the next read. Booleans are kept as 0 or 1 and the rating
 * moment as text, through the generic helpers at the end, which other classes also call with keys
 * of their own. Only the sound setting announces its changes, through OnSoundEnabled.
 */
using System.Globalization;

namespace Zeltor.Client;

/// <summary>What the device remembers between runs. All of it is wiped when a new account is created.</summary>
public static class GamePrefs
{
    /// <summary>
    /// A static event would hold its subscribers beyond the engine's run, so they are dropped at
    /// shutdown.
    /// </summary>
    static GamePrefs() => Ambient.OnShutdown(() => OnSoundEnabled = null);

    public static event Action<bool>? OnSoundEnabled;

    public static bool IsSoundEnabled => GetBool(PrefsConstants.SoundKey, true);

    public static bool IsVibrationEnabled => GetBool(PrefsConstants.VibrationKey, true);

    public static bool IsFixedJoystickEnabled => GetBool(PrefsConstants.IsFixedJoystickEnabled, true);

    public static bool IsSkinWasSelected => GetBool(PrefsConstants.IsSkinChose, false);

    public static int CompletedMatchCount => Store.Get(PrefsConstants.CompletedMatchCount, 0);

    /// <summary>
    /// With no match stored the place is the largest int, worse than any real one, so RateSystem
    /// does not take it for a good result.
    /// </summary>
    public static int PlaceInLastMatch => Store.Get(PrefsConstants.PlaceInLastMatch, int.MaxValue);

    /// <summary>How often the player declined to rate the game; -1 once they agreed.</summary>
    public static int RateUsShowedTimes => Store.Get(PrefsConstants.RateUsShowedTimes, 0);

    /// <summary>In local time; the earliest moment there is when none, or nothing readable, is stored.</summary>
    public static DateTime NextTimeRateUsShow => DateTime.TryParse(
        GetString(PrefsConstants.NextTimeRateUsShow), CultureInfo.InvariantCulture, out var moment)
        ? moment
        : DateTime.MinValue;

    public static int BattleAttemptNum => Store.Get(PrefsConstants.BattleAttemptNumKey, 0);

    private static KeyValueFile Store => Ambient.Engine.Saves.Preferences;

    public static void SetSoundEnabled(bool isEnabled)
    {
        SetBool(PrefsConstants.SoundKey, isEnabled);
        // Raised after the value is stored, so a listener that reads IsSoundEnabled sees the new
        // state. It is raised even when the value has not changed.
        OnSoundEnabled?.Invoke(isEnabled);
    }

    public static void SetVibrationEnabled(bool isEnabled) => SetBool(PrefsConstants.VibrationKey, isEnabled);

    /// <summary>Despite its name, this stores whether the stick is fixed.</summary>
    public static void SetFloatingJoystickEnabled(bool isEnabled) =>
        SetBool(PrefsConstants.IsFixedJoystickEnabled, isEnabled);

    public static void SetSkinWasSelected() => SetBool(PrefsConstants.IsSkinChose, true);

    public static void SetCompletedMatchCount(int count) => Store.Set(PrefsConstants.CompletedMatchCount, count);

    public static void SetPlaceInLastMatch(int place) => Store.Set(PrefsConstants.PlaceInLastMatch, place);

    public static void SetRateUsShowedTimes(int times) => Store.Set(PrefsConstants.RateUsShowedTimes, times);

    /// <summary>
    /// The "s" format is independent of culture, which the invariant parse in NextTimeRateUsShow
    /// relies on. It drops fractions of a second and carries no offset: 14:05:09.7 comes back as
    /// 14:05:09.
    /// </summary>
    public static void SetNextTimeRateUsShow(DateTime moment) =>
        SetString(PrefsConstants.NextTimeRateUsShow, moment.ToString("s", CultureInfo.InvariantCulture));

    public static void SetBattleAttemptNum(int attempt) => Store.Set(PrefsConstants.BattleAttemptNumKey, attempt);

    public static int GetNumberOfGamesStarted() => Store.Get(PrefsConstants.NumberOfGamesStarted, 0);

    public static void IncrementNumberOfGamesStarted() =>
        Store.Set(PrefsConstants.NumberOfGamesStarted, GetNumberOfGamesStarted() + 1);

    public static bool GetAchievementComplete(int achievementId) =>
        GetBool(PrefsConstants.AchievementComplete(achievementId), false);

    public static void SetAchievementComplete(int achievementId, bool isComplete) =>
        SetBool(PrefsConstants.AchievementComplete(achievementId), isComplete);

    /// <summary>
    /// The default is turned into 1 or 0 for the lookup, so a missing key gives back defaultValue;
    /// any stored number but 0 reads as true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Store.Get(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Store.Set(key, value ? 1 : 0);

    public static string GetString(string key) => Store.Get(key, "");

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Has(key);

    /// <summary>
    /// Also removes what other classes stored through SetString and SetBool, such as the avatar id.
    /// Afterwards the getters give their defaults, with sound on again, but OnSoundEnabled is not
    /// raised.
    /// </summary>
    public static void DeleteAll() => Store.Clear();
}
