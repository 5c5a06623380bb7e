using System.Text.RegularExpressions;

namespace Zuzared.CommandLine;

/// <summary>
/// Parameters written as -name, --name or /name, with a value after "=", ":" or a blank. Names and values are
/// lower-cased, a bare name has the value "true", and the first of two equal names wins.
/// </summary>
public sealed partial class CommandLineArguments
{
    private const string FlagValue = "true";

    private readonly Dictionary<string, string> _parameters = new(StringComparer.OrdinalIgnoreCase);

    public CommandLineArguments(IEnumerable<string> arguments)
    {
        string? pending = null;
        foreach (var argument in arguments)
        {
            var pieces = Separator.Split(argument.ToLowerInvariant(), 3);
            Store(pending, pieces.Length == 1 ? pieces[0] : FlagValue);
            pending = pieces.Length == 2 ? pieces[1] : null;
            if (pieces.Length == 3)
            {
                Store(pieces[1], pieces[2]);
            }
        }

        Store(pending, FlagValue);
    }

    [GeneratedRegex("^-{1,2}|^/|=|:")]
    private static partial Regex Separator { get; }

    [GeneratedRegex("^['\"]?(.*?)['\"]?$")]
    private static partial Regex Quoted { get; }

    public string? this[string name] => _parameters.GetValueOrDefault(name);

    private void Store(string? name, string value)
    {
        if (name is not null)
        {
            _parameters.TryAdd(name, Quoted.Replace(value, "$1"));
        }
    }
}
