using System.Text.Json;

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
        if (!float.IsFinite(row.Service.DeltaPlayTime))
        {
            throw Refusal.BadInput("\"deltaPlayTime\" is too large for a float.");
        }

        foreach (var (key, value) in row.Service.EventParameters)
        {
            if (value is JsonElement element && !HoldsOnlyDoubles(element))
            {
                throw Refusal.BadInput($"\"eventParameters.{key}\" holds a number too large for a double.");
            }
        }

        _rows.Append(row);
    }

    // A parameter is kept as it was written, so a number that no reader of the file could hold would be kept too.
    private static bool HoldsOnlyDoubles(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.TryGetDouble(out var number) && double.IsFinite(number),
        JsonValueKind.Array => element.EnumerateArray().All(HoldsOnlyDoubles),
        JsonValueKind.Object => element.EnumerateObject().All(member => HoldsOnlyDoubles(member.Value)),
        _ => true,
    };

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
