namespace Zeltor.Tutorial;

/// <summary>
/// Where the guide's appearance starts and ends, in opacity and scale. The tip's own animations show it, so
/// nothing reads these yet.
/// </summary>
public sealed class GuideTutorialTipViewSettings : SettingsRecord
{
    public required float StartGuideAppearingAlpha { get; init; }

    public required float EndGuideAppearingAlpha { get; init; }

    public required Vector3 StartGuideAppearingScale { get; init; }

    public required Vector3 EndGuideAppearingScale { get; init; }
}
