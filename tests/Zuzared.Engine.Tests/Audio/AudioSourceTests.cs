/*
 * Checks audio sources in two ways: by their state as engine frames pass, and by the samples
 * pulled from the mixer with this class connected as its output. RunFrame moves the engine and Mix
 * renders sound, so each test decides how the two interleave. The clips hold one constant level,
 * so any change in the mix comes from volume, panning or fading and not from a waveform. The test
 * framework makes a new instance, and so a new engine, for each test case.
 */
using Zuzared.Engine.Audio;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable, IAudioOutput
{
    private readonly GameEngine _engine = new(seed: 1);

    /// <summary>
    /// Starts nothing that pulls by itself: sound is rendered only when a test calls Mix.
    /// </summary>
    public bool TryStart(AudioMixer mixer) => true;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Without_a_device_a_source_plays_for_its_clips_length_not_counting_a_pause()
    {
        var once = Play(seconds: 1f);
        var looping = Play(seconds: 1f, loops: true);

        // The one-second clip plays for 0.6 s, is paused for 5 s, then reaches 0.9 s and at last
        // 1.1 s, past its end.
        _engine.RunFrame(0.6f);
        once.Pause();
        _engine.RunFrame(5f);
        Assert.True(once.IsPlaying);

        once.Resume();
        _engine.RunFrame(0.3f);
        Assert.True(once.IsPlaying);

        _engine.RunFrame(0.2f);
        Assert.False(once.IsPlaying);
        Assert.True(looping.IsPlaying);

        looping.Node.IsActive = false;
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_the_level_recovers_after_them()
    {
        _engine.Audio.Mixer.Connect(this);
        Play(seconds: 3f, level: 0.2f);
        // Together the sounds add up to about 30 times full level, which the mixer must hold just
        // below 1. They end after 0.1 s, which leaves 2.4 s for the quiet sound to return to its
        // own 0.2.
        for (var i = 0; i < 30; i++)
        {
            Play(seconds: 0.1f, level: 1f);
        }

        var mix = Mix(2.5f);

        Assert.InRange(mix.Max(), 0.9f, 0.96f);
        Assert.Equal(0.2f, mix[^1], 0.001f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("minimise")]
    public void Silencing_a_sound_does_not_click(string how)
    {
        _engine.Audio.Mixer.Connect(this);
        // The clip is so short that it loops many times within each mix, so the steady level
        // checked below also shows that the loop's seam is not heard.
        var source = Play(seconds: 0.003f, loops: true);
        var before = Mix(0.05f);
        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.Volume = 0f,
            _ => () => _engine.Application.SetPaused(true),
        };

        silence();
        _engine.RunFrame(0.02f);
        float[] mix = [.. before, .. Mix(0.05f)];

        Assert.All(before, sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.Equal(0f, mix[^1]);
        // The two mixes are joined so that the moment of silencing is checked too. A hard cut
        // would be a step of 0.5; with steps of at most 0.002, the fade takes at least 250.
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.002f);
    }

    [Fact]
    public void A_positional_sound_comes_from_its_side_of_the_view_at_any_zoom_and_is_silent_far_outside()
    {
        _engine.Audio.Mixer.Connect(this);
        var camera = _engine.Spawn(new Node("Camera")).Add(new Camera { OrthographicSize = 10f });
        var source = Play(seconds: 1f, loops: true);
        source.SpatialBlend = 1f;

        var centre = HearAt(0f);
        var right = HearAt(15f);
        var outside = HearAt(45f);
        camera.OrthographicSize = 30f;

        Assert.Equal(0.5f, centre.X, 0.001f);
        Assert.Equal(centre.X, centre.Y);
        // The left channel stays audible but quieter than the right, and both are below the
        // centred level.
        Assert.True(right.X > 0f && right.X < right.Y && right.Y < centre.Y);
        Assert.Equal(Vector2.Zero, outside);
        // At size 30, 45 is 1.5 times the view size, as 15 was at size 10, so it must sound the
        // same.
        Assert.Equal(right.Y, HearAt(45f).Y, 0.001f);

        Vector2 HearAt(float x)
        {
            source.Node.Position = new Vector2(x, 0f);
            _engine.RunFrame(0.02f);
            // Keeps only the last left and right samples, when a glide from the previous position
            // has had time to end.
            return new Vector2(Mix(0.05f).AsSpan(^2));
        }
    }

    /// <summary>
    /// The level is cut to a whole short, 0.5 becoming 16383 of 32767, so tests compare it with a
    /// small tolerance.
    /// </summary>
    private AudioSource Play(float seconds, float level = 0.5f, bool loops = false)
    {
        var samples = new short[(int)(seconds * AudioMixer.SampleRate)];
        Array.Fill(samples, (short)(level * short.MaxValue));
        var source = new AudioSource { Clip = new AudioClip("level", samples), Loops = loops };
        _engine.Spawn(new Node("Sound")).Add(source).Play();
        return source;
    }

    private float[] Mix(float seconds)
    {
        // Rounds down to whole frames before multiplying by the channels, so the buffer never ends
        // between left and right.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        _engine.Audio.Mixer.Mix(samples);
        return samples;
    }
}
