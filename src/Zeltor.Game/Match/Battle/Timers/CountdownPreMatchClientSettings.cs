namespace Zeltor.Match.Battle;

/// <summary>When the lobby gives way to the countdown over the arena.</summary>
public sealed class CountdownPreMatchClientSettings : SettingsRecord
{
    /// <summary>Seconds before the start.</summary>
    public int CountdownTimeToShowScreen { get; init; } = 4;
}
