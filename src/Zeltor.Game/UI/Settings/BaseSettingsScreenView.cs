namespace Zeltor.UI;

/// <summary>What the settings of the menu and of a match share: the device's three preferences.</summary>
public sealed class BaseSettingsScreenView : UIScreen
{
    public event Action? OnBackButtonClicked;

    public event Action? OnJoystickButtonClicked;

    public event Action? OnSoundButtonClicked;

    public event Action? OnVibrationButtonClicked;

    public required Button BackButton { get; init; }

    public required Label HeaderTextLabel { get; init; }

    public required SettingSwitch SoundButton { get; init; }

    public required SettingSwitch VibrationButton { get; init; }

    /// <summary>On while the stick is fixed.</summary>
    public required SettingSwitch JoystickButton { get; init; }

    public void SetHeader(string header) => HeaderTextLabel.Text = header;

    public void UpdateSoundButton() => SoundButton.Show(GamePrefs.IsSoundEnabled);

    public void UpdateVibrationButton() => VibrationButton.Show(GamePrefs.IsVibrationEnabled);

    public void UpdateJoystickButton() => JoystickButton.Show(GamePrefs.IsFixedJoystickEnabled);

    protected override void OnWake()
    {
        base.OnWake();
        BackButton.Clicked += () => OnBackButtonClicked?.Invoke();
        SoundButton.Toggle.Changed += _ => OnSoundButtonClicked?.Invoke();
        VibrationButton.Toggle.Changed += _ => OnVibrationButtonClicked?.Invoke();
        JoystickButton.Toggle.Changed += _ => OnJoystickButtonClicked?.Invoke();
    }

    // The switches are enabled after this, and so start in their places without sliding there.
    protected override void OnEnable()
    {
        UpdateSoundButton();
        UpdateVibrationButton();
        UpdateJoystickButton();
    }
}
