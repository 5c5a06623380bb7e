using Zeltor.Match.View;

namespace Zeltor.UI;

/// <summary>Switches sound, vibration and the kind of stick. Each takes effect, and is saved, at once.</summary>
public abstract class BaseSettingsScreenViewController : UIPopupScreenController<BaseSettingsScreenView>
{
    [Inject] private readonly JoystickHandler _joystickHandler = null!;

    /// <summary>Whether the stick that a change of kind creates is seen.</summary>
    protected abstract bool IsJoystickVisible { get; }

    protected override void OnShowBegin() => Screen.SetHeader(ScreenHeaderConstants.Settings);

    protected override void OnShowed()
    {
        Screen.OnBackButtonClicked += Close;
        Screen.OnJoystickButtonClicked += Screen_OnJoystickButtonClicked;
        Screen.OnSoundButtonClicked += Screen_OnSoundButtonClicked;
        Screen.OnVibrationButtonClicked += Screen_OnVibrationButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnBackButtonClicked -= Close;
        Screen.OnJoystickButtonClicked -= Screen_OnJoystickButtonClicked;
        Screen.OnSoundButtonClicked -= Screen_OnSoundButtonClicked;
        Screen.OnVibrationButtonClicked -= Screen_OnVibrationButtonClicked;
    }

    private void Screen_OnJoystickButtonClicked()
    {
        _joystickHandler.SwitchJoystick(isActive: true, IsJoystickVisible);
        Screen.UpdateJoystickButton();
    }

    private void Screen_OnSoundButtonClicked()
    {
        GamePrefs.SetSoundEnabled(!GamePrefs.IsSoundEnabled);
        Screen.UpdateSoundButton();
    }

    private void Screen_OnVibrationButtonClicked()
    {
        GamePrefs.SetVibrationEnabled(!GamePrefs.IsVibrationEnabled);
        Screen.UpdateVibrationButton();
    }
}
