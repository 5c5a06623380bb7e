using Zeltor.Analytics;

namespace Zeltor.Client;

/// <summary>Reports which way the launch's sign-in took.</summary>
public sealed class SignInProgressReporter(LaunchStepReporter reporter, AccountDataHolder account)
{
    public void GoogleResponse(SignInStatus status) => Send(nameof(GoogleResponse), "1", new()
    {
        ["SignInStatus"] = status.ToString(),
        ["IsAccountDataSet"] = account.IsAccountDataSet(),
    });

    public void CheckAccountWithSocialKeyOnMeta(string socialId, CheckExistingOfAccountWithGpgDTO linked) =>
        Send(nameof(CheckAccountWithSocialKeyOnMeta), "2", new()
        {
            ["SocialId"] = socialId,
            ["ResponseFromMeta"] = linked.ToString(),
            ["IsAccountDataSet"] = account.IsAccountDataSet(),
            ["IsAccountDataDifferent"] = linked.AccountUid != account.Uid,
        });

    public void CheckCurrentAccountForSocial() => Send(
        nameof(CheckCurrentAccountForSocial), "3", new() { ["IsGoogleGamesLinked"] = account.IsGoogleGamesLinked });

    public void CheckUserAfterFailSilentLogIn(bool isExist) =>
        Send(nameof(CheckUserAfterFailSilentLogIn), "2", new() { ["IsExist"] = isExist });

    private void Send(string progress, string stepNumber, EventParameters details) => reporter.Send(
        LaunchStep.AccountProgress,
        details: new EventParameters { ["Progress"] = progress, ["ProgressStepNum"] = stepNumber }.With(details));
}
