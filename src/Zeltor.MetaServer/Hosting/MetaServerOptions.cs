namespace Zeltor.MetaServer;

/// <summary>How one meta server runs.</summary>
public sealed class MetaServerOptions
{
    private const string ContentDirectoryVariable = "ZELTOR_META_CONTENT_DIR";
    private const string StandAloneAddress = "http://127.0.0.1:5080";

    /// <summary>Where the database and the telemetry files are kept.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The value that every request must carry in the authentication header.</summary>
    public required string Token { get; init; }

    public string HeaderName { get; init; } = MetaEnvironment.DefaultHeaderName;

    /// <summary>The address to listen on. Port 0 takes a free one.</summary>
    public Uri Address { get; init; } = new("http://127.0.0.1:0");

    /// <summary>A folder whose data files are used in place of the shipped ones of the same name.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>Whether the debug grants are served.</summary>
    public bool IsDevelopment { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes chest contents, upgrades and names repeatable. Account ids stay unguessable.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Receives the server's own failures, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    internal static MetaServerOptions FromEnvironment() => new()
    {
        DataDirectory = Variable(MetaEnvironment.DataDirectory) ?? DefaultDataDirectory(),
        Token = Variable(MetaEnvironment.Token)
            ?? throw new SetupException($"set {MetaEnvironment.Token} to the secret that clients must send."),
        HeaderName = Variable(MetaEnvironment.Header) ?? MetaEnvironment.DefaultHeaderName,
        Address = ParseAddress(Variable(MetaEnvironment.Url) ?? StandAloneAddress),
        ContentDirectory = Variable(ContentDirectoryVariable),
        IsDevelopment = Variable(MetaEnvironment.Development) == "1",
    };

    // A header that HTTP cannot carry would let the server start and then turn every client away.
    internal void Validate()
    {
        if (Token.Length == 0 || Token != Token.Trim() || Token.AsSpan().ContainsAnyExceptInRange(' ', '~'))
        {
            throw new SetupException($"{MetaEnvironment.Token} must be printable ASCII with no blank at either end.");
        }

        if (HeaderName.Length == 0 || !HeaderName.All(it => char.IsAsciiLetterOrDigit(it) || it is '-' or '_'))
        {
            throw new SetupException($"{MetaEnvironment.Header} may have only letters, digits, \"-\" and \"_\".");
        }
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "Zeltor");

    // Given any other host name, the web server would listen on every interface without saying so.
    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address.Scheme == Uri.UriSchemeHttp
        && (address.HostNameType != UriHostNameType.Dns || address is { Host: "localhost", Port: > 0 })
            ? address
            : throw new SetupException($"{MetaEnvironment.Url} must be an IP address such as {StandAloneAddress}.");
}
