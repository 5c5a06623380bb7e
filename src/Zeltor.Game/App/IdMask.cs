using System.Text.RegularExpressions;

namespace Zeltor.App;

/// <summary>
/// Shortens the random ids in a log line to their first group. An account's uid is all it takes to act as that
/// account, and players pass their logs around.
/// </summary>
internal static partial class IdMask
{
    public static string Apply(string line) => RandomId().Replace(line, "$1-***");

    [GeneratedRegex("([0-9a-f]{8})(?:-[0-9a-f]{4}){3}-[0-9a-f]{12}")]
    private static partial Regex RandomId();
}
