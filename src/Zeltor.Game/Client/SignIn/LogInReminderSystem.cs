using Zeltor.Tutorial;

namespace Zeltor.Social;

/// <summary>How the reminder ended.</summary>
/// <param name="IsReloaded">The player signed in to another account, for which the game launches again.</param>
public readonly record struct LogInReminderArgs(bool IsReloaded);

/// <summary>Reminds a guest to link the account to the platform's sign-in, on set days and on request.</summary>
public interface ILogInReminderSystem
{
    /// <summary>Looks for a scheduled day that has come and has had no reminder. It never fails.</summary>
    void Prepare(Action<bool> completeCallback);

    /// <summary>Calls back when the reminder has closed, or at once if none is due.</summary>
    void ShowPopupIfNeeded(Action<LogInReminderArgs>? showedCallback);

    /// <summary>Makes a reminder due outside the schedule.</summary>
    void MarkWantShowPopup();
}

/// <inheritdoc cref="ILogInReminderSystem"/>
public sealed class LogInReminderSystem(
    UIManager uiManager,
    ITutorialManager tutorialManager,
    AccountDataHolder account,
    LogInReminderSystemSettings settings) : ILogInReminderSystem
{
    private const string Tag = nameof(LogInReminderSystem);

    private bool _isWantShowPopup;
    private int? _dayNumberToShow;

    public void Prepare(Action<bool> completeCallback)
    {
        if (CanShowPopup() && settings.DayNumberWhenShowPopup.Count > 0)
        {
            CalculateDaysAfterRegistration();
        }

        completeCallback(true);
    }

    public void ShowPopupIfNeeded(Action<LogInReminderArgs>? showedCallback)
    {
        GameLogger.Log(
            $"{Tag}, {nameof(ShowPopupIfNeeded)}: CanShowPopup <{CanShowPopup()}> isWantShowPopup <{_isWantShowPopup}>");
        if (!CanShowPopup() || !_isWantShowPopup)
        {
            showedCallback?.Invoke(new LogInReminderArgs(IsReloaded: false));
            return;
        }

        if (_dayNumberToShow is { } day)
        {
            SetPopupShowedForAllDaysUntil(day);
        }

        (_isWantShowPopup, _dayNumberToShow) = (false, null);
        uiManager.ShowPopupScreen(
            UIPopupScreenId.LogInReminder, new LogInReminderUiPopupScreenProperties(null, showedCallback));
    }

    public void MarkWantShowPopup() => _isWantShowPopup = true;

    private static string GetDayString(int day) => PrefsConstants.LogInDayAfterRegistration(day);

    private static bool IsPopupShowedInDay(int day) => GamePrefs.GetBool(GetDayString(day), false);

    private static void SetPopupShowedInDay(int day)
    {
        GameLogger.Log($"{Tag}, {nameof(SetPopupShowedInDay)}: day <{day}>");
        GamePrefs.SetBool(GetDayString(day), true);
    }

    private bool CanShowPopup() => tutorialManager.IsAllConsistentTutorialsCompleted() && !account.IsGoogleGamesLinked;

    private void CalculateDaysAfterRegistration()
    {
        GameLogger.Log($"{Tag}, {nameof(CalculateDaysAfterRegistration)}: currentDay <{account.DaysAfterRegistration}>");
        foreach (var day in settings.DayNumberWhenShowPopup)
        {
            if (account.DaysAfterRegistration >= day && !IsPopupShowedInDay(day))
            {
                (_isWantShowPopup, _dayNumberToShow) = (true, day);
            }
        }
    }

    // One reminder also settles the days on which the player stayed away.
    private void SetPopupShowedForAllDaysUntil(int lastDay)
    {
        GameLogger.Log($"{Tag}, {nameof(SetPopupShowedForAllDaysUntil)}: day <{lastDay}>");
        foreach (var day in settings.DayNumberWhenShowPopup.TakeWhile(day => day != lastDay).Append(lastDay))
        {
            SetPopupShowedInDay(day);
        }
    }
}
