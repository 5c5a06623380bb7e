namespace Zeltor.Meta;

/// <summary>The meta server's side of an avatar's growth.</summary>
public sealed class AvatarUpgradeService(IWebRequestBuilderClient requests, AvatarsLevelsParameters levels)
{
    private const string Tag = nameof(AvatarUpgradeService);

    /// <summary>Loads the curves, which every avatar needs before it is mapped.</summary>
    public void UpdateAvatarsLevelsParameters(Action<bool>? callback)
    {
        GameLogger.Log($"{Tag}: UpdateAvatarsLevelsParameters");
        requests.UpdateAvatarsLevelsParameters(response => response.Deliver(
            curves => levels.Setup(curves.AvatarClassLevelsProperties, curves.AvatarClassesLevelUpPrices), callback));
    }
}
