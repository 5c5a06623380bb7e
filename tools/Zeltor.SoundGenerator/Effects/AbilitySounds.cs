/*
 * Holds the recipes for item and ability sounds as names paired with delegates, so building the
 * list synthesises nothing. Effect.Render later runs a recipe with a random source seeded from the
 * name, adds reverberation, folds or trims the result and scales it to a common loudness. The
 * gains here therefore set the balance between the layers of one sound, not its final volume.
 * Renaming an entry that uses random can change its noise.
 */
using Zeltor.SoundGenerator.Synthesis;
using static Zeltor.SoundGenerator.Synthesis.Instruments;

namespace Zeltor.SoundGenerator.Effects;

/// <summary>Items and abilities. What helps the player rises in pitch; what harms falls.</summary>
internal static class AbilitySounds
{
    /// <summary>
    /// Shared by both loops. A new value must keep a whole number of waves for Hum and for the 5 Hz
    /// tremolo, or the magnet loop will not join smoothly.
    /// </summary>
    private const double LoopSeconds = 2;

    public static IReadOnlyList<Effect> All { get; } =
    [
        new("SpeedUpUse", random => Run("C5 D5 E5 G5 A5 C6", 0.04, hertz => Mallet(hertz, 0.05))
            .Add(Whoosh(random, 500, 3200, 0.5, crest: 0.45), 0.8)),
        new("SpeedUpLoop", Current) { LoopSeconds = LoopSeconds },
        new("MagnetUse", _ => Glide(147, 294, 0.55).Add(Glide(220, 440, 0.55), 0.7).Tremolo(14, 0.8).Fade(0.08, 0.1)),

        // Whole numbers of waves in the period, and equal fades that overlap into a steady hum.
        new("MagnetLoop", _ => Signal.Of(LoopSeconds + 0.5, Hum).Tremolo(5, 0.55).Fade(0.5, 0.5))
        {
            LoopSeconds = LoopSeconds,
            Tail = 0.2,
        },
        new("MagnetGrowSpeedUp", _ => Run("G3 C4 G4", 0.09, hertz => Bubble(hertz, 0.16))
            .Add(Chime(784, 0.12), 0.4, 0.27)),
        new("ShieldUse", _ => Swell("D4 A4 D5", 0.14, 0.5).Scale(0.5).Add(Gong(587, 0.22), 0.6, 0.1)) { Tail = 0.9 },
        new("ResistShieldLango", _ => Gong(880, 0.09).Add(Thump(220, 0.1), 0.8)),
        new("InvisibilityUse", random => Run("A6 G6 E6 D6 C6 A5", 0.06, hertz => Chime(hertz, 0.12).Fade(0.03, 0.1))
            .Add(Whoosh(random, 3500, 700, 0.7), 0.9)
            .Decay(0.5)) { Tail = 1.3 },
        new("ShockwaveUse", random => Thump(105, 0.55)
            .Add(Whoosh(random, 1500, 130, 0.7, crest: 0.05).Tremolo(11, 0.5), 0.9)) { Tail = 0.9 },
        new("AllShots", random => Glide(1250, 300, 0.14).Decay(0.06)
            .Add(Whoosh(random, 2600, 900, 0.1, crest: 0.1), 0.25)) { Tail = 0.25 },
        new("TrapsPlant", _ => Thump(170, 0.12).Add(Run("D5 D5", 0.06, hertz => Mallet(hertz, 0.014)), 0.5, 0.11))
        {
            Tail = 0.25,
        },
        new("SlowTrapImpact", random => Glide(440, 110, 0.65, wobbleHertz: 7, wobble: 0.13)
            .Add(Fizz(random, 4, 0.5, 300, 150), 0.5)),
        new("SplitTrapImpact", random => Whoosh(random, 3000, 1100, 0.09, crest: 0.08)
            .Add(Thump(200, 0.14), 0.8)
            .Add(Run("A5 E5 G5 C5 D5 G4", 0.042, hertz => Bubble(hertz, 0.06)), 0.7, 0.04)) { Tail = 0.4 },
        new("AppleDamageFromAbilities", random => Glide(330, 150, 0.16).Add(Glide(349, 160, 0.16), 0.7).Decay(0.07)
            .Add(Whoosh(random, 1300, 450, 0.12, crest: 0.08), 0.7)) { Tail = 0.25 },
    ];

    /// <summary>
    /// In two seconds the three partials make 294, 440 and 882 full waves, so the end meets the
    /// start in phase. With 1.5 seconds the first would make 220.5 and meet itself upside down.
    /// </summary>
    private static double Hum(double time) =>
        Math.Sin(Math.Tau * 147 * time) + 0.6 * Math.Sin(Math.Tau * 220 * time) + 0.3 * Math.Sin(Math.Tau * 441 * time);

    private static Signal Current(Random random)
    {
        const int Gusts = 6;
        var current = Fizz(random, 18, LoopSeconds, 900, 900).Scale(0.3);
        for (var gust = 0; gust < Gusts; gust++)
        {
            // Gusts start a third of a second apart and last 0.9 seconds, so neighbours overlap.
            // The last starts at 1.67 and runs to 2.57, and folding to the two-second period
            // carries the excess over the loop's beginning.
            current.Add(Whoosh(random, 550, 1300, 0.9, crest: 0.5), at: gust * LoopSeconds / Gusts);
        }

        return current;
    }
}
