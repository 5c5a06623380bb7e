namespace Zeltor.Match.Core;

/// <summary>How the stick's deflection becomes a direction.</summary>
public sealed class InputSettings : SettingsRecord
{
    /// <summary>The deflection that already counts as full.</summary>
    public float JoystickForceInputDelta { get; init; } = 0.9f;
}
