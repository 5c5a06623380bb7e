/*
 * Builds the driver's options in two steps: the environment gives the servers and the data folder,
 * then the arguments, taken as pairs of name and value, replace single settings on a copy. The
 * first value that does not read stops it with a FormatException that names the variable or
 * option. The environment comes in as a function, so a caller can supply values without setting
 * real variables.
 */
using System.Globalization;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Online;
using Zeltor.Testing;

namespace Zeltor.DriverGame;

/// <summary>Reads the servers that the game plays against from the environment, its screen from arguments.</summary>
internal static class DriverGameOptions
{
    /// <summary>
    /// <c>ZELTOR_META_URL</c>, <c>ZELTOR_META_HEADER</c>, <c>ZELTOR_META_TOKEN</c>, <c>ZELTOR_MATCH_SERVERS</c> and
    /// <c>ZELTOR_DATA_DIR</c>; the arguments <c>--screen 1280x720</c> and <c>--search-seconds 5</c>.
    /// </summary>
    /// <exception cref="FormatException">A variable is missing, or a value does not read.</exception>
    public static DriverOptions FromEnvironment(Func<string, string?> read, string[] args)
    {
        var url = Required(read, MetaEnvironment.Url);
        var token = Required(read, MetaEnvironment.Token);
        // The header is optional: missing or empty, it falls back to the default name, while
        // address and token are required.
        var header = read(MetaEnvironment.Header) is { Length: > 0 } named ? named : MetaEnvironment.DefaultHeaderName;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            throw new FormatException($"{MetaEnvironment.Url}: '{url}' is not an address.");
        }

        var options = new DriverOptions
        {
            MetaServer = new MetaServerAccess(address, header, token),
            MatchServers = MatchServerAddresses.Parse(Required(read, MatchServerAddresses.Variable)),
            DataFolder = read(MetaEnvironment.DataDirectory) is { Length: > 0 } folder ? folder : null,
        };
        // Steps over name and value together. Each pair builds on the options so far, so a
        // repeated option keeps its last value.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            options = args[i] switch
            {
                "--screen" => options with { ScreenSize = ScreenSizeOf(args[i + 1]) },
                "--search-seconds" => options with { MatchSearchingTimeOut = NumberOf(args[i], args[i + 1]) },
                _ => throw new FormatException($"'{args[i]}' is no option; there are --screen and --search-seconds."),
            };
        }

        return options;
    }

    /// <summary>
    /// An empty variable counts as missing.
    /// </summary>
    private static string Required(Func<string, string?> read, string name) =>
        read(name) is { Length: > 0 } value ? value : throw new FormatException($"The game needs {name}.");

    private static (int Width, int Height) ScreenSizeOf(string text)
    {
        // "1280x720" splits into two parts; "1280" or "1x2x3" has another count and is refused.
        // The casts cut off a fraction, so 1280.5 becomes 1280.
        var parts = text.Split('x');
        return parts.Length == 2
            ? ((int)NumberOf("--screen", parts[0]), (int)NumberOf("--screen", parts[1]))
            : throw new FormatException($"--screen: '{text}' is not a size such as 1280x720.");
    }

    /// <summary>
    /// The comparison turns away zero, negative numbers and also NaN, which is not greater than 0.
    /// The option's name is passed in only for the message.
    /// </summary>
    private static float NumberOf(string option, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new FormatException($"{option}: '{text}' is not a positive number.");
}
