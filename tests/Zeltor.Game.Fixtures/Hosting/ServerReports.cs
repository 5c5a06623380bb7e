using System.Text.Json.Nodes;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// What match servers have told the meta server of themselves, in the order that it heard them, as its data folder
/// keeps it.
/// </summary>
public static class ServerReports
{
    private const string FileName = "server-states.jsonl";

    /// <summary>The kind of each report: "status", "matchStart" or "matchStop".</summary>
    public static string[] Kinds(string folder) => [.. Read(folder).Select(line => Text(line, "kind"))];

    /// <summary>The states named by the status reports.</summary>
    public static string[] States(string folder) =>
        [.. Read(folder).Where(line => Text(line, "kind") == "status").Select(line => Text(line, "state"))];

    private static JsonNode[] Read(string folder) =>
        [.. WrittenLines.Of(Path.Combine(folder, FileName)).Select(line => JsonNode.Parse(line)!)];

    private static string Text(JsonNode line, string key) => line[key]!.GetValue<string>();
}
