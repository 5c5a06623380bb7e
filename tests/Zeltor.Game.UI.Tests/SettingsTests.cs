/*
 * Covers the settings window: its switches, renaming, the back key, signing in and leaving a
 * match. The constructor launches the game with a scripted sign-in and a breakable link and opens
 * the settings, so each test begins with the window already on screen. Tests steer those two
 * helpers while the game runs, then check the account, the saved preferences and the visible
 * screens. Rename carries the steps that the name tests share.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using Zeltor.UI.Settings;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    private static readonly string[] Switches = ["sound_switch", "vibration_switch", "stick_switch"];

    private readonly ScriptedSignIn _platform = new();
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public SettingsTests()
    {
        // A touch screen and a motor, so that every switch is there.
        _game = GameDriver.LaunchToMenu(
            _link.Options with { SignIn = _platform, HasTouchScreen = true, Vibrates = true });
        _game.Click("gear");
    }

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_switches_and_a_new_name_survive_a_restart()
    {
        const string Name = "Zoë & Жора";
        // One click on each switch. All three preferences are expected to be off afterwards, so
        // this relies on their starting on.
        Array.ForEach(Switches, _game.Click);
        Rename(Name);
        _game.Click("copy");
        _game.RunFor(0.5f);
        _game.Capture("settings");
        Assert.Equal(Account.Uid, _game.Engine.Platform.Clipboard.Text);

        _game.Restart();
        _game.RunToMenu();

        Assert.True(_game.Shows(Name));
        Assert.False(GamePrefs.IsSoundEnabled || GamePrefs.IsVibrationEnabled || GamePrefs.IsFixedJoystickEnabled);
        // Reopened after the restart, so the switches are drawn from what was stored and not from
        // the earlier window.
        _game.Click("gear");
        _game.RunFor(0.3f);
        Assert.All(Switches, name => Assert.False(_game.Engine.UI.Find(name)!.Get<ToggleSwitch>().IsOn));
    }

    [Fact]
    public void Each_switch_is_captioned_by_the_settings_and_pictures_its_state()
    {
        var settings = _game.Resolve<SettingsScreenSettings>();
        var view = _game.FindRunning<BaseSettingsScreenView>()!;
        var sound = view.SoundButton;
        Assert.Equal(
            [settings.SoundText, settings.VibrationText, settings.FloatingJoystickText],
            [sound.TextLabel!.Text, view.VibrationButton.TextLabel!.Text, view.FloatingJoystickButton.TextLabel!.Text]);
        var first = GamePrefs.IsSoundEnabled;

        // Two clicks, there and back: if sound starts on, the passes expect false and then true.
        // Preference, toggle and picture must agree after each.
        foreach (var isOn in new[] { !first, first })
        {
            _game.Click("sound_switch");
            Assert.Equal(isOn, GamePrefs.IsSoundEnabled);
            Assert.Equal(isOn, sound.Toggle.IsOn);
            Assert.Same(isOn ? settings.EnabledSettingSprite : settings.DisabledSettingSprite, sound.Image!.Sprite);
        }
    }

    [Fact]
    public void A_name_that_is_refused_or_does_not_arrive_leaves_the_old_one_and_can_be_tried_again()
    {
        var oldName = Account.Name;
        // A name that the rules refuse, which brings up a message; the lost request further down
        // brings up a dialog to be closed with OK instead.
        Rename("<b>");
        _game.RunFor(0.5f);
        _game.Capture("settings-refused");
        Assert.True(_game.Shows(LocalizationDataBase.Text("name.invalid")));

        _link.Break(_game, MetaRoutes.ChangeAccountName);
        Rename("Ann");
        _game.Click("OK");
        // Neither the account nor the input field may keep a name that the server did not confirm.
        Assert.Equal((oldName, oldName), (Account.Name, _game.FindRunning<TextInput>()!.Text));

        _link.Mend();
        Rename("Ann");
        Assert.Equal("Ann", Account.Name);
        // The earlier refusal must be cleared once a name is accepted.
        Assert.False(_game.Shows(LocalizationDataBase.Text("name.invalid")));
    }

    [Fact]
    public void The_back_key_closes_only_the_topmost_window()
    {
        // Puts a dialog over the open settings. The first Escape may take only the dialog, and the
        // second then takes the settings.
        _game.Resolve<UIManager>().ShowDialog(UIDialogScreenId.RateUs, null);
        _game.RunFrames();

        _game.Press(Key.Escape);
        Assert.Equal((false, true), (_game.Shows<UIDialogScreen>(), _game.Shows<BaseSettingsScreenView>()));

        _game.Press(Key.Escape);
        Assert.False(_game.Shows<BaseSettingsScreenView>());
    }

    [Fact]
    public void Signing_in_as_somebody_else_launches_the_game_again_on_their_account()
    {
        var firstUid = Account.Uid;
        // The user has to be chosen before the click that signs in. Signing out in between makes
        // the second sign-in one by a different person.
        _platform.NextUser = "ann";
        _game.Click("Sign in");
        _game.Click("Sign out");
        _platform.NextUser = "bob";
        _game.Click("Sign in");
        _game.Click("Start new");

        _game.RunUntil(() => _game.SceneName == SceneNames.Launch);
        // Checked as soon as the launch scene is reached, so that neither the settings nor the old
        // menu lives on into the new start.
        Assert.False(_game.Shows<BaseSettingsScreenView>() || _game.Shows<MainMenuScreenView>());
        _game.RunToMenu();

        Assert.NotEqual(firstUid, Account.Uid);
        Assert.True(_game.Shows(Account.Name));
    }

    [Fact]
    public void A_match_is_left_only_after_the_question_was_answered()
    {
        // The constructor left the settings open, and they have to go before Play can be pressed.
        _game.Click("close");
        _game.Click("Play");
        _game.RunUntil(() => _game.Shows<MatchScreen>());
        _game.Click("gear");
        _game.Click("stick_switch");
        _game.RunFor(0.3f);
        _game.Capture("settings-match");

        _game.Click("Leave match");
        _game.Click("Keep playing");
        // A second is allowed to pass, so that a departure begun despite the answer would show as
        // a changed scene.
        _game.RunFor(1);
        Assert.Equal(SceneNames.SinglePlayer, _game.SceneName);

        _game.Click("Leave match");
        _game.Click("Leave");
        _game.RunUntil(() => _game.Shows<MainMenuScreenView>());
        Assert.False(_game.Shows<BaseSettingsScreenView>());
    }

    /// <summary>
    /// Needs the settings window to be open. The two frames at the end let the outcome arrive
    /// before the caller checks it.
    /// </summary>
    private void Rename(string name)
    {
        _game.Click("Rename");
        _game.Type(name);
        _game.Click("Save");
        _game.RunFrames(2);
    }
}
