namespace Zeltor.SoundGenerator.Music;

/// <summary>A track as it is written down. A calm one loops; a driving one ends on its first chord.</summary>
internal sealed record Score(string Name, Mood Mood, double BeatsPerMinute, IReadOnlyList<Section> Sections)
{
    /// <summary>The bass line of a bar in sixteenths: "x" the root, "o" its octave, "-" held, "." a rest.</summary>
    public required string Bass { get; init; }

    /// <summary>The arpeggio of a bar in sixteenths: a digit picks a note of the chord, from the lowest up.</summary>
    public required string Arpeggio { get; init; }
}

/// <summary>How a score is played.</summary>
internal enum Mood
{
    Calm,
    Driving,
}

/// <summary>The parts that play in a section beside its chords and melody.</summary>
[Flags]
internal enum Parts
{
    None = 0,
    Bass = 1,
    Arpeggio = 2,
    Shaker = 4,
    Drums = 8,
    All = Bass | Arpeggio | Shaker | Drums,
}
