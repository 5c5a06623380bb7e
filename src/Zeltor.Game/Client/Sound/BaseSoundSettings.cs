using Zuzared.Engine.Audio;

namespace Zeltor.Client;

/// <summary>How one sound is played.</summary>
public abstract class BaseSoundSettings
{
    public required AudioClip AudioClip { get; init; }

    public bool IsLoop { get; init; }

    /// <summary>Whether it plays on when another scene loads.</summary>
    public bool IsPersist { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; init; }

    /// <summary>Seconds that a later rise of the volume takes. A sound always starts at its full volume.</summary>
    public float FadeInValue { get; init; }

    /// <summary>Seconds that a stop, or a later fall of the volume, takes.</summary>
    public float FadeOutValue { get; init; }
}

/// <summary>How one track is played.</summary>
public sealed class MusicSoundSettings : BaseSoundSettings
{
    public required SoundType.Music SoundType { get; init; }
}

/// <summary>How one sound effect is played.</summary>
public sealed class EffectSoundSettings : BaseSoundSettings
{
    public required SoundType.SFX SoundType { get; init; }
}

/// <summary>How one interface sound is played.</summary>
public sealed class UISoundSettings : BaseSoundSettings
{
    public required SoundType.UI SoundType { get; init; }
}
