using Zuzared.Engine.Audio;

namespace Zeltor.Client;

/// <summary>Every sound of the game, and the volumes of the three categories, each from 0 to 1.</summary>
public sealed class AudioSettings(
    IReadOnlyList<MusicSoundSettings> backgroundMusic,
    IReadOnlyList<UISoundSettings> uiSounds,
    IReadOnlyList<EffectSoundSettings> soundEffects) : SettingsRecord
{
    public IReadOnlyList<MusicSoundSettings> BackgroundMusic { get; } = backgroundMusic;

    public IReadOnlyList<UISoundSettings> UiSounds { get; } = uiSounds;

    public IReadOnlyList<EffectSoundSettings> SoundEffects { get; } = soundEffects;

    public float GlobalMusicVolume { get; set; }

    public float GlobalEffectVolume { get; set; }

    public float GlobalUIVolume { get; set; }

    /// <summary>Kept with the others; the service takes its master volume from the sound preference.</summary>
    public float GlobalVolume { get; set; } = 1f;

    public IReadOnlyDictionary<SoundType.Music, MusicSoundSettings> BackgroundMusicDictionary { get; } =
        backgroundMusic.ToDictionary(sound => sound.SoundType);

    public IReadOnlyDictionary<SoundType.UI, UISoundSettings> UISoundsDictionary { get; } =
        uiSounds.ToDictionary(sound => sound.SoundType);

    public IReadOnlyDictionary<SoundType.SFX, EffectSoundSettings> SoundEffectDictionary { get; } =
        soundEffects.ToDictionary(sound => sound.SoundType);

    /// <summary>All clips, those that a session needs first at the front.</summary>
    public IEnumerable<AudioClip> Clips =>
        UiSounds.Concat<BaseSoundSettings>(SoundEffects).Concat(BackgroundMusic).Select(sound => sound.AudioClip);
}
