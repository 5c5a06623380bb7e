/*
 * Takes in reports over five routes and appends them to three JSON lines files: client events,
 * match snapshots and server states. Each handler reads and checks the body before its record
 * reaches the disk, so a refused request leaves no line behind. The three kinds of server report
 * share one file and are told apart by a kind field.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zeltor.MetaServer;

/// <summary>Keeps what clients and match servers tell about themselves, in files beside the database.</summary>
internal sealed class TelemetryEndpoints(MetaServerOptions options, TimeProvider time) : IEndpoints
{
    /// <summary>
    /// Each file has its own lock and size limit, so a rush of events cannot push snapshots or
    /// server states out of their older file.
    /// </summary>
    private readonly JsonLinesFile _rows = new(Path.Combine(options.DataDirectory, "analytics.jsonl"));
    private readonly JsonLinesFile _snapshots = new(Path.Combine(options.DataDirectory, "match-snapshots.jsonl"));
    private readonly JsonLinesFile _serverStates = new(Path.Combine(options.DataDirectory, "server-states.jsonl"));

    public void Map(RouteTable routes)
    {
        routes.Post(MetaRoutes.ClickHouse, KeepRow);
        routes.Post(MetaRoutes.StageMatchAnalytics, KeepSnapshots);
        // The check runs as an argument, so a refusal is thrown before KeepServerState begins.
        routes.Post(MetaRoutes.PostServerStatus, request => KeepServerState("status", Checked(request)));
        routes.Post(MetaRoutes.StartServerMatch, request => KeepServerState("matchStart", CheckedStart(request)));
        routes.Post(MetaRoutes.StopServerMatch, request => KeepServerState("matchStop", CheckedStop(request)));
    }

    private void KeepRow(ApiRequest request)
    {
        var row = request.Body<CHMetaData>();
        ApiRequest.CheckId("eventType", row.Service.EventType);
        // A number beyond the range of a float, such as 1e39, is read as infinity instead of
        // failing, and JSON has no way to write that.
        if (!float.IsFinite(row.Service.DeltaPlayTime))
        {
            throw Refusal.BadInput("\"deltaPlayTime\" is too large for a float.");
        }

        foreach (var (key, value) in row.Service.EventParameters)
        {
            // Null and values that are not a JsonElement pass without this check.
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
        // The null check runs lazily, while Append builds its text and before it opens the file.
        // One null among ten snapshots therefore refuses all ten.
        _snapshots.Append(snapshots.Select(snapshot => snapshot ?? throw Refusal.BadInput("A snapshot is null.")));
    }

    private static ServerStatusReport Checked(ApiRequest request)
    {
        var report = request.Body<ServerStatusReport>();
        ApiRequest.CheckId("ip", report.Ip);
        ApiRequest.CheckId("state", report.State);
        return report;
    }

    /// <summary>
    /// The two player counts may be 0, so the number checks refuse negative values.
    /// </summary>
    private static ServerMatchStartReport CheckedStart(ApiRequest request)
    {
        var report = request.Body<ServerMatchStartReport>();
        ApiRequest.CheckId("ip", report.Ip);
        ApiRequest.CheckId("env", report.Environment);
        ApiRequest.CheckNumber("maxUsers", report.TotalPlayersCount, 0, int.MaxValue);
        ApiRequest.CheckNumber("currentUserOnline", report.RealPlayersCount, 0, int.MaxValue);
        ApiRequest.CheckId("version", report.Version);
        return report;
    }

    private static ServerMatchStopReport CheckedStop(ApiRequest request)
    {
        var report = request.Body<ServerMatchStopReport>();
        ApiRequest.CheckId("ip", report.Ip);
        ApiRequest.CheckId("env", report.Environment);
        return report;
    }

    // A line is the report as it was sent, behind the moment it arrived and what kind of report it is.
    private void KeepServerState(string kind, object report)
    {
        // Time and kind are set first to lead the line. A report property with either name would
        // overwrite it.
        var line = new JsonObject { ["time"] = time.GetUtcNow(), ["kind"] = kind };
        // The parameter is declared as object, so the serializer goes by the report's run-time
        // type and writes that type's properties.
        foreach (var (key, value) in JsonSerializer.SerializeToNode(report, WireJson.Options)!.AsObject())
        {
            // A JSON node can have one parent, and adding it to a second throws, so the value is
            // cloned. A null stays null.
            line[key] = value?.DeepClone();
        }

        _serverStates.Append([line]);
    }
}
