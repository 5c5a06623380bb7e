using System.Net;

namespace Zeltor.Match.Hosting;

/// <summary>Where the game looks for rooms on match servers, and how long a dropped player may go back.</summary>
public sealed class OnlineMatchSettings : SettingsRecord
{
    /// <summary>The match servers' game ports, asked in this order; none plays on the in-process host only.</summary>
    public IReadOnlyList<IPEndPoint> Servers { get; init; } = [];

    /// <summary>Seconds after a drop in which the room still takes the player back, although it is hidden.</summary>
    public float ReconnectionWindow { get; init; } = 10f;

    public bool HasServers => Servers.Count > 0;

    protected override void OnLoad()
    {
        if (!(ReconnectionWindow >= 0f))
        {
            throw new InvalidOperationException(
                $"{nameof(OnlineMatchSettings)}: the reconnection window ({ReconnectionWindow} s) must be at least 0.");
        }
    }
}
