/*
 * Checks the small components that tie sounds and vibrations to buttons, scene objects and the
 * application's state. The test class is itself the haptics device: the rig gets it as a platform
 * service, and whatever the game plays or releases is noted in a list in order of arrival. Sound
 * is judged by recording from the rig, which also runs the engine forward.
 */
using Zeltor.Client;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Client;

public sealed class SoundHookTests : IDisposable, IHaptics
{
    private readonly List<string> _felt = [];
    private readonly SoundRig _rig;

    /// <summary>
    /// Built in the constructor because a field initialiser can't pass the instance itself as the
    /// device.
    /// </summary>
    public SoundHookTests() => _rig = new SoundRig(new PlatformServices { Haptics = this });

    void IHaptics.Play(HapticKind kind) => _felt.Add(kind.ToString());

    void IHaptics.Release() => _felt.Add("Released");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Haptics_obey_the_setting_at_once_and_are_released_on_pause()
    {
        // Failure is played while vibration is off and must leave no trace; Success comes from the
        // spawned player after it is switched on. The pause adds the release, and resuming adds
        // nothing.
        GamePrefs.SetVibrationEnabled(false);
        VibrationManager.PlayVibration(HapticKind.Failure);
        GamePrefs.SetVibrationEnabled(true);
        _rig.Engine.Spawn(new Node("Reward")).Add(new VibrationPlayer());
        _rig.Recorder.Record(0.1f);
        _rig.Engine.Application.SetPaused(true);
        _rig.Engine.Application.SetPaused(false);

        Assert.Equal(["Success", "Released"], _felt);
    }

    [Fact]
    public void The_button_helpers_answer_a_click_and_report_a_missing_button()
    {
        var node = new Node("Open");
        var button = node.Add(new Button());
        node.Add(new ButtonSoundHelper { SoundType = SoundType.UI.LootBoxOpenClick });
        node.Add(new ButtonVibrationHelper { VibrationType = HapticKind.Selection });
        _rig.Engine.Spawn(node);

        button.Click();
        // This node has no button, so the helper must log the problem with the node's name instead
        // of throwing.
        _rig.Engine.Spawn(new Node("Label")).Add(new ButtonSoundHelper());

        Assert.True(_rig.Recorder.Record(0.2f).Max() > 0.05f);
        Assert.Equal(["Selection"], _felt);
        Assert.Contains("ButtonSoundHelper: Label have no button component!", Assert.Single(_rig.Logged));
        _rig.Logged.Clear();
    }

    [Fact]
    public void An_objects_sound_starts_once_and_again_only_after_a_stop()
    {
        var aura = _rig.Engine.Spawn(new Node("Aura"));
        var hum = aura.Add(new SceneObjectSoundHelper { SoundType = SoundType.SFX.MagnetLoop, IsPlayOnAwake = true });

        // The sound has already started by itself, so this call must not attach a second one.
        hum.Play();
        Assert.Single(aura.Children);
        hum.Stop();
        // The stopped sound needs a moment before its node leaves the object.
        _rig.Recorder.Record(0.5f);
        Assert.Empty(aura.Children);
        hum.Play();

        Assert.True(_rig.Recorder.Record(0.2f).Max() > 0.05f);
    }
}
