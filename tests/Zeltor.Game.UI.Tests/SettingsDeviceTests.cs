/*
 * Launches the game with different device options and checks that the settings show the vibration
 * switch only with a motor, and word the stick's note for mouse or touch.
 */
using Zeltor.Client;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class SettingsDeviceTests
{
    /// <summary>
    /// The laptop has both ways of pointing and gets the touch note, so a touch screen outweighs
    /// the mouse; only the desktop row expects the mouse note.
    /// </summary>
    [Theory]
    [InlineData("a desktop", true, false, false, "settings.stick.note_mouse")]
    [InlineData("a laptop with a touch screen", true, true, false, "settings.stick.note")]
    [InlineData("a phone", false, true, true, "settings.stick.note")]
    public void The_settings_offer_only_what_the_device_has_and_speak_of_its_way_of_pointing(
        string device, bool pointsWithMouse, bool hasTouchScreen, bool vibrates, string stickNote)
    {
        _ = device;
        using var game = GameDriver.LaunchToMenu(new DriverOptions
        {
            PointsWithMouse = pointsWithMouse,
            HasTouchScreen = hasTouchScreen,
            Vibrates = vibrates,
        });
        game.Click("gear");
        game.RunFor(0.3f);

        var view = game.FindRunning<BaseSettingsScreenView>()!;
        Assert.Equal(vibrates, game.Shows("vibration_switch"));
        Assert.Equal(LocalizationDataBase.Text(stickNote), view.FloatingJoystickButton.NoteLabel!.Text);
        game.Capture($"settings-{device.Replace(' ', '-')}");
    }
}
