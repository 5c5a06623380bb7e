/*
 * Turns the decisions of a sign-in into LaunchStep.AccountProgress events. Each public method
 * chooses a progress value, a step number and its own details, and Send joins them into one event.
 */
using Zeltor.Analytics;

namespace Zeltor.Client;

/// <summary>Reports which way the launch's sign-in took.</summary>
public sealed class SignInProgressReporter(LaunchStepReporter reporter, AccountDataHolder account)
{
    public void GoogleResponse(SignInStatus status) => Send(LaunchStepProgress.GoogleResponse, "1", new()
    {
        ["SignInStatus"] = status.ToString(),
        ["IsAccountDataSet"] = account.IsAccountDataSet(),
    });

    /// <summary>
    /// Compares with the uid that the account holds at the moment of the call, so it has to run
    /// before a linked account replaces the device's own.
    /// </summary>
    public void CheckAccountWithSocialKeyOnMeta(string socialId, CheckExistingOfAccountWithGpgDTO linked) =>
        Send(LaunchStepProgress.CheckAccountWithSocialKeyOnMeta, "2", new()
        {
            ["SocialId"] = socialId,
            ["ResponseFromMeta"] = linked.ToString(),
            ["IsAccountDataSet"] = account.IsAccountDataSet(),
            ["IsAccountDataDifferent"] = linked.AccountUid != account.Uid,
        });

    public void CheckCurrentAccountForSocial() => Send(
        LaunchStepProgress.CheckCurrentAccountForSocial,
        "3",
        new() { ["IsGoogleGamesLinked"] = account.IsGoogleGamesLinked });

    /// <summary>
    /// Shares step "2" with CheckAccountWithSocialKeyOnMeta, since a silent run takes one branch or
    /// the other: that one after a successful platform sign-in, this one after a failed one.
    /// </summary>
    public void CheckUserAfterFailSilentLogIn(bool isExist) =>
        Send(LaunchStepProgress.CheckUserAfterFailSilentLogIn, "2", new() { ["IsExist"] = isExist });

    private void Send(LaunchStepProgress progress, string stepNumber, EventParameters details)
    {
        var stage = new EventParameters { ["Progress"] = progress.ToString(), ["ProgressStepNum"] = stepNumber };
        reporter.SendLaunchStepEvent(LaunchStep.AccountProgress, details: stage.With(details));
    }
}
