/*
 * Turns environment variables into the checked options that the match server starts with.
 * FromEnvironment takes the lookup as a function, reads each variable through one local helper and
 * passes the text to a parser. Settings that are not given fall back to defaults, but a malformed
 * address or number stops the start with a ServerStartupException.
 */
using System.Globalization;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Hosting;

namespace Zeltor.MatchServer;

/// <summary>How the match server is to run on this machine, as its environment says.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the log.</summary>
    public required string DataFolder { get; init; }

    public required MetaServerAccess MetaServer { get; init; }

    public required MatchServerSettings Settings { get; init; }

    /// <exception cref="ServerStartupException">A variable is missing or makes no sense.</exception>
    public static ServerOptions FromEnvironment(Func<string, string?> environment)
    {
        if (Read(MetaEnvironment.Url) is not { } url || Read(MetaEnvironment.Token) is not { } token)
        {
            throw new ServerStartupException(
                $"The match server needs {MetaEnvironment.Url} and {MetaEnvironment.Token}, the address of the meta "
                + "server and its token.");
        }

        // A fresh settings object is the source of the fallback numbers, so they are not repeated
        // here.
        var defaults = new MatchServerSettings();
        return new ServerOptions
        {
            DataFolder = Read(MetaEnvironment.DataDirectory) ?? DefaultDataFolder(),
            MetaServer = new MetaServerAccess(
                ParseAddress(url), Read(MetaEnvironment.Header) ?? MetaEnvironment.DefaultHeaderName, token),
            Settings = new MatchServerSettings
            {
                GamePort = ReadPort(ServerEnvironment.GamePort, defaults.GamePort),
                HealthPort = ReadPort(ServerEnvironment.HealthPort, defaults.HealthPort),
                NumberOfGamesAfterShutdown = ReadGameLimit(defaults.NumberOfGamesAfterShutdown),
                CollectsBetweenMatches = true,
            },
        };

        // An empty variable counts as unset, so it takes the fallback or, for the address and
        // token, is reported as missing.
        string? Read(string name) => environment(name) is { Length: > 0 } value ? value : null;

        // Unset gives the fallback, but "70000" parses to null and throws instead of quietly using
        // it.
        int ReadPort(string name, int fallback) => Read(name) is not { } text
            ? fallback
            : ParseNumber(text, 0, 65535) ?? throw new ServerStartupException(
                $"{name} must be a port number from 0 to 65535.");

        int ReadGameLimit(int fallback) => Read(ServerEnvironment.GameLimit) is not { } text
            ? fallback
            : ParseNumber(text, 1, int.MaxValue) ?? throw new ServerStartupException(
                $"{ServerEnvironment.GameLimit} must be a whole number of matches, 1 or more.");
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+80" and " 80" give null, as does a number
    /// too large for an int.
    /// </summary>
    private static int? ParseNumber(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most
            ? number
            : null;

    /// <summary>
    /// The scheme is checked as well, because "localhost:5080" parses as an absolute address whose
    /// scheme is "localhost".
    /// </summary>
    private static Uri ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new ServerStartupException(
                $"{MetaEnvironment.Url} must be an address such as http://localhost:5080.");

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; without it the result
    /// could be empty and the data folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zeltor");
}
