namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>A note of the equal-tempered scale, counted in semitones; 69 is the A at 440 Hz.</summary>
internal readonly record struct Pitch(int Semitones)
{
    private const string Letters = "C.D.EF.G.A.B";

    public double Hertz => 440 * Math.Pow(2, (Semitones - 69) / 12.0);

    /// <summary>Reads a name such as "C5", "F#4" or "Bb2".</summary>
    public static Pitch Parse(string name)
    {
        var letter = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return new Pitch(12 * (name[^1] - '0' + 1) + letter + accidental);
    }

    public static Pitch[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];

    public Pitch Octaves(int count) => new(Semitones + 12 * count);
}
