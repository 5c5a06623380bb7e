using Zeltor.SoundGenerator.Synthesis;

namespace Zeltor.SoundGenerator.Effects;

/// <summary>
/// The recipe of one sound. All effects come out equally loud: how they stand against each other is decided in one
/// place, by the volumes of the game's audio settings.
/// </summary>
internal sealed record Effect(string Name, Func<Random, Signal> Recipe)
{
    private const double Loudness = 0.22;
    private const double LoudnessWindowSeconds = 0.1;
    private const double MaxPeak = 0.85;

    // The encoder smears a sharp attack backwards in time; with no room for that, the file would start with a step.
    private const double LeadInSeconds = 0.005;

    /// <summary>Seconds of reverberation. Frequent sounds have little, or they would smear into a wash.</summary>
    public double Tail { get; init; } = 0.6;

    /// <summary>The period of a sound that loops.</summary>
    public double? LoopSeconds { get; init; }

    public Signal Render()
    {
        var sound = Recipe(Seeds.For(Name));
        if (sound.Peak == 0)
        {
            return sound;
        }

        sound = new Signal().Add(sound, at: LeadInSeconds).Reverb(0.6, Tail).HighPass(35);
        sound = LoopSeconds is { } period ? sound.Fold(period) : sound.Trim().Fade(LeadInSeconds, 0.02);
        return sound.Scale(Math.Min(Loudness / sound.Loudness(LoudnessWindowSeconds), MaxPeak / sound.Peak));
    }
}
