/*
 * Turns environment variables into checked settings for the relay. FromEnvironment takes the
 * lookup as a function, so a caller can supply values without touching the process's environment.
 * Only the server is required; an unset number becomes 0, and a malformed or out-of-range one
 * throws an ArgumentException that names its variable.
 */
using System.Globalization;
using System.Net;

namespace Zeltor.Relay;

/// <summary>Where the relay listens, where it forwards to, and how bad a line it makes.</summary>
public sealed record RelayOptions
{
    public const int HighestLossPercent = 90;
    public const int LongestDelayMilliseconds = 10_000;

    public int Port { get; init; }

    public required IPEndPoint Server { get; init; }

    /// <summary>
    /// The relay compares this with a random number from 0 to 99, so 0 loses nothing and 90 lets
    /// about one datagram in ten through.
    /// </summary>
    public int LossPercent { get; init; }

    public TimeSpan Delay { get; init; }

    public int Seed { get; init; }

    /// <exception cref="ArgumentException">A variable is missing or makes no sense.</exception>
    public static RelayOptions FromEnvironment(Func<string, string?> environment)
    {
        var server = Read(RelayEnvironment.Server)
            ?? throw new ArgumentException($"The relay needs {RelayEnvironment.Server}, the match server's game port.");
        return new RelayOptions
        {
            Port = Number(RelayEnvironment.Port, 0, 65535),
            Server = ParseServer(server),
            LossPercent = Number(RelayEnvironment.LossPercent, 0, HighestLossPercent),
            Delay = TimeSpan.FromMilliseconds(Number(RelayEnvironment.DelayMilliseconds, 0, LongestDelayMilliseconds)),
            Seed = Number(RelayEnvironment.Seed, 0, int.MaxValue),
        };

        // An empty variable counts as unset.
        string? Read(string name) => environment(name) is { Length: > 0 } value ? value : null;

        int Number(string name, int least, int most) => Read(name) is not { } text
            ? 0
            : ParseNumber(text, least, most)
                ?? throw new ArgumentException($"{name} must be a whole number from {least} to {most}.");
    }

    private static IPEndPoint ParseServer(string text)
    {
        // A bare number has to be tried first, because IPEndPoint.TryParse would read 5000 as an
        // IPv4 address without a port.
        if (ParseNumber(text, 1, 65535) is { } port)
        {
            return new IPEndPoint(IPAddress.Loopback, port);
        }

        // An address written without a port parses with port 0, which the second check refuses.
        return IPEndPoint.TryParse(text, out var server) && server.Port > 0
            ? server
            : throw new ArgumentException($"{RelayEnvironment.Server} must be a port or host:port, such as 5000.");
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and separators give null, as does a
    /// number too large for an int.
    /// </summary>
    private static int? ParseNumber(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most
            ? number
            : null;
}
