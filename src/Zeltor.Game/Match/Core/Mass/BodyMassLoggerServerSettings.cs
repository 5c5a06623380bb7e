namespace Zeltor.Match.Core;

/// <summary>How often a player hears of the damage that its bodies take.</summary>
public sealed class BodyMassLoggerServerSettings : SettingsRecord
{
    /// <summary>Seconds between two reports.</summary>
    public float SendMessagesTimeInterval { get; init; }
}
