namespace Zeltor.MetaServer;

/// <summary>Arithmetic for balances and counters, which stop at 0 and never wrap round.</summary>
internal static class Amounts
{
    /// <summary>The most that one request may add to anything.</summary>
    public const int MaxGrant = 10_000_000;

    // Short of the largest int, since the client adds a reward to a balance for display.
    private const int MaxHeld = 2_000_000_000;

    public static int Add(int held, int change) => (int)Math.Clamp((long)held + change, 0, MaxHeld);

    /// <summary>Rounded up: a client that is told a running timer has 0 left reloads in a loop.</summary>
    public static long Milliseconds(TimeSpan left) => (long)Math.Ceiling(Math.Max(0, left.TotalMilliseconds));
}
