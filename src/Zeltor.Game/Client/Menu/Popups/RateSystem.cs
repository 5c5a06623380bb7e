/*
 * Decides from stored match results whether a rating dialog is due, and records the answer for the
 * next decision. IsNecessaryShowRateUsPopup only reads, while ShowRateUsPopup opens the dialog
 * without checking, so callers ask first. Answers go to both GamePrefs and AccountPrefs, but the
 * decision reads GamePrefs alone.
 */
namespace Zeltor.Rate;

/// <summary>
/// Asks for a rating after a good match, and waits longer each time that the player declines. A build without a store
/// page counts the matches all the same, but never asks.
/// </summary>
public interface IRateSystem
{
    void ShowRateUsPopup(Action completeCallback);

    bool IsNecessaryShowRateUsPopup();
}

/// <inheritdoc cref="IRateSystem"/>
public sealed class RateSystem(IBuildVersionUpdater buildVersionUpdater, UIManager uiManager, PlatformServices platform)
    : IRateSystem
{
    private const int HoursInDay = 24;
    private const int NumberOfCompletedMatchForFirstShow = 5;
    private const int NumberOfCompletedMatchForNextShows = 1;
    private const int PlaceInLastMatchForShow = 5;
    /// <summary>
    /// Shares its field with the count of declines, which starts at 0 and grows, so -1 cannot be
    /// mistaken for a count.
    /// </summary>
    private const int Accepted = -1;

    private DateTime Now => platform.Device.Time.GetLocalNow().DateTime;

    /// <summary>
    /// The joined delegates run in order, so the answer is stored before completeCallback lets the
    /// caller go on.
    /// </summary>
    public void ShowRateUsPopup(Action completeCallback) => uiManager.ShowDialog(
        UIDialogScreenId.RateUs, new UIDialogParameters(Accept + completeCallback, Decline + completeCallback));

    public bool IsNecessaryShowRateUsPopup() =>
        buildVersionUpdater.HasStorePage
        && GamePrefs.PlaceInLastMatch <= PlaceInLastMatchForShow
        && GamePrefs.RateUsShowedTimes switch
        {
            Accepted => false,
            0 => GamePrefs.CompletedMatchCount >= NumberOfCompletedMatchForFirstShow,
            _ => GamePrefs.CompletedMatchCount >= NumberOfCompletedMatchForNextShows
                && Now > GamePrefs.NextTimeRateUsShow,
        };

    private static void SetShowedTimes(int times)
    {
        GamePrefs.SetRateUsShowedTimes(times);
        AccountPrefs.SetRateUsShowedTimes(times);
    }

    private static void ForgetMatches()
    {
        // The largest int fails the test for a place of 5 or better, so no question is due until
        // another place is stored.
        GamePrefs.SetPlaceInLastMatch(int.MaxValue);
        AccountPrefs.SetPlaceInLastMatch(int.MaxValue);
        GamePrefs.SetCompletedMatchCount(0);
        AccountPrefs.SetCompletedMatchCount(0);
    }

    private void Accept()
    {
        SetShowedTimes(Accepted);
        buildVersionUpdater.UpdateBuildVersion();
    }

    private void Decline()
    {
        var times = GamePrefs.RateUsShowedTimes + 1;
        // The wait grows by a day per decline: the first stores 1 and waits 48 hours, the second
        // stores 2 and waits 72.
        var nextTime = Now.AddHours((times + 1) * HoursInDay);
        SetShowedTimes(times);
        GamePrefs.SetNextTimeRateUsShow(nextTime);
        AccountPrefs.SetNextTimeRateUsShow(nextTime);
        ForgetMatches();
    }
}
