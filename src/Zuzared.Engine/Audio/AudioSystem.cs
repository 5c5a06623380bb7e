using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Audio;

/// <summary>The engine's sound: the mixer that sources play into, kept in step with the application.</summary>
public sealed class AudioSystem
{
    private readonly Log _log;

    internal AudioSystem(Application application, Log log)
    {
        _log = log;
        application.PauseChanged += isPaused => Mixer.IsPaused = isPaused;
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>Gets clips ready in the background. Without a device it does nothing.</summary>
    public void Preload(IEnumerable<AudioClip> clips) => Mixer.Preload([.. clips]);

    /// <summary>Logs, on the main thread, what went wrong on the device's.</summary>
    internal void ReportFailures()
    {
        while (Mixer.TakeFailure() is { } failure)
        {
            _log.Exception(failure);
        }
    }
}
