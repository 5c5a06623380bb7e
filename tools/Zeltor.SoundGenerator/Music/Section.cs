using System.Globalization;
using Zeltor.SoundGenerator.Synthesis;

namespace Zeltor.SoundGenerator.Music;

/// <summary>Some bars of a score.</summary>
/// <param name="Chords">One chord for each bar, such as "Am" or "Bbmaj7".</param>
/// <param name="Melody">Bars between "|" of notes with their length in eighths, such as "C5:2"; "-" rests.</param>
internal sealed record Section(string Chords, string Melody, Parts Parts)
{
    private const int EighthsPerBar = 8;

    public IEnumerable<Chord> ReadChords() => Chords.Split(' ').Select(Chord.Parse);

    /// <summary>The melody's notes, with their start and length in eighths.</summary>
    public IEnumerable<(Pitch Pitch, int Start, int Length)> ReadMelody()
    {
        var position = 0;
        foreach (var bar in Melody.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var barEnd = position + EighthsPerBar;
            foreach (var note in bar.Split(' ').Select(text => text.Split(':')))
            {
                var length = int.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != "-")
                {
                    yield return (Pitch.Parse(note[0]), position, length);
                }

                position += length;
            }

            if (position != barEnd)
            {
                throw new FormatException($"The bar '{bar}' is not {EighthsPerBar} eighths long.");
            }
        }
    }
}
