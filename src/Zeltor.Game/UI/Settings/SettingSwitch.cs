namespace Zeltor.UI;

/// <summary>One preference of the settings: a switch, and an icon that follows it.</summary>
public sealed class SettingSwitch : Component
{
    public required ToggleSwitch Toggle { get; init; }

    public required Image Icon { get; init; }

    public required Sprite EnabledSprite { get; init; }

    public required Sprite DisabledSprite { get; init; }

    public void Show(bool isEnabled) =>
        (Toggle.IsOn, Icon.Sprite) = (isEnabled, isEnabled ? EnabledSprite : DisabledSprite);
}
