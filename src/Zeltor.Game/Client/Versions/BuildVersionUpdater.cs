namespace Zeltor.Client;

/// <summary>Takes the player to where the game is updated and rated.</summary>
public interface IBuildVersionUpdater
{
    /// <summary>Whether the build has a store page to go to.</summary>
    bool HasStorePage { get; }

    void UpdateBuildVersion();
}

/// <summary>Opens the game's store page, if the build has one.</summary>
public sealed class BuildVersionUpdater(BuildSettings settings, PlatformServices platform) : IBuildVersionUpdater
{
    public bool HasStorePage => PlatformServices.IsWebAddress(settings.StorePageUrl);

    public void UpdateBuildVersion() => platform.OpenAddress(settings.StorePageUrl);
}
