/*
 * Each kind of sound has a Play overload that looks up its settings, may answer with the id of a
 * copy already in its table, and otherwise calls Start, which takes an object from the pool and
 * enters it in the table of its category. OnUpdate ticks the three tables, and sounds that are
 * over go back to the pool. Match music goes round by a flag: a track's stop callback raises it
 * and OnLateUpdate starts the next track. Injection has to come before OnWake, which reads the
 * injected settings and claims the single instance.
 */
using Zuzared.Engine.Audio;

namespace Zeltor.Client;

/// <summary>
/// The application's one sound service. It plays sounds by type on pooled objects, names each by an audio id, and
/// keeps the match tracks coming one after another.
/// </summary>
public sealed class SoundManager : Component
{
    public const string PoolResourcePath = "AudioPrefabs/SoundPool";

    /// <summary>
    /// The rotation wraps by the length of this array, so a track added here joins it with no other
    /// change.
    /// </summary>
    private static readonly SoundType.Music[] InGameMusic = [SoundType.Music.InGame1, SoundType.Music.InGame2];
    private static SoundManager? _instance;

    // A game that was dropped without a shutdown, as a killed one is, never destroys its instance.
    static SoundManager() => Ambient.OnShutdown(() => _instance = null);

    private IObjectPool _pool = null!;
    private SoundTable _musicAudio = null!;
    private SoundTable _soundsAudio = null!;
    private SoundTable _uiSoundsAudio = null!;
    /// <summary>
    /// One counter serves all three tables, so an id belongs to one sound whatever its category.
    /// The first id is 0, which is therefore valid and not a sign of failure.
    /// </summary>
    private int _audioIDCounter;
    /// <summary>
    /// Counts on past the end of the array, and the remainder picks the track. From 1 the picks are
    /// 1, 2 % 2 = 0 and 3 % 2 = 1, so InGame2, InGame1, InGame2.
    /// </summary>
    private int _currentInGameMusicIndex;
    /// <summary>
    /// A request for the next track, kept until late update so that the stop callback of one track
    /// does not itself start another.
    /// </summary>
    private bool _needPlayNextInGameMusic;

    public static SoundManager Instance =>
        _instance ?? throw new InvalidOperationException("There is no sound service.");

    /// <summary>False before the project's services exist, after they have gone, and on a dedicated server.</summary>
    public static bool HasInstance => _instance is not null;

    public AudioSettings AudioSettings { get; private set; } = null!;

    /// <summary>The parent of the sounds that come from nowhere in particular.</summary>
    public Node SoundsParent => field ??= Node.AddChild("Sounds");

    public bool IsIgnoreDuplicateMusic { get; set; } = true;

    public bool IsIgnoreDuplicateSounds { get; set; }

    public bool IsIgnoreDuplicateUISounds { get; set; }

    /// <summary>
    /// A factor in the volume of music, UI and effects alike. EnableSound sets this same value, to
    /// 1 or 0.
    /// </summary>
    public float GlobalVolume { get; set; }

    public float GlobalMusicVolume { get; set; }

    public float GlobalSoundsVolume { get; set; }

    public float GlobalUISoundsVolume { get; set; }

    public void SetGlobalVolume(float volume) => GlobalVolume = volume;

    public void SetGlobalMusicVolume(float volume) => GlobalMusicVolume = volume;

    public void SetGlobalEffectVolume(float volume) => GlobalSoundsVolume = volume;

    public void SetGlobalUIVolume(float volume) => GlobalUISoundsVolume = volume;

    /// <summary>Mutes or unmutes. Muted sounds still play, end and call back.</summary>
    public void EnableSound(bool isEnabled) => GlobalVolume = isEnabled ? 1f : 0f;

    /// <summary>What the own volume of a sound of this category is multiplied by.</summary>
    public float VolumeOf(SoundCategory category) => category switch
    {
        SoundCategory.Music => GlobalVolume * GlobalMusicVolume,
        SoundCategory.UI => GlobalVolume * GlobalUISoundsVolume,
        SoundCategory.SFX => GlobalVolume * GlobalSoundsVolume,
        _ => 1f,
    };

    public int Play(SoundType.Music musicType, Action? stopCallback = null) =>
        Play(musicType, GameAudioSource.OwnFade, null, stopCallback);

