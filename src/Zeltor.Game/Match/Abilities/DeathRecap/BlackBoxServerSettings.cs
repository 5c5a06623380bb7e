namespace Zeltor.Match.Abilities;

/// <summary>How the death recap is kept.</summary>
public sealed class BlackBoxServerSettings : SettingsRecord
{
    /// <summary>The harms whose repeats make one line.</summary>
    public IReadOnlySet<BoxLogType> SummableTypes { get; init; } = new HashSet<BoxLogType>();

    public bool GetIsSummableByBoxLogType(BoxLogType type) => SummableTypes.Contains(type);
}
