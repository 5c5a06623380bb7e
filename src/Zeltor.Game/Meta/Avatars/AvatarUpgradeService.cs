namespace Zeltor.Meta;

/// <summary>The outcome of loading the avatars' level curves.</summary>
public readonly record struct AvatarUpdateLevelsParametersArgs(bool IsSuccess);

/// <summary>The meta server's side of an avatar's growth.</summary>
public sealed class AvatarUpgradeService(IWebRequestBuilderClient requests, AvatarsLevelsParameters levels)
{
    private const string Tag = nameof(AvatarUpgradeService);

    /// <summary>Loads the curves, which every avatar needs before it is mapped.</summary>
    public void UpdateAvatarsLevelsParameters(Action<AvatarUpdateLevelsParametersArgs>? callback)
    {
        GameLogger.Log($"{Tag}: UpdateAvatarsLevelsParameters");
        requests.UpdateAvatarsLevelsParameters(response =>
        {
            if (response.IsSuccess)
            {
                levels.Setup(response.Data.AvatarClassLevelsProperties, response.Data.AvatarClassesLevelUpPrices);
            }

            callback?.Invoke(new AvatarUpdateLevelsParametersArgs(response.IsSuccess));
        });
    }
}
