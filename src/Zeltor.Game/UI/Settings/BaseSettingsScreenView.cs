using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>What the settings of the menu and of a match share: the device's three preferences.</summary>
public sealed class BaseSettingsScreenView : UIScreen
{
    [Inject] private readonly SettingsScreenSettings _settingsScreenSettings = null!;

    public event Action? OnBackButtonClicked;

    public event Action? OnJoystickButtonClicked;

    public event Action? OnSoundButtonClicked;

    public event Action? OnVibrationButtonClicked;

    public required Button BackButton { get; init; }

    public required Label HeaderTextLabel { get; init; }

    public required SettingSwitch SoundButton { get; init; }

    public required SettingSwitch VibrationButton { get; init; }

    /// <summary>On while the stick is fixed.</summary>
    public required SettingSwitch FloatingJoystickButton { get; init; }

    public void SetHeader(string header) => HeaderTextLabel.Text = header;

    public void SetupSoundButton() => Setup(SoundButton, GamePrefs.IsSoundEnabled, _settingsScreenSettings.SoundText);

    public void SetupVibrationButton() =>
        Setup(VibrationButton, GamePrefs.IsVibrationEnabled, _settingsScreenSettings.VibrationText);

    public void SetupFloatingJoystickButton() =>
        Setup(FloatingJoystickButton, GamePrefs.IsFixedJoystickEnabled, _settingsScreenSettings.FloatingJoystickText);

    public void UpdateSoundButton() => UpdateButtonImage(SoundButton, GamePrefs.IsSoundEnabled);

    public void UpdateVibrationButton() => UpdateButtonImage(VibrationButton, GamePrefs.IsVibrationEnabled);

    public void UpdateJoystickButton() => UpdateButtonImage(FloatingJoystickButton, GamePrefs.IsFixedJoystickEnabled);

    /// <summary>Sets the switch, and its picture where it has one.</summary>
    public void UpdateButtonImage(SettingSwitch button, bool isEnabled)
    {
        button.Toggle.IsOn = isEnabled;
        if (button.Image is { } image)
        {
            image.Sprite = isEnabled
                ? _settingsScreenSettings.EnabledSettingSprite
                : _settingsScreenSettings.DisabledSettingSprite;
        }
    }

    public override void Show(Action? callback)
    {
        base.Show(callback);
        SetupSoundButton();
        SetupVibrationButton();
        SetupFloatingJoystickButton();
    }

    protected override void OnWake()
    {
        base.OnWake();
        BackButton.Clicked += () => OnBackButtonClicked?.Invoke();
        SoundButton.Toggle.Changed += _ => OnSoundButtonClicked?.Invoke();
        VibrationButton.Toggle.Changed += _ => OnVibrationButtonClicked?.Invoke();
        FloatingJoystickButton.Toggle.Changed += _ => OnJoystickButtonClicked?.Invoke();
    }

    // The switches are enabled after this, and so start in their places without sliding there.
    protected override void OnEnable()
    {
        FitDevice();
        SetupSoundButton();
        SetupVibrationButton();
        SetupFloatingJoystickButton();
    }

    // A machine without a motor has nothing to switch, and one without a touch screen nothing to press on.
    private void FitDevice()
    {
        VibrationButton.Node.IsActive = Engine.Platform.Haptics.IsAvailable;
        foreach (var button in new[] { SoundButton, VibrationButton, FloatingJoystickButton })
        {
            button.ShowNote(Engine.Platform.Device.IsMouseOnly);
        }
    }

    private void Setup(SettingSwitch button, bool isEnabled, string text)
    {
        UpdateButtonImage(button, isEnabled);
        if (button.TextLabel is { } label)
        {
            label.Text = text;
        }
    }
}
