using System.Collections.Concurrent;

namespace Zuzared.Engine.Audio;

/// <summary>
/// Sums the playing sounds into one stereo signal that never clips. The game starts voices on the main thread and
/// the device calls <see cref="Mix"/> on its own; neither ever waits for the other.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int BlockFrames = 512;

    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly List<Voice> _voices = [];
    private readonly float[] _scratch = new float[BlockFrames * Channels];
    private readonly Limiter _limiter = new();
    private volatile bool _isPaused;

    /// <summary>Whether a device pulls from this mixer. Without one, nothing is decoded or mixed.</summary>
    public bool HasOutput { get; private set; }

    /// <summary>Holds every sound where it is, as the game's clock does while the window is minimised.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    public void Connect(IAudioOutput output) => HasOutput = output.TryStart(this);

    /// <summary>Overwrites <paramref name="samples"/> with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        while (_started.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        for (var start = 0; start < samples.Length; start += _scratch.Length)
        {
            MixBlock(samples.Slice(start, Math.Min(_scratch.Length, samples.Length - start)));
        }

        _limiter.Apply(samples);
    }

    internal void Start(Voice voice)
    {
        if (HasOutput)
        {
            _started.Enqueue(voice);
        }
    }

    /// <summary>Decodes effects in the background, so that none has to be decoded while the device waits.</summary>
    internal void Preload(AudioClip[] clips)
    {
        if (HasOutput)
        {
            // A clip that fails here fails again when it is played, and is reported then.
            _ = Task.Run(() => Array.ForEach(clips, static clip => clip.Preload()));
        }
    }

    /// <summary>Hands the main thread an error that ended a voice on the device's thread.</summary>
    internal Exception? TakeFailure() => _failures.TryDequeue(out var failure) ? failure : null;

    private void MixBlock(Span<float> block)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(_voices[i], block))
            {
                _voices[i].Close();
                _voices.RemoveAt(i);
            }
        }
    }

    private bool TryAdd(Voice voice, Span<float> block)
    {
        try
        {
            return voice.AddTo(block, _scratch, _isPaused);
        }
        catch (Exception error)
        {
            // An exception that reached the device's native callback would end the process.
            _failures.Enqueue(new InvalidDataException($"The sound '{voice.Clip.Name}' cannot be decoded.", error));
            return false;
        }
    }
}
