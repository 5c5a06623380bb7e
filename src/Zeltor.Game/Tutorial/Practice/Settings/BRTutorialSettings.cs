/*
 * Holds localization keys and display times for the first battle's hints. The constructor takes
 * keys, and each text property passes its own through one shared lookup, so callers receive
 * display text although the names speak of keys. Durations are set separately by initializer, and
 * no code here ties a text to its time.
 */
namespace Zeltor.Tutorial;

/// <summary>
/// The hints of a newcomer's first battle: ten texts, each given by its key and read as the text, and their times.
/// </summary>
public sealed class BRTutorialSettings(
    string playersReadyHintTextKey,
    string countDownHintTextkey,
    string dangerZoneHintTextKey,
    string safeZoneReductionKey,
    string liderboardHintTextKey,
    string aimOfTheGameHintTextKey,
    string scoreRewardHintTextKey,
    string bushHintTextKey,
    string foodHintTextKey,
    string splitHintTextKey)
{
    /// <summary>
    /// A duration left out of the initializer stays 0.
    /// </summary>
    public float FadeOutDuration { get; init; }

    public float PlayerReadyDuration { get; init; }

    public float CountDownDuration { get; init; }

    public float DangerZoneDuration { get; init; }

    public float SafeZoneReductionDuration { get; init; }

    public float LeaderBoardDuration { get; init; }

    public float AimOfGameDuration { get; init; }

    public float FoodDuration { get; init; }

    public float SplitTutorialDuration { get; init; }

    public string PlayersReadyHintTextKey => Text(playersReadyHintTextKey);

    public string CountDownHintTextkey => Text(countDownHintTextkey);

    public string DangerZoneHintTextKey => Text(dangerZoneHintTextKey);

    public string SafeZoneReductionKey => Text(safeZoneReductionKey);

    public string LiderboardHintTextKey => Text(liderboardHintTextKey);

    public string AimOfTheGameHintTextKey => Text(aimOfTheGameHintTextKey);

    /// <summary>
    /// This hint and the bush hint have no duration of their own in this class.
    /// </summary>
    public string ScoreRewardHintTextKey => Text(scoreRewardHintTextKey);

    public string BushHintTextKey => Text(bushHintTextKey);

    public string FoodHintTextKey => Text(foodHintTextKey);

    public string SplitHintTextKey => Text(splitHintTextKey);

    /// <summary>
    /// Looked up on each read and not cached here, so a text is whatever the database returns at
    /// that moment.
    /// </summary>
    private static string Text(string key) => LocalizationDataBase.Instance.GetValueByKey(key);
}
