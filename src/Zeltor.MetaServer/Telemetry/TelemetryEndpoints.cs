namespace Zeltor.MetaServer;

/// <summary>Keeps what clients and match servers tell about themselves, in files beside the database.</summary>
internal sealed class TelemetryEndpoints(MetaServerOptions options, TimeProvider time) : IEndpoints
{
    private readonly JsonLinesFile _rows = new(Path.Combine(options.DataDirectory, "analytics.jsonl"));
    private readonly JsonLinesFile _snapshots = new(Path.Combine(options.DataDirectory, "match-snapshots.jsonl"));
    private readonly JsonLinesFile _serverStates = new(Path.Combine(options.DataDirectory, "server-states.jsonl"));

    public void Map(RouteTable routes)
    {
        routes.Post(MetaRoutes.ClickHouse, KeepRow);
        routes.Post(MetaRoutes.StageMatchAnalytics, KeepSnapshots);
        routes.Post(MetaRoutes.PostServerStatus, request => KeepServerState(request, "status", "ip", "state"));
        routes.Post(
            MetaRoutes.StartServerMatch,
            request => KeepServerState(request, "matchStart", "ip", "env", "maxUsers", "currentUserOnline", "version"));
        routes.Post(MetaRoutes.StopServerMatch, request => KeepServerState(request, "matchStop", "ip", "env"));
    }

    private void KeepRow(ApiRequest request)
    {
        var row = request.Body<CHMetaData>();
        ApiRequest.CheckId("eventType", row.Service.EventType);
        _rows.Append(row);
    }

    private void KeepSnapshots(ApiRequest request)
    {
        var snapshots = request.Body<AnalyticsStageMatchData?[]>();
        _snapshots.Append(snapshots.Select(snapshot => snapshot ?? throw Refusal.BadInput("A snapshot is null.")));
    }

    private void KeepServerState(ApiRequest request, string kind, params string[] keys)
    {
        var body = request.Body<Dictionary<string, string?>>();
        var line = new Dictionary<string, object?> { ["time"] = time.GetUtcNow(), ["kind"] = kind };
        foreach (var key in keys)
        {
            line[key] = body.TryGetValue(key, out var value) ? value : throw Refusal.BadInput($"\"{key}\" is missing.");
        }

        _serverStates.Append([line]);
    }
}
