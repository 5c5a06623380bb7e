/*
 * Measures what the game plays by the loudest sample in SDL's output file. Connect picks the
 * driver and joins the device to the mixer, then Launch runs frames until there is a SoundManager,
 * and PeakAfter acts, plays half a second and reads back just that stretch. Connect comes before
 * Launch, so the game starts with its output already decided.
 */
using System.Runtime.InteropServices;
using SDL;
using Zeltor.App;
using Zeltor.Client;
using Zuzared.Engine;
using Zuzared.Engine.Audio;
using static SDL.SDL3;

namespace Zeltor.Desktop.Tests;

/// <summary>Runs the real game into SDL's disk driver, which writes what a speaker would play to a file.</summary>
[Collection(SdlCollection.Name)]
public sealed class SoundDeviceTests : IDisposable
{
    private const float FrameSeconds = 0.02f;
    /// <summary>
    /// The disk driver writes raw float samples, so this turns playing time into file length.
    /// </summary>
    private const int BytesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels * sizeof(float);

    private readonly string _output = Path.GetTempFileName();
    private readonly GameEngine _engine = new(seed: 1);

    public void Dispose()
    {
        // Closing audio first makes SDL let go of the file before it is deleted.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        File.Delete(_output);
    }

    [Fact]
    public void Music_and_a_click_reach_the_device_and_muting_silences_them()
    {
        using var device = Connect("disk");
        using var app = Launch();
        var sounds = SoundManager.Instance;
        Assert.True(_engine.Audio.Mixer.HasOutput);
        // Silence here proves that the peak in the next step comes from the click.
        Assert.Equal(0f, PeakAfter(() => { }));

        Assert.InRange(PeakAfter(() => sounds.Play(SoundType.UI.MenuClick)), 0.1f, 1f);
        Assert.Equal(0f, PeakAfter(() => { }));
        Assert.InRange(PeakAfter(() => sounds.Play(SoundType.Music.MainMenu)), 0.1f, 1f);

        // This stretch may still hold music mixed before the change, so its peak is not checked.
        PeakAfter(() => GamePrefs.SetSoundEnabled(false));
        Assert.Equal(0f, PeakAfter(() => sounds.Play(SoundType.UI.MenuClick)));
        // Nothing starts the music again: it has to come back by itself once sound is on.
        Assert.InRange(PeakAfter(() => GamePrefs.SetSoundEnabled(true)), 0.1f, 1f);
    }

    [Fact]
    public void Without_a_device_the_game_plays_on_in_silence()
    {
        // SDL has no driver of this name, so no device can open.
        using var device = Connect("missing");
        using var app = Launch();
        var hasEnded = false;

        // The callback has to come although no device takes samples; otherwise code that waits for
        // a sound to end would hang on a machine without one.
        SoundManager.Instance.Play(SoundType.SFX.PickUp, stopCallback: () => hasEnded = true);
        _engine.RunFrame(1f);

        Assert.False(_engine.Audio.Mixer.HasOutput);
        Assert.True(hasEnded);
    }

    private SoundDevice Connect(string driver)
    {
        // SDL reads these hints when audio starts, so they are set before the device is made. The
        // override priority also beats environment variables of the same names.
        SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority("SDL_AUDIO_DISK_OUTPUT_FILE", _output, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var device = new SoundDevice(_engine.Log);
        _engine.Audio.Mixer.Connect(device);
        return device;
    }

    // With no meta server to answer, the game stays on its launch screen and makes no sound of its own.
    private ZeltorApp Launch()
    {
        var nowhere = new MetaServerAccess(new Uri("http://127.0.0.1:1"), "X-Token", "unused");
        var app = new ZeltorApp(_engine, new AppOptions { MetaServer = Task.FromResult(nowhere) });
        // The limit is 10 seconds of game time, so a launch that never makes the manager ends the
        // loop.
        while (!SoundManager.HasInstance && _engine.Clock.Time < 10f)
        {
            _engine.RunFrame(FrameSeconds);
        }

        return app;
    }

    // The device sets the pace, not the wall clock, so a busy machine cannot put the two out of step.
    private float PeakAfter(Action act)
    {
        // Rounds down to a multiple of 8 bytes, two floats, so that reading starts on a whole
        // sample: 1003 becomes 1000.
        var start = new FileInfo(_output).Length & ~7;
        act();
        for (var frame = 1; frame <= 25; frame++)
        {
            // Frame n runs once n * 0.02 seconds of sound have been written since the start; the
            // 25th thus waits for half a second.
            var due = start + (frame * FrameSeconds * BytesPerSecond);
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(_output).Length >= due, TimeSpan.FromSeconds(20)));
            _engine.RunFrame(FrameSeconds);
        }

        // SDL still has the file open for writing, so the reader must allow that.
        using var file = new FileStream(_output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length - start];
        file.Position = start;
        file.ReadExactly(bytes);
        // Samples swing both ways around zero, hence the absolute value. The cast drops a last
        // sample that is only partly written.
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray().Max(MathF.Abs);
    }
}
