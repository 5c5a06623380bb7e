namespace Zeltor.Client;

/// <summary>Takes the player to where the game is updated and rated.</summary>
public interface IBuildVersionUpdater
{
    void UpdateBuildVersion();
}

/// <summary>Opens the game's store page, if the build has one.</summary>
public sealed class BuildVersionUpdater(BuildSettings settings, PlatformServices platform) : IBuildVersionUpdater
{
    public void UpdateBuildVersion() => platform.OpenAddress(settings.StorePageUrl);
}
