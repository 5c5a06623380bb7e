using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.Meta;

namespace Zeltor.Client;

/// <summary>The launch's steps that load what a player brings to a match. Each sequence needs its order.</summary>
public sealed class MetaLaunchSteps(
    IAvatarLoader avatarLoader,
    AvatarUpgradeService avatarUpgradeService,
    AbilityLevelSystem abilityLevelSystem,
    GameEventsSystem gameEventsSystem,
    LaunchStepReporter reporter)
{
    public Step[] Avatars => [UpdateAvatarsLevelsParameters, GetAllUserAvatars];

    public Step[] AbilityLevels =>
    [
        abilityLevelSystem.UpdateAbilitiesLevelsParameters,
        abilityLevelSystem.UpdateUpgradeAbilitiesLevelsPoints,
        abilityLevelSystem.UpdateUserAbilitiesLevelsParameters,
    ];

    // Leaving a match costs a life, which the list must already show.
    public Step[] GameEvents => [gameEventsSystem.CheckNeedPutPlayerLeaveGame, GetGameEvents];

    public void LoadNpsAvatars(Action<bool> complete) => avatarLoader.LoadNpc((isSuccess, _) => complete(isSuccess));

    private void UpdateAvatarsLevelsParameters(Action<bool> complete)
    {
        GameLogger.Log("GameLauncher: UpdateClientInfo");
        reporter.Send(LaunchStep.UserInfoRequest);
        avatarUpgradeService.UpdateAvatarsLevelsParameters(complete);
    }

    private void GetAllUserAvatars(Action<bool> complete) => avatarLoader.Load(load => complete(load.IsSuccess));

    private void GetGameEvents(Action<bool> complete) =>
        gameEventsSystem.UpdateAllEvents(complete, needShowHoldOn: false);
}
