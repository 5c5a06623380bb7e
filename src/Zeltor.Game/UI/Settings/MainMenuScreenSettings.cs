namespace Zeltor.UI.Settings;

/// <summary>The effect that the main menu would play over a cell that has just been unlocked, and how far in front.</summary>
public sealed class MainMenuScreenSettings : SettingsRecord
{
    public Template? PlayerBodyUnlockEffect { get; init; }

    public float ZOffsetOfUnlockEffect { get; init; } = -0.001f;
}
