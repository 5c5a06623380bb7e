using Zuzared.Engine;
using Zuzared.Engine.Audio;

namespace Zeltor.Testing;

/// <summary>A sound device for tests: it pulls from the mixer only when asked, in step with the frames.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    private const int FramesPerSecond = 50;

    private readonly GameEngine _engine;

    public SoundRecorder(GameEngine engine)
    {
        _engine = engine;
        engine.Audio.Mixer.Connect(this);
    }

    public bool TryStart(AudioMixer mixer) => true;

    /// <summary>Runs the engine for a while and returns what was heard, as interleaved stereo.</summary>
    public float[] Record(float seconds)
    {
        const int SamplesPerFrame = AudioMixer.SampleRate * AudioMixer.Channels / FramesPerSecond;
        var samples = new float[(int)MathF.Round(seconds * FramesPerSecond) * SamplesPerFrame];
        for (var start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            _engine.Audio.Mixer.Mix(samples.AsSpan(start, SamplesPerFrame));
            _engine.RunFrame(1f / FramesPerSecond);
        }

        return samples;
    }
}