    /// <summary>Starts a track and fades out the others.</summary>
    public int Play(SoundType.Music musicType, float currentMusicFadeOutSeconds, Node? source, Action? stopCallback)
    {
        var settings = AudioSettings.BackgroundMusicDictionary[musicType];
        // Checked before anything is stopped, so asking again for the current track neither fades
        // nor restarts it. The new stopCallback is not attached to the running sound.
        if (IsIgnoreDuplicateMusic && GetMusicAudio(settings.AudioClip) is { } playing)
        {
            return playing.AudioID;
        }

        // Has to come before Start, or the new track would already be in the table and be stopped
        // with the rest.
        StopAllMusic(currentMusicFadeOutSeconds);
        return Start(_musicAudio, settings, source, stopCallback);
    }

    /// <summary>Plays an effect. With a source it follows that node and is destroyed with it.</summary>
    public int Play(SoundType.SFX soundEffectType, Node? source = null, Action? stopCallback = null)
    {
        var settings = AudioSettings.SoundEffectDictionary[soundEffectType];
        return IsIgnoreDuplicateSounds && GetSoundAudio(settings.AudioClip) is { } playing
            ? playing.AudioID
            : Start(_soundsAudio, settings, source, stopCallback);
    }

    public int Play(SoundType.UI uiSoundType)
    {
        var settings = AudioSettings.UISoundsDictionary[uiSoundType];
        return IsIgnoreDuplicateUISounds && GetUISoundAudio(settings.AudioClip) is { } playing
            ? playing.AudioID
            : Start(_uiSoundsAudio, settings, null, null);
    }

    /// <summary>Plays an effect where the source is now; it stays there even if the source goes.</summary>
    public int PlayOnNewTransform(SoundType.SFX soundEffectType, Node source, Action? stopCallback = null)
    {
        var place = new Node(soundEffectType.ToString()) { LocalRotation = source.Rotation };
        Engine.Spawn(place, position: source.Position);
        // Destroy runs first and the caller's callback after it. Joining delegates accepts null,
        // so without a callback only Destroy is left.
        return Play(soundEffectType, place, place.Destroy + stopCallback);
    }

    /// <summary>Starts the rotation of match tracks. It ends when other music replaces one of them.</summary>
    public void PlayInGameMusicFromRandomSong()
    {
        _currentInGameMusicIndex = Engine.Random.Range(0, InGameMusic.Length);
        TurnOnNeedPlayNextInGameMusic();
        IfNeedPlayNextInGameMusic();
    }

    public void TurnOnNeedPlayNextInGameMusic() => _needPlayNextInGameMusic = true;

    /// <summary>Fades a sound out. The id of a sound that has ended is ignored.</summary>
    public void StopAudio(int audioId) => GetAudio(audioId)?.Stop();

    public void StopAll(float musicFadeOutSeconds = GameAudioSource.OwnFade)
    {
        StopAllMusic(musicFadeOutSeconds);
        StopAllSounds();
        StopAllUISounds();
    }

    public void StopAllMusic(float fadeOutSeconds = GameAudioSource.OwnFade) => _musicAudio.Stop(fadeOutSeconds);

    public void StopAllSounds() => _soundsAudio.Stop();

    public void StopAllUISounds() => _uiSoundsAudio.Stop();

    public void PauseAll()
    {
        PauseAllMusic();
        PauseAllSounds();
        PauseAllUISounds();
    }

    /// <summary>
    /// A paused sound is not playing, but Tick checks for the pause too and keeps it in the table,
    /// so that it can be resumed.
    /// </summary>
    public void PauseAllMusic() => _musicAudio.Pause(true);

    public void PauseAllSounds() => _soundsAudio.Pause(true);

    public void PauseAllUISounds() => _uiSoundsAudio.Pause(true);

    public void ResumeAll()
    {
        ResumeAllMusic();
        ResumeAllSounds();
        ResumeAllUISounds();
    }

    public void ResumeAllMusic() => _musicAudio.Pause(false);

    public void ResumeAllSounds() => _soundsAudio.Pause(false);

    public void ResumeAllUISounds() => _uiSoundsAudio.Pause(false);

    /// <summary>
    /// Ids are unique across the tables, so the order of the search does not affect the result.
    /// Null means that no table holds the id.
    /// </summary>
    public GameAudioSource? GetAudio(int audioId) =>
        GetMusicAudio(audioId) ?? GetSoundAudio(audioId) ?? GetUISoundAudio(audioId);

