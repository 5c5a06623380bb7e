namespace Zeltor.Match.Hosting;

/// <summary>How long a player who dropped out of a running match may come back, and what a connection may send.</summary>
public sealed class NetworkConnectionSettings : SettingsRecord
{
    /// <summary>Game seconds after a drop within which the player takes its cells back.</summary>
    public float TimeAfterForbidenToReconnect { get; init; } = 10f;

    /// <summary>Bytes a second that one client's byte channels may take.</summary>
    public int StreamBytesPerSecond { get; init; } = 20480;

    protected override void OnLoad()
    {
        if (!(TimeAfterForbidenToReconnect >= 0f && StreamBytesPerSecond > 0))
        {
            throw new InvalidOperationException(
                $"{nameof(NetworkConnectionSettings)}: the reconnection window ({TimeAfterForbidenToReconnect} s) "
                + $"must be at least 0 and the channels' bandwidth ({StreamBytesPerSecond} bytes a second) above 0.");
        }
    }
}
