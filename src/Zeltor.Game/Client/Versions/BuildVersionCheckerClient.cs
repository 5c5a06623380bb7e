namespace Zeltor.Client;

/// <summary>What the meta server makes of this build.</summary>
public enum BuildVersionStateClient
{
    InvalidResponse = 0,
    Actual = 1,
    NotActualButCanBePlayed = 2,
    Deprecated = 3,
}

/// <summary>Finds out whether this build may still play.</summary>
public interface IBuildVersionCheckerClient
{
    void CheckCurrentVersionState(Action<BuildVersionStateClient> callback);
}

/// <summary>Compares the game's version with those that the meta server accepts.</summary>
public sealed class BuildVersionCheckerClient(IWebRequestBuilderClient requests, Application application)
    : IBuildVersionCheckerClient
{
    /// <summary>Versions compare as numbers, but an older one plays only if its exact text is listed.</summary>
    public static BuildVersionStateClient Judge(string version, BuildVersionDTO accepted)
    {
        if (!Version.TryParse(version, out var own) || !Version.TryParse(accepted.ClientVersion, out var lowestActual))
        {
            return BuildVersionStateClient.InvalidResponse;
        }

        if (own >= lowestActual)
        {
            return BuildVersionStateClient.Actual;
        }

        return accepted.StagedVersions?.Contains(version) == true
            ? BuildVersionStateClient.NotActualButCanBePlayed
            : BuildVersionStateClient.Deprecated;
    }

    public void CheckCurrentVersionState(Action<BuildVersionStateClient> callback) =>
        requests.CheckBuildVersions(response => callback(
            response.IsSuccess ? Judge(application.Version, response.Data) : BuildVersionStateClient.InvalidResponse));
}