    /// <summary>
    /// Here the order matters: a clip present in several tables is answered from music first, then
    /// effects, then UI, and within a table by the oldest sound.
    /// </summary>
    public GameAudioSource? GetAudio(AudioClip clip) =>
        GetMusicAudio(clip) ?? GetSoundAudio(clip) ?? GetUISoundAudio(clip);

    public GameAudioSource? GetMusicAudio(int audioId) => _musicAudio.Find(audioId);

    public GameAudioSource? GetMusicAudio(AudioClip clip) => _musicAudio.Find(clip);

    public GameAudioSource? GetSoundAudio(int audioId) => _soundsAudio.Find(audioId);

    public GameAudioSource? GetSoundAudio(AudioClip clip) => _soundsAudio.Find(clip);

    public GameAudioSource? GetUISoundAudio(int audioId) => _uiSoundsAudio.Find(audioId);

    public GameAudioSource? GetUISoundAudio(AudioClip clip) => _uiSoundsAudio.Find(clip);

    protected override void OnWake()
    {
        // A second instance leaves before it claims the slot or subscribes, so the first one stays
        // in charge.
        if (_instance is not null)
        {
            GameLogger.Error("there should never be more than 1 singleton");
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.OutliveScenes();
        // Gives GlobalVolume its first value, which the injected settings do not supply; until
        // then it is 0 and mutes every category.
        EnableSound(GamePrefs.IsSoundEnabled);
        GamePrefs.OnSoundEnabled += EnableSound;
        Engine.Audio.Preload(AudioSettings.Clips);
    }

    protected override void OnEnable() => Engine.Scenes.SceneLoaded += Scenes_OnSceneLoaded;

    protected override void OnUpdate()
    {
        _musicAudio.Tick();
        _soundsAudio.Tick();
        _uiSoundsAudio.Tick();
    }

    /// <summary>
    /// Late update follows update, so a track that ends in this frame's tick is followed by the
    /// next one in the same frame.
    /// </summary>
    protected override void OnLateUpdate() => IfNeedPlayNextInGameMusic();

    protected override void OnDisable() => Engine.Scenes.SceneLoaded -= Scenes_OnSceneLoaded;

    protected override void OnDestroy()
    {
        // A duplicate turned away by OnWake neither subscribed nor owns the slot, so it must leave
        // both alone.
        if (_instance == this)
        {
            GamePrefs.OnSoundEnabled -= EnableSound;
            _instance = null;
        }
    }

    [Inject]
    private void Constructor(AudioSettings audioSettings, IObjectPool objectPool)
    {
        AudioSettings = audioSettings;
        GlobalMusicVolume = audioSettings.GlobalMusicVolume;
        GlobalSoundsVolume = audioSettings.GlobalEffectVolume;
        GlobalUISoundsVolume = audioSettings.GlobalUIVolume;
        _pool = objectPool;
        _musicAudio = new SoundTable(SoundCategory.Music, objectPool);
        _soundsAudio = new SoundTable(SoundCategory.SFX, objectPool);
        _uiSoundsAudio = new SoundTable(SoundCategory.UI, objectPool);
    }

    private int Start(SoundTable table, BaseSoundSettings settings, Node? source, Action? stopCallback)
    {
        var sound = _pool.Spawn().Get<GameAudioSource>();
        if (source is null)
        {
            SoundsParent.AddChild(sound.Node);
            sound.AudioSource.SpatialBlend = 0f;
        }
        else
        {
            sound.SetParentTransform(source);
        }

        // Id and callback are in place before playback begins. The sound joins the table last, and
        // from then on it is ticked, found, paused and stopped through it.
        sound.SetAudioId(_audioIDCounter++);
        sound.SetStopCallback(stopCallback);
        sound.Play(settings, table.Category);
        table.Add(sound);
        return sound.AudioID;
    }

    private void IfNeedPlayNextInGameMusic()
    {
        if (_needPlayNextInGameMusic)
        {
            // Cleared before playing, so that one request starts one track.
            _needPlayNextInGameMusic = false;
            Play(InGameMusic[_currentInGameMusicIndex++ % InGameMusic.Length], TurnOnNeedPlayNextInGameMusic);
        }
    }

    private void Scenes_OnSceneLoaded(Scene scene)
    {
        // Release clears the stop callback before it despawns a sound, so a match track dropped
        // here does not ask for the next one.
        _musicAudio.DropSoundsOfOldScene();
        _soundsAudio.DropSoundsOfOldScene();
        _uiSoundsAudio.DropSoundsOfOldScene();
    }
}
