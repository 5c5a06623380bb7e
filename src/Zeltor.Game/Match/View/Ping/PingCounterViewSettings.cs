namespace Zeltor.Match.View;

/// <summary>How well the connection to the host is doing.</summary>
public enum PingConnectionState
{
    None = 0,
    Good = 1,
    SoSo = 2,
    BadConnection = 3,
}

/// <summary>The state of every ping below a number of milliseconds.</summary>
public readonly record struct PingStateValue(float MaxAllowedPing, PingConnectionState PingConnectionState);

/// <summary>The look of one state. The curve, if any, is its opacity by seconds, and repeats.</summary>
public sealed record PingConnectionSettings(
    PingConnectionState PingConnectionState, Color Color, string? TextKey = null, Curve? AnimationCurve = null)
{
    public string Text => TextKey is null ? "" : LocalizationDataBase.Text(TextKey);
}

/// <summary>The thresholds and the looks of the connection indicator.</summary>
public sealed class PingCounterViewSettings : SettingsRecord
{
    private Dictionary<PingConnectionState, PingConnectionSettings> _pingConnectionSettingsMap = [];

    public IReadOnlyList<PingConnectionSettings> ConnectionSettings { get; init; } = [];

    /// <summary>From the best state to the worst.</summary>
    public IReadOnlyList<PingStateValue> PingStateValues { get; init; } = [];

    public PingConnectionSettings? GetConnectionSettings(PingConnectionState state) =>
        _pingConnectionSettingsMap.GetValueOrDefault(state);

    public PingConnectionState GetPingConnectionState(float milliseconds)
    {
        for (var i = 0; i < PingStateValues.Count; i++)
        {
            if (milliseconds < PingStateValues[i].MaxAllowedPing)
            {
                return PingStateValues[i].PingConnectionState;
            }
        }

        return PingConnectionState.BadConnection;
    }

    protected override void OnLoad() => _pingConnectionSettingsMap = ConnectionSettings.IndexBy(
        look => look.PingConnectionState,
        state => GameLogger.Error(
            $"PingCounterViewSettings, SetupMap: Settings with PingConnectionState <{state}> already exist!"));
}
