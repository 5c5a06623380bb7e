namespace Zeltor.Match.Battle;

/// <summary>Where the lobby's ready count starts, and the seconds between its steps.</summary>
public sealed class BRImitationPlayersConnectionSettings : SettingsRecord
{
    public int MinStartPlayersCount { get; init; }

    /// <summary>The start value stays below this.</summary>
    public int MaxStartPlayersCount { get; init; } = 10;

    public float MinTimeUpdatePlayersCount { get; init; } = 2f;

    public float MaxTimeUpdatePlayersCount { get; init; } = 6f;
}
