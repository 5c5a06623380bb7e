using Zuzared.Engine.Audio;

namespace Zeltor.Client;

/// <summary>One pooled sound: it fades its own volume and reports when its clip has ended.</summary>
public sealed class GameAudioSource : Component
{
    /// <summary>In place of a fade time: use the sound's own.</summary>
    public const float OwnFade = -1f;

    private float _volume;
    private float _targetVolume;
    private float _onFadeStartVolume;
    private float _fadeInterpolater;
    private float _fadeInSeconds;
    private float _tempFadeSeconds = OwnFade;
    private Action? _stopCallback;

    public AudioSource AudioSource { get; private set; } = null!;

    public AudioClip? Clip => AudioSource.Clip;

    public SoundCategory SoundCategory { get; private set; }

    public int AudioID { get; private set; }

    public float FadeOutSeconds { get; private set; }

    public bool IsPersist { get; private set; }

    /// <summary>Whether it has been ticked since it started.</summary>
    public bool IsActivated { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it has been stopped and is still fading out.</summary>
    public bool IsStopping { get; private set; }

    public void SetAudioId(int audioId) => AudioID = audioId;

    /// <summary>The callback runs when the clip ends by itself, never after a stop.</summary>
    public void SetStopCallback(Action? stopCallback) => _stopCallback = stopCallback;

    public void SetFadeOutSeconds(float seconds) => FadeOutSeconds = seconds;

    /// <summary>Makes the sound come from a node: it follows the node and is destroyed with it.</summary>
    public void SetParentTransform(Node parent)
    {
        parent.AddChild(Node).LocalPosition = Vector2.Zero;
        AudioSource.SpatialBlend = 1f;
    }

    public void Set3DMinDistance(float min) => AudioSource.MinDistance = min;

    public void Set3DMaxDistance(float max) => AudioSource.MaxDistance = max;

    public void Set3DDistances(float min, float max) => (AudioSource.MinDistance, AudioSource.MaxDistance) = (min, max);

    public void Play(BaseSoundSettings settings, SoundCategory category)
    {
        SoundCategory = category;
        IsPersist = settings.IsPersist;
        FadeOutSeconds = settings.FadeOutValue;
        _fadeInSeconds = settings.FadeInValue;
        _tempFadeSeconds = OwnFade;
        IsActivated = false;
        AudioSource.Clip = settings.AudioClip;
        AudioSource.Loops = settings.IsLoop;
        Play(settings.Volume);
    }

    /// <summary>Starts the clip from its beginning, at once at the given volume.</summary>
    public void Play(float volume)
    {
        _volume = volume;
        BeginFade(volume, volume);
        AudioSource.Volume = GetCurrentVolume(SoundCategory);
        AudioSource.Play();
        (IsPlaying, IsPaused, IsStopping) = (true, false, false);
    }

    /// <summary>Fades the sound out; it ends when it is silent.</summary>
    public void Stop()
    {
        IsStopping = true;
        BeginFade(_volume, 0f);
    }

    /// <summary>Pauses or resumes; asking for the state it is already in does nothing.</summary>
    public void Pause(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        if (isPaused)
        {
            AudioSource.Pause();
        }
        else
        {
            AudioSource.Resume();
        }
    }

    /// <summary>Fades to a volume, from the current one unless another start is given.</summary>
    public void SetVolume(float volume, float fadeSeconds, float? startVolume = null)
    {
        _tempFadeSeconds = fadeSeconds;
        BeginFade(startVolume ?? _volume, Scalar.Clamp01(volume));
    }

    public float GetCurrentVolume(SoundCategory category) => _volume * SoundManager.Instance.VolumeOf(category);

    public void Tick()
    {
        IsActivated = true;
        Fade();
        AudioSource.Volume = GetCurrentVolume(SoundCategory);
        if (IsStopping && _volume == 0f)
        {
            AudioSource.Stop();
            (IsPlaying, IsPaused, IsStopping) = (false, false, false);
        }

        if (AudioSource.IsPlaying != IsPlaying && Engine.Application.HasFocus)
        {
            IsPlaying = AudioSource.IsPlaying;
            InvokeStopCallback();
        }
    }

    public void InvokeStopCallback()
    {
        // A clip can run out during its fade. A stopped match track must not then start the next over the menu.
        if (!IsPlaying && !IsStopping)
        {
            Engine.Log.Guard(_stopCallback);
        }
    }

    protected override void OnWake() => AudioSource = Node.Get<AudioSource>();

    private void BeginFade(float from, float to) =>
        (_onFadeStartVolume, _targetVolume, _fadeInterpolater) = (from, to, 0f);

    private void Fade()
    {
        if (_volume == _targetVolume)
        {
            _tempFadeSeconds = OwnFade;
            return;
        }

        var ownSeconds = _volume > _targetVolume ? FadeOutSeconds : _fadeInSeconds;
        var seconds = _tempFadeSeconds == OwnFade ? ownSeconds : _tempFadeSeconds;
        _fadeInterpolater += Clock.DeltaTime;
        _volume = _fadeInterpolater >= seconds
            ? _targetVolume
            : Scalar.Lerp(_onFadeStartVolume, _targetVolume, _fadeInterpolater / seconds);
    }
}
