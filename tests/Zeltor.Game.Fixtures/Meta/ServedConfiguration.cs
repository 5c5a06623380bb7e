using Zuzared.Engine;

namespace Zeltor.Game.Tests.Meta;

/// <summary>What the meta server's configuration leaves out on purpose.</summary>
public static class ServedConfiguration
{
    /// <summary>
    /// A key overwrites every mode's record, so the lobby values that differ by mode are not served, and each load of
    /// the configuration names them as missing.
    /// </summary>
    public static readonly string[] KeysByMode =
    [
        "ServerBRMatchSettingsCountdownTime", "ServerBRMatchSettingsMaxPlayersCount",
        "ServerBRMatchSettingsTimeToForceStart",
    ];

    public static bool IsUnservedKey(LogEntry entry) =>
        entry.Severity == LogSeverity.Warning
        && KeysByMode.Any(key => entry.Text == $"ReflectionUtility, There is no key <{key}> in config file!");
}
