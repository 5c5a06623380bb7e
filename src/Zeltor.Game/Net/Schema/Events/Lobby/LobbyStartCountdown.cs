/*
 * Carries the remaining seconds from the host as a single packed integer.
 */
namespace Zeltor.Net;

/// <summary>The countdown to the match runs.</summary>
public sealed class LobbyStartCountdown() : GlobalEvent<LobbyStartCountdown>(Meta)
{
    public static readonly EventLayout Meta = new(5, EventSender.Host);

    /// <summary>
    /// Six bits hold 0 to 63, so a countdown longer than 63 seconds does not fit.
    /// </summary>
    private static readonly IntProperty _time = Meta.Int(nameof(Time), bits: 6);

    /// <summary>Seconds left.</summary>
    public int Time { get => Get(_time); set => Set(_time, value); }

    public override string ToString() => Format("[LobbyStartCountdown Time={0}]");
}
