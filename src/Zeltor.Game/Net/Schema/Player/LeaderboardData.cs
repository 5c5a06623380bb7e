namespace Zeltor.Net;

/// <summary>A player's own place in the ranking.</summary>
public sealed class LeaderboardData : NetObject
{
    public static readonly NetLayout Meta = new(40);

    private static readonly IntProperty _playerPosition =
        Meta.Int(nameof(PlayerPosition), bits: 8, audience: Audience.ControllerOnly);

    /// <summary>1 for the leader.</summary>
    public int PlayerPosition { get => Get(_playerPosition); set => Set(_playerPosition, value); }
}
