/*
 * Answers the launch checks straight from the operator's settings, without touching an account, so
 * they need no signed-in player.
 */
namespace Zeltor.MetaServer;

/// <summary>The gates that a launch passes before it signs in.</summary>
internal sealed class OperationsEndpoints(OperationsSettings settings) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.Ping, _ => new PingDTO { Status = "UP" });
        routes.Get(MetaRoutes.CheckVersion, _ => settings.Versions);
        routes.Get(MetaRoutes.GetGdprVersion, _ => new GdprDTO { Version = settings.PrivacyNoticeVersion });
        routes.Get(
            MetaRoutes.GetMaintenanceVersions,
            _ => new MaintenanceDTO { Versions = [.. settings.MaintenanceVersions] });
        routes.Get(MetaRoutes.GetGameConfig, RemoteConfig);
    }

    /// <summary>
    /// The two configurations stay separate, and an unknown type is refused rather than given
    /// either one, so a misspelt request shows up at once.
    /// </summary>
    private object RemoteConfig(ApiRequest request) => request.Text("type") switch
    {
        "client" => settings.ClientConfig,
        "server" => settings.ServerConfig,
        _ => throw Refusal.BadInput("\"type\" must be client or server."),
    };
}
