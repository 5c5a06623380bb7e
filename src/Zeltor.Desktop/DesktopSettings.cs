using System.Net;
using System.Security.Cryptography;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;

namespace Zeltor.Desktop;

/// <summary>How the game is to run on this machine.</summary>
public sealed record DesktopSettings
{
    /// <summary>Holds the saves, the log and the embedded server's database.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The meta server to use. Without one the game starts its own.</summary>
    public Uri? MetaAddress { get; init; }

    public string MetaHeaderName { get; init; } = MetaEnvironment.DefaultHeaderName;

    public string MetaToken { get; init; } = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));

    public bool IsDevelopment { get; init; }

    /// <summary>The match servers that Play joins, which need a meta server of their own; none without one.</summary>
    public IReadOnlyList<IPEndPoint> MatchServers { get; init; } = [];

    /// <exception cref="StartupException">A variable makes no sense.</exception>
    public static DesktopSettings FromEnvironment(Func<string, string?> environment)
    {
        var settings = new DesktopSettings
        {
            DataFolder = Read(MetaEnvironment.DataDirectory) ?? DefaultDataFolder(),
            MetaAddress = Read(MetaEnvironment.Url) is { } url ? ParseAddress(url) : null,
            MetaHeaderName = Read(MetaEnvironment.Header) ?? MetaEnvironment.DefaultHeaderName,
            IsDevelopment = Read(MetaEnvironment.Development) == "1",
        };

        // The servers report to one meta server, and the game must play against the same one.
        if (settings.MetaAddress is not null && Read(MatchServerAddresses.Variable) is { } servers)
        {
            settings = settings with { MatchServers = ParseServers(servers) };
        }

        if (Read(MetaEnvironment.Token) is { } token)
        {
            return settings with { MetaToken = token };
        }

        return settings.MetaAddress is null
            ? settings
            : throw new StartupException($"{MetaEnvironment.Url} needs that server's {MetaEnvironment.Token} too.");

        string? Read(string name) => environment(name) is { Length: > 0 } value ? value : null;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ZeltorApp.Title);

    private static IReadOnlyList<IPEndPoint> ParseServers(string text)
    {
        try
        {
            return MatchServerAddresses.Parse(text);
        }
        catch (FormatException exception)
        {
            throw new StartupException(exception.Message);
        }
    }

    private static Uri ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new StartupException($"{MetaEnvironment.Url} must be an address such as http://localhost:8080.");
}
