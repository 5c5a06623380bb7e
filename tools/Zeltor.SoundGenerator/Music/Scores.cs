/*
 * Describes the tracks as text that is parsed only later: each builder runs once to fill the list
 * that the program walks. A section pairs one chord for each bar with melody bars that must each
 * add up to eight eighths, or ReadMelody throws on reaching the bad one. A slip in a melody
 * therefore surfaces when it is read, not when the track is built. The driving tracks share one
 * song form and differ in chords, tunes and patterns.
 */
namespace Zeltor.SoundGenerator.Music;

/// <summary>The game's tracks. Their keys all hold C, D, E, G and A, the notes that the effects are tuned to.</summary>
internal static class Scores
{
    public static IReadOnlyList<Score> All { get; } = [Drift(), Chase(), Undertow(), Abyss()];

    private static Score Drift()
    {
        // The "|" that closes the first string matters: without it "-:2" and "A4:2" would run
        // together into one token that ReadMelody cannot parse.
        var theme = new Section(
            "Fmaj7 Am7 Bbmaj7 C Fmaj7 Dm7 Gm7 C",
            "A4:2 C5:2 E5:3 C5:1 | E5:2 D5:1 C5:1 A4:4 | F4:2 A4:2 D5:3 C5:1 | G4:6 -:2 |"
            + "A4:2 C5:2 G5:3 E5:1 | D5:2 C5:1 A4:1 F4:4 | G4:2 Bb4:2 D5:2 F5:2 | E5:6 -:2",
            Parts.Bass | Parts.Arpeggio);
        var answer = new Section(
            "Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 Csus",
            "F5:3 D5:1 A5:4 | G5:3 E5:1 C5:4 | E5:2 G5:2 E5:2 C5:2 | D5:6 -:2 |"
            + "D5:3 Bb4:1 F5:4 | E5:3 C5:1 A4:4 | A4:2 D5:2 F5:2 D5:2 | C5:6 -:2",
            Parts.Bass | Parts.Arpeggio | Parts.Shaker);
        var rest = new Section("Dm7 Bbmaj7 Gm7 Csus", "-:4 A5:4 | -:4 F5:4 | -:4 D5:4 | -:6 G4:2", Parts.Bass);
        // The theme returns with its chords and melody unchanged and only the shaker added, as the
        // copy takes its parts from the answer.
        return new Score("MainMenu", Mood.Calm, 80, [theme, answer, theme with { Parts = answer.Parts }, rest])
        {
            // One character for each sixteenth, 16 in all: the root sounds at step 0, is held
            // through step 9 and is struck again at step 10.
            Bass = "x---------x-----",
            Arpeggio = "0.1.2.3...2.1...",
        };
    }

    private static Score Chase()
    {
        var verse = new Section(
            "Am F C G Am F C G",
            "A4:1 -:1 A4:1 C5:2 E5:2 D5:1 | C5:3 A4:3 -:2 | G4:1 -:1 G4:1 C5:2 E5:2 G5:1 | D5:5 -:3 |"
            + "A4:1 -:1 A4:1 C5:2 E5:2 G5:1 | A5:3 F5:3 C5:2 | E5:2 G5:1 E5:2 D5:1 C5:2 | B4:3 D5:3 -:2",
            Parts.Bass | Parts.Shaker | Parts.Drums);
        // The A5 over Esus falls to G#5 over E, the chord that pulls back to the Am on which the
        // vamp opens.
        var chorus = new Section(
            "F G Am C F G Esus E",
            "A5:3 G5:1 F5:2 C5:2 | D5:3 G5:3 D5:2 | E5:3 A5:3 G5:2 | E5:6 -:2 |"
            + "A5:3 G5:1 F5:2 A5:2 | B5:3 G5:3 D5:2 | E5:3 A5:3 B5:2 | G#5:6 -:2",
            Parts.All);
        return new Score("InGame1", Mood.Driving, 126, Song("Am F C G", verse, chorus))
        {
            Bass = "x.x-..o.x.x-..o.",
            Arpeggio = "0.12.13.2.13.24.",
        };
    }

    private static Score Undertow()
    {
        // Rests move the position on without giving a note: in the first bar D5 starts at eighths
        // 0 and 1, and A4 at 3.
        var verse = new Section(
            "Dm Dm Bb C Dm Dm Gm Am",
            "D5:1 D5:1 -:1 A4:1 D5:1 E5:1 F5:2 | E5:1 D5:2 A4:3 -:2 |"
            + "D5:1 D5:1 -:1 Bb4:1 D5:1 F5:1 G5:2 | E5:3 C5:3 -:2 |"
            + "D5:1 D5:1 -:1 A4:1 D5:1 F5:1 A5:2 | G5:1 F5:2 D5:3 -:2 | Bb4:2 D5:1 G5:3 F5:2 | E5:5 -:3",
            Parts.Bass | Parts.Shaker | Parts.Drums);
        var chorus = new Section(
            "Bb F C Dm Bb F Gm A",
            "F5:2 F5:1 D5:2 F5:1 G5:2 | A5:4 F5:2 C5:2 | E5:2 E5:1 C5:2 E5:1 G5:2 | F5:2 E5:1 D5:3 -:2 |"
            + "F5:2 F5:1 D5:2 F5:1 Bb5:2 | A5:4 C6:2 A5:2 | G5:3 D5:3 G5:2 | E5:3 C#5:3 -:2",
            Parts.All);
        return new Score("InGame2", Mood.Driving, 132, Song("Dm Dm Bb C", verse, chorus))
        {
            Bass = "x-.x-.x-..x.o.x.",
            Arpeggio = "0213021302130243",
        };
    }

    private static Score Abyss()
    {
        var verse = new Section(
            "Em C G D Em C Am Bm",
            "E5:3 B4:3 G4:2 | G4:1 C5:2 E5:3 -:2 | D5:3 B4:3 G4:2 | A4:5 -:3 |"
            + "E5:3 G5:3 E5:2 | E5:1 D5:2 C5:3 -:2 | A4:2 C5:2 E5:2 C5:2 | B4:5 -:3",
            Parts.Bass | Parts.Shaker | Parts.Drums);
        var chorus = new Section(
            "C D Em G C D Bsus B",
            "G5:4 E5:2 G5:2 | A5:4 F#5:2 D5:2 | E5:2 G5:2 B5:3 A5:1 | G5:6 -:2 |"
            + "G5:4 E5:2 C5:2 | D5:2 F#5:2 A5:4 | F#5:4 E5:4 | D#5:6 -:2",
            Parts.All);
        // The bass rests on steps 0, 4, 8 and 12, so its notes all land off the beat.
        return new Score("InGame3", Mood.Driving, 140, Song("Em C G D", verse, chorus))
        {
            Bass = "..x-..x-..x-.xo.",
            Arpeggio = "3.20.23.20.24.3.",
        };
    }

    /// <summary>
    /// With a vamp of 4 bars and a verse and chorus of 8, this makes 4 + 8 + 8 + 4 + 4 + 8 + 8 = 44
    /// bars. An empty melody yields no notes, so the vamps need no rests written out.
    /// </summary>
    private static Section[] Song(string vamp, Section verse, Section chorus) =>
    [
        new(vamp, "", Parts.Bass | Parts.Arpeggio | Parts.Shaker),
        verse,
        chorus,
        new(vamp, "", Parts.Arpeggio),
        new(vamp, "", Parts.All),
        verse with { Parts = Parts.All },
        chorus,
    ];
}
