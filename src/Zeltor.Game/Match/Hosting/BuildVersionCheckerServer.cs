using Zeltor.Meta.Web;
using Zuzared.CommandLine;

namespace Zeltor.Match.Hosting;

/// <summary>Whether a match server's build may still host matches.</summary>
public enum BuildVersionStateServer
{
    InvalidResponse,
    Actual,
    NotActual,
}

/// <summary>Asks the meta server whether this match server is up to date.</summary>
public interface IBuildVersionCheckerServer
{
    void CheckBuildVersion(Action<BuildVersionStateServer> callback);
}

/// <summary>Holds the application's version against the least one that is required of servers of its kind.</summary>
public sealed class BuildVersionCheckerServer(IWebRequestBuilderServer requests, GameEngine engine)
    : IBuildVersionCheckerServer
{
    private const string StageServerSwitch = "ignoreBuildVersionUpdate";

    public void CheckBuildVersion(Action<BuildVersionStateServer> callback) => requests.CheckBuildVersions(
        answer => callback(answer.IsSuccess ? Judge(answer.Data) : BuildVersionStateServer.InvalidResponse));

    private BuildVersionStateServer Judge(BuildVersionDTO versions)
    {
        var isStageServer = CommandLineArgumentsParser.HasParameter(StageServerSwitch);
        var least = isStageServer ? versions.ServerStageVersion : versions.ServerVersion;
        if (!Version.TryParse(engine.Application.Version, out var own) || !Version.TryParse(least, out var required))
        {
            return BuildVersionStateServer.InvalidResponse;
        }

        return own < required ? BuildVersionStateServer.NotActual : BuildVersionStateServer.Actual;
    }
}
