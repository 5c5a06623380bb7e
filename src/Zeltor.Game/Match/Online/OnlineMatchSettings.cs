using System.Net;

namespace Zeltor.Match.Online;

/// <summary>Where the game looks for rooms on match servers.</summary>
public sealed class OnlineMatchSettings : SettingsRecord
{
    /// <summary>The match servers' game ports, asked in this order; none plays on the in-process host only.</summary>
    public IReadOnlyList<IPEndPoint> Servers { get; init; } = [];

    public bool HasServers => Servers.Count > 0;
}
