/*
 * Carries the lobby's ready count from the host as a single packed integer.
 */
namespace Zeltor.Net;

/// <summary>The number of players that the lobby shows as ready.</summary>
public sealed class BRServerUpdatePlayersReady() : GlobalEvent<BRServerUpdatePlayersReady>(Meta)
{
    public static readonly EventLayout Meta = new(15, EventSender.Host);

    /// <summary>
    /// Five bits hold 0 to 31, so a count of 32 does not fit.
    /// </summary>
    private static readonly IntProperty _playerReadyCount = Meta.Int(nameof(PlayerReadyCount), bits: 5);

    public int PlayerReadyCount { get => Get(_playerReadyCount); set => Set(_playerReadyCount, value); }

    public override string ToString() => Format("[BRServerUpdatePlayersReady PlayerReadyCount={0}]");
}
