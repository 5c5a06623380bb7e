namespace Zeltor.Client;

/// <summary>Gives an object a sound of its own to start and stop, such as the hum of an effect.</summary>
public sealed class SceneObjectSoundHelper : Component
{
    private int? _audioSourceId;
    private bool _hasBeenEnabled;

    public required SoundType.SFX SoundType { get; init; }

    public bool IsPlayOnAwake { get; init; }

    /// <summary>Does nothing a second time until <see cref="Stop"/>, even if the sound has ended by itself.</summary>
    public void Play()
    {
        if (CanPlaySound())
        {
            PlaySound();
        }
    }

    public void Stop()
    {
        if (CanPlaySound())
        {
            StopSound();
        }
    }

    private static bool CanPlaySound() => SoundManager.HasInstance;

    private void PlaySound() => _audioSourceId ??= SoundManager.Instance.Play(SoundType, Node);

    private void StopSound()
    {
        if (_audioSourceId is { } id)
        {
            SoundManager.Instance.StopAudio(id);
            _audioSourceId = null;
        }
    }

    // Not in the wake hook: that also runs on an inactive node, where nothing can be heard.
    protected override void OnEnable()
    {
        if (IsPlayOnAwake && !_hasBeenEnabled)
        {
            Play();
        }

        _hasBeenEnabled = true;
    }
}
