namespace Zeltor.UI;

/// <summary>One preference of the settings: its switch, the picture on the switch's knob and its caption.</summary>
public sealed class SettingSwitch : Component
{
    public required ToggleSwitch Toggle { get; init; }

    public Image? Image { get; init; }

    public Label? TextLabel { get; init; }
}
