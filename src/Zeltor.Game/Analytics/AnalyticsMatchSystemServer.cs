using Zeltor.Match.Battle;
using Zeltor.Meta.Web;
using Zuzared.CommandLine;

namespace Zeltor.Analytics;

/// <summary>Tells the meta server when a dedicated server starts a match and when it ends one.</summary>
public interface IAnalyticsMatchSystemServer
{
    void SendStartMatch();

    void SendStopMatch();
}

/// <summary>Reports under the machine's IPv4 address. A machine without one reports nothing.</summary>
public sealed class AnalyticsMatchSystemServer(
    BRMatchLauncher lobby, IWebRequestBuilderServer requests, Application application) : IAnalyticsMatchSystemServer
{
    private const string DefaultBuildEnvironmentKey = "wtf";

    private static string BuildEnvironment => CommandLineArgumentsParser.GetParameter(
        CommandLineArgumentsConstants.BuildEnvironmentParameterName, DefaultBuildEnvironmentKey);

    public void SendStartMatch()
    {
        if (IpUtility.CanGetIp(out var ip))
        {
            requests.SendStartServerMatch(
                ip, BuildEnvironment, lobby.MaxPlayersCount, lobby.ConnectedPlayersCount, application.Version);
        }
    }

    public void SendStopMatch()
    {
        if (IpUtility.CanGetIp(out var ip))
        {
            requests.SendStopServerMatch(ip, BuildEnvironment);
        }
    }
}
