using Zuzared.Engine.Audio;

namespace Zeltor.Client;

/// <summary>The started sounds of one category, oldest first, until each goes back to the pool.</summary>
internal sealed class SoundTable(SoundCategory category, IObjectPool pool)
{
    private readonly List<GameAudioSource> _sources = [];

    public SoundCategory Category => category;

    public void Add(GameAudioSource source) => _sources.Add(source);

    public GameAudioSource? Find(int audioId) =>
        _sources.Find(source => !source.IsDestroyed && source.AudioID == audioId);

    public GameAudioSource? Find(AudioClip clip) => _sources.Find(source => !source.IsDestroyed && source.Clip == clip);

    /// <summary>A fade time above 0 replaces each sound's own.</summary>
    public void Stop(float fadeOutSeconds = GameAudioSource.OwnFade)
    {
        foreach (var source in _sources)
        {
            if (fadeOutSeconds > 0f)
            {
                source.SetFadeOutSeconds(fadeOutSeconds);
            }

            source.Stop();
        }
    }

    public void Pause(bool isPaused) => _sources.ForEach(source => source.Pause(isPaused));

    public void Tick()
    {
        // By index and with the count taken first: a stop callback may start more sounds.
        for (int i = 0, count = _sources.Count; i < count; i++)
        {
            if (!_sources[i].IsDestroyed)
            {
                _sources[i].Tick();
            }
        }

        Release(static source => !source.IsPlaying && !source.IsPaused);
    }

    /// <summary>Sounds that have not been ticked yet stay: the new scene has just started them.</summary>
    public void DropSoundsOfOldScene() => Release(static source => source.IsActivated && !source.IsPersist);

    private void Release(Predicate<GameAudioSource> isOver)
    {
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var source = _sources[i];
            if (source.IsDestroyed)
            {
                _sources.RemoveAt(i);
            }
            else if (isOver(source))
            {
                _sources.RemoveAt(i);
                source.SetStopCallback(null);
                source.IsEnabled = true;
                source.AudioSource.IsEnabled = true;
                pool.Despawn(source.Node);
            }
        }
    }
}
