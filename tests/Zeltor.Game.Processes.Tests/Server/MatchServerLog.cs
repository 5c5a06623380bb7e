using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// A match server's log as far as it has been written, read as the messages that it holds, each of which can run over
/// several lines.
/// </summary>
internal sealed partial class MatchServerLog
{
    private const string AddressLine = "HttpRequestFactory: HttpPost uri '";
    private const string BodyLine = "HttpRequestFactory: HttpPost content is '";

    private MatchServerLog(IReadOnlyList<LogEntry> entries) => Entries = entries;

    /// <summary>Every message, in the order written.</summary>
    public IReadOnlyList<LogEntry> Entries { get; }

    /// <summary>
    /// Every body that the server posted, under the route that it went to, in the order posted. Only the main loop
    /// posts, and it logs a request's address and then its body before it does anything else, so a body belongs to
    /// the address logged last before it.
    /// </summary>
    public IEnumerable<(string Route, JsonNode? Body)> Posts
    {
        get
        {
            string? route = null;
            foreach (var text in Entries.Select(entry => entry.Text))
            {
                if (text.StartsWith(AddressLine, StringComparison.Ordinal))
                {
                    route = new Uri(text[AddressLine.Length..^1]).AbsolutePath;
                }
                else if (text.StartsWith(BodyLine, StringComparison.Ordinal))
                {
                    var body = text[BodyLine.Length..^1];
                    yield return (route ?? throw new InvalidDataException($"A body posted to nowhere: {body}"),
                        JsonNode.Parse(body));
                }
            }
        }
    }

    /// <summary>The bodies posted to one route, in the order posted.</summary>
    public IEnumerable<JsonNode?> PostedTo(string route) =>
        Posts.Where(post => post.Route == route).Select(post => post.Body);

    /// <summary>The states that the server told the meta server of, in the order that it told them.</summary>
    public IEnumerable<string> StatesTold => PostedTo(Contracts.MetaRoutes.PostServerStatus)
        .Select(body => body!["state"]!.GetValue<string>());

    public static MatchServerLog Read(string path)
    {
        List<LogEntry> entries = [];
        foreach (var line in WrittenLines.Of(path))
        {
            if (EntryStart().Match(line) is { Success: true } start)
            {
                var severity = Enum.Parse<LogSeverity>(start.Groups[1].Value.TrimEnd());
                entries.Add(new LogEntry(severity, start.Groups[2].Value));
            }
            else if (entries is [.., var last])
            {
                entries[^1] = last with { Text = $"{last.Text}\n{line}" };
            }
        }

        return new MatchServerLog(entries);
    }

    // The time, the severity padded to its longest, and the message.
    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} (Info   |Warning|Error  ) (.*)$")]
    private static partial Regex EntryStart();
}
