/*
 * Carries a leaving player's reason as a small integer.
 */
namespace Zeltor.Net;

/// <summary>A player leaves the match.</summary>
public sealed class ClientLeaveGame() : GlobalEvent<ClientLeaveGame>(Meta)
{
    public static readonly EventLayout Meta = new(23, EventSender.Anyone);

    /// <summary>
    /// Three bits hold 0 to 7. The property is an int, so a sender casts: (int)ExitGameStatus.Leave
    /// is 0.
    /// </summary>
    private static readonly IntProperty _leaveStatus = Meta.Int(nameof(LeaveStatus), bits: 3);

    /// <summary>An <see cref="ExitGameStatus"/>.</summary>
    public int LeaveStatus { get => Get(_leaveStatus); set => Set(_leaveStatus, value); }

    public override string ToString() => Format("[ClientLeaveGame LeaveStatus={0}]");
}
