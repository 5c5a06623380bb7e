using Zeltor.SoundGenerator.Synthesis;

namespace Zeltor.SoundGenerator.Music;

/// <summary>A chord's bass note and its tones, kept inside one octave so that the voices move by small steps.</summary>
internal sealed record Chord(Pitch Root, IReadOnlyList<Pitch> Tones)
{
    private static readonly Pitch LowestRoot = Pitch.Parse("C2");
    private static readonly Pitch LowestTone = Pitch.Parse("G3");

    public static Chord Parse(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Parse(symbol[..rootLength] + "4").Semitones;
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };

        // A seventh chord leaves its root to the bass: inside one octave it would rub against the seventh.
        var tones = intervals.TakeLast(3).Select(interval => Above(LowestTone, root + interval));
        return new Chord(Above(LowestRoot, root), [.. tones.OrderBy(tone => tone.Semitones)]);
    }

    /// <summary>The tones from the lowest up, going on into higher octaves.</summary>
    public Pitch Tone(int index) => Tones[index % Tones.Count].Octaves(index / Tones.Count);

    private static Pitch Above(Pitch lowest, int semitones) =>
        new(lowest.Semitones + (semitones - lowest.Semitones) % 12);
}
