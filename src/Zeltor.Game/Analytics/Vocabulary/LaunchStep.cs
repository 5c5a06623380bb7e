namespace Zeltor.Analytics;

/// <summary>A milestone between starting the game and the first click.</summary>
public enum LaunchStep
{
    StartLoading = 0,
    ConnectionCheck = 1,
    ConfigCheck = 2,
    LocalizationRequest = 3,
    LocalizationCheck = 4,
    LocalizationCheckResult = 5,
    VersionCheck = 6,
    VersionCheckResult = 7,
    AccountCheck = 8,
    AccountCheckResult = 9,
    StoreRequest = 10,
    OfferRequest = 12,
    InstantOfferRequest = 13,
    UserInfoRequest = 14,
    CompleteLoading = 15,
    FirstClick = 16,
    AccountProgress = 17,
    GdprScreenShow = 18,
}

/// <summary>What a launch step found.</summary>
public enum LaunchStepInfo
{
    Complete = 0,
    NeedUpdate = 1,
    NewUser = 2,
}

/// <summary>A stage within signing in.</summary>
public enum LaunchStepProgress
{
    GoogleResponse = 0,
    CheckAccountWithSocialKeyOnMeta = 1,
    CheckCurrentAccountForSocial = 2,
    CheckUserAfterFailSilentLogIn = 3,
}
