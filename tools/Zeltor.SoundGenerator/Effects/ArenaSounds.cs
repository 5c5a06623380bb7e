/*
 * Holds the recipes for match events, food and body movements, each built by layering instruments
 * with Add, whose optional numbers are the layer's gain and its start in seconds. Run spaces notes
 * by its second argument, and a spacing of zero turns them into a chord. Effect.Render calls the
 * recipes later and evens out their loudness. The food sounds share the helper Bite, so they
 * differ in pitch and not in character.
 */
using Zeltor.SoundGenerator.Synthesis;
using static Zeltor.SoundGenerator.Synthesis.Instruments;

namespace Zeltor.SoundGenerator.Effects;

/// <summary>The course of a match, and what bodies do in it.</summary>
internal static class ArenaSounds
{
    /// <summary>
    /// Start times are tied to the runs before them. In GameWin three notes 0.11 seconds apart put
    /// the first chord at 0.33, where a fourth note would fall, and the next chords follow at 0.66
    /// and 0.99. In InDangerZone the second alarm note comes at 0.45, half of the 0.9-second
    /// period, so the two notes alternate evenly as the sound loops. Changing a spacing or a period
    /// means moving these times too.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("GameStart", random => Thump(130, 0.35)
            .Add(Run("A4 E5", 0.09, hertz => Pluck(hertz, 0.1, 5)), 0.7)
            .Add(Run("A4 E5 A5", 0, hertz => Pluck(hertz, 0.55, 4).Fade(0.001, 0.45)), 0.5, 0.18)
            .Add(Whoosh(random, 500, 3000, 0.6), 0.4)) { Tail = 1.1 },
        new("GameWin", random => Run("C5 E5 G5", 0.11, hertz => Pluck(hertz, 0.1, 4))
            .Add(Run("F4 C5 A5", 0, hertz => Pluck(hertz, 0.26, 4)), 0.55, 0.33)
            .Add(Run("G4 D5 B5", 0, hertz => Pluck(hertz, 0.26, 4)), 0.55, 0.66)
            .Add(Run("G4 E5 C6", 0, hertz => Pluck(hertz, 1.1, 4).Fade(0.001, 0.8)), 0.6, 0.99)
            .Add(Swell("C3 C4 G4", 0.25, 1.2), 0.3, 0.9)
            .Add(Run("C6 E6 G6 C7", 0.08, Chime), 0.22, 1.1)
            .Add(Fizz(random, 14, 0.9, 700, 2000), 0.12, 1)) { Tail = 1.5 },
        new("GameLose", random => Run("E5 D5 C5 A4", 0.24, hertz => Chime(hertz, 0.28))
            .Add(Swell("A2 E3 C4", 0.35, 1), 0.3, 0.5)
            .Add(Fizz(random, 6, 0.8, 420, 180), 0.25, 0.8)) { Tail = 1.4 },

        // A heartbeat under a low two-note alarm.
        new("InDangerZone", _ => Thump(110, 0.18).Add(Thump(95, 0.2), 0.8, 0.2)
            .Add(Run("Bb3 A3", 0.45, hertz => Pad(hertz, 0.25, 0.12, 0.2)), 0.4)) { LoopSeconds = 0.9, Tail = 0.4 },
        new("BrZoneStartMoving", random => Gong(147, 0.45)
            .Add(Run("A3 D3", 0.4, hertz => Pad(hertz, 0.35, 0.15, 0.6)), 0.9, 0.05)
            .Add(Whoosh(random, 900, 140, 1.5), 0.7)) { Tail = 1.4 },
        new("BrZoneStartTimer", _ => Mallet(880, 0.014)) { Tail = 0.12 },
        new("DropSpawn", random => Thump(120, 0.4)
            .Add(Whoosh(random, 1800, 350, 0.5, crest: 0.06), 0.6)
            .Add(Fizz(random, 8, 0.4, 350, 900), 0.3, 0.08)
            .Add(Chime(1319, 0.12).Echo(0.2, 0.45, repeats: 2), 0.3, 0.2)) { Tail = 1 },
        new("PickUp", _ => Bubble(520, 0.06).Add(Run("A5 E6", 0.065, hertz => Chime(hertz, 0.08)), 0.7, 0.02)),

        // One pentatonic scale, so that any run of bites makes a tune and suits every track.
        Bite("FoodEating", "E4"),
        Bite("FoodEating1", "G4"),
        Bite("FoodEating2", "A4"),
        Bite("FoodEating3", "C5"),
        Bite("FoodEating4", "D5"),
        Bite("FoodEating5", "E5"),
        Bite("FoodEating6", "G5"),

        new("Spilt", random => Glide(190, 420, 0.08, wobbleHertz: 45, wobble: 0.1).Scale(0.6)
            .Add(Bubble(440), 1, 0.06)
            .Add(Bubble(620), 0.9, 0.13)
            .Add(Whoosh(random, 700, 2000, 0.16), 0.3)) { Tail = 0.3 },
        new("MergeUse", _ => Glide(660, 330, 0.22).Add(Glide(200, 330, 0.22)).Fade(0.1, 0.01).Scale(0.4)
            .Add(Bubble(210, 0.2), 1, 0.17)) { Tail = 0.4 },
        new("Dash", random => Whoosh(random, 350, 2600, 0.3, crest: 0.2).Add(Glide(170, 520, 0.2).Decay(0.1), 0.35))
        {
            // Half of Effect's default of 0.6, which keeps the reverberation about as long as the
            // 0.3-second whoosh.
            Tail = 0.3,
        },
        new("BodyAppearing", random => Glide(150, 440, 0.3, wobbleHertz: 12, wobble: 0.06).Fade(0.15, 0.01).Scale(0.6)
            .Add(Bubble(520, 0.12), 1, 0.25)
            .Add(Fizz(random, 4, 0.2, 700, 1100), 0.3, 0.3)),
        new("BodyDeath", random => Bubble(500, 0.04)
            .Add(Glide(400, 95, 0.3, wobbleHertz: 22, wobble: 0.09).Decay(0.16), 1, 0.02)
            .Add(Fizz(random, 9, 0.35, 950, 350), 0.35, 0.06)),
    ];

    /// <summary>
    /// Makes a bite from a bubble and a much quieter mallet at the same pitch, 8 milliseconds
    /// later, which gives the note a second, harder edge. The recipe ignores its random source, so
    /// the seed taken from the name has no effect on it.
    /// </summary>
    private static Effect Bite(string name, string note)
    {
        // Parsed outside the recipe, so the note is read while the list is being built and the
        // delegate captures just the frequency.
        var hertz = Pitch.Parse(note).Hertz;
        return new Effect(name, _ => Bubble(hertz, 0.07).Add(Mallet(hertz, 0.02), 0.35, 0.008)) { Tail = 0.12 };
    }
}
