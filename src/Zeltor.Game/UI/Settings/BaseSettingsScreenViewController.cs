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
        Screen.OnBackButtonClicked += Screen_OnBackButtonClicked;
        Screen.OnJoystickButtonClicked += Screen_OnJoystickButtonClicked;
        Screen.OnSoundButtonClicked += Screen_OnSoundButtonClicked;
        Screen.OnVibrationButtonClicked += Screen_OnVibrationButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnBackButtonClicked -= Screen_OnBackButtonClicked;
        Screen.OnJoystickButtonClicked -= Screen_OnJoystickButtonClicked;
        Screen.OnSoundButtonClicked -= Screen_OnSoundButtonClicked;
        Screen.OnVibrationButtonClicked -= Screen_OnVibrationButtonClicked;
    }

    /// <summary>Makes the stick of the other kind, seen or not as the screen says.</summary>
    protected virtual void SwitchJoystick() => _joystickHandler.SwitchJoystick(isActive: true, IsJoystickVisible);

    protected virtual void Screen_OnBackButtonClicked() => Close();

    private void Screen_OnJoystickButtonClicked()
    {
        SwitchJoystick();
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
