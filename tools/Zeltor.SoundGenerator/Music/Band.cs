/*
 * Turns a score into two channels. Perform walks the sections, lays each melody from the section's
 * start and then plays one bar per chord. Place mixes sounds into the left and right buffers,
 * while bass and kick go to a separate rhythm buffer that Master adds to both channels after
 * reverberation. Calm scores fold into a loop; others get a whoosh in each section's last bar and
 * a closing chord. The buffers and the random source last as long as the instance, and Perform
 * adds to them, so use a new Band for each performance.
 */
using Zeltor.SoundGenerator.Synthesis;
using static Zeltor.SoundGenerator.Synthesis.Instruments;

namespace Zeltor.SoundGenerator.Music;

/// <summary>Plays a score and mixes it to stereo.</summary>
internal sealed class Band(Score score)
{
    private const int StepsPerBar = 16;
    private const double Loudness = 0.13;
    private const double MaxPeak = 0.85;

    private readonly Random _random = Seeds.For(score.Name);
    private readonly Signal _left = new();
    private readonly Signal _right = new();
    private readonly Signal _rhythm = new();
    /// <summary>
    /// A step is a quarter of a beat, 60 / 4 / tempo: at 120 beats per minute 0.125 seconds, which
    /// makes a bar of two seconds.
    /// </summary>
    private readonly double _step = 15 / score.BeatsPerMinute;
    private readonly bool _isCalm = score.Mood == Mood.Calm;

    private double BarSeconds => _step * StepsPerBar;

    /// <summary>Returns the left and the right channel.</summary>
    public Signal[] Perform()
    {
        var time = 0.0;
        foreach (var section in score.Sections)
        {
            PlayMelody(section, time);
            foreach (var chord in section.ReadChords())
            {
                PlayBar(chord, section.Parts, time);
                time += BarSeconds;
            }

            if (!_isCalm)
            {
                // By now time points past the section, so going back one bar makes the whoosh lead
                // into what comes next.
                Place(Whoosh(_random, 400, 4000, BarSeconds, crest: 0.9), 0.14, 0, time - BarSeconds);
            }
        }

        if (!_isCalm)
        {
            PlayEnding(score.Sections[0].ReadChords().First(), time);
        }

        Signal[] channels = [Master(_left, 0, time), Master(_right, 46, time)];
        // Both channels get the smallest gain that any limit allows, which keeps the stereo
        // balance. A channel with loudness 0.26 and peak 1 allows min(0.5, 0.85) = 0.5.
        var gain = channels.Min(channel => Math.Min(Loudness / channel.Loudness(3), MaxPeak / channel.Peak));
        return [.. channels.Select(channel => channel.Scale(gain))];
    }

    // Bass and drums join after the reverberation, which would blur their pulse.
    private Signal Master(Signal channel, int spread, double seconds)
    {
        // These calls change the channel in place, which is why the result can be dropped and the
        // next line still sees it.
        channel.Reverb(_isCalm ? 0.55 : 0.4, _isCalm ? 2.8 : 1.6, spread).Add(_rhythm).HighPass(30);
        return _isCalm ? channel.Fold(seconds) : channel.Trim().Fade(0.002, 0.3);
    }

    private void PlayMelody(Section section, double start)
    {
        foreach (var (pitch, eighth, length) in section.ReadMelody())
        {
            // Melody positions and lengths count eighths, two steps each.
            var seconds = length * 2 * _step;
            var note = _isCalm
                ? Chime(pitch.Hertz, 0.3 + seconds * 0.2)
                : Pluck(pitch.Hertz, seconds * 0.85, 3).Add(Chime(pitch.Hertz * 2, 0.1), 0.2);
            var at = start + eighth * 2 * _step;
            Place(note, _isCalm ? 0.3 : 0.42, 0, at);
            // Two quieter echoes follow the note, three steps later on the left and six steps
            // later on the right.
            Place(note.LowPass(1800), 0.1, -0.8, at + 3 * _step);
            Place(note, 0.05, 0.8, at + 6 * _step);
        }
    }

    private void PlayBar(Chord chord, Parts parts, double start)
    {
        PlayChord(chord, start, pumps: parts.HasFlag(Parts.Drums));
        Place(Fizz(_random, 3, 0.25, 600, 1100), 0.04, _random.NextDouble() * 2 - 1, start + 10 * _step);
        for (var step = 0; step < StepsPerBar; step++)
        {
            var at = start + step * _step;
            if (parts.HasFlag(Parts.Bass))
            {
                PlayBass(chord, step, at);
            }

            // A digit picks a chord tone and other symbols are rests. With three tones, '4' gives
            // tone 1 an octave up. The pattern needs a symbol for each of the 16 steps.
            if (parts.HasFlag(Parts.Arpeggio) && char.IsAsciiDigit(score.Arpeggio[step]))
            {
                var index = score.Arpeggio[step] - '0';
                var note = Mallet(chord.Tone(index).Hertz, _isCalm ? 0.2 : 0.08);
                Place(note, Vary(step % 4 == 0 ? 0.15 : 0.11), index % 2 == 0 ? -0.5 : 0.5, at);
            }

            if (parts.HasFlag(Parts.Shaker) && (!_isCalm || step % 2 == 0))
            {
                var isOffbeat = step % 4 == 2;
                var gain = (isOffbeat ? 0.26 : 0.11) * (_isCalm ? 0.5 : 1);
                Place(Shaker(_random, isOffbeat ? 0.035 : 0.015), Vary(gain), 0.3, at);
            }

            // Kicks fall on steps 0, 4, 8 and 12; the backbeat is 4 and 12.
            if (parts.HasFlag(Parts.Drums) && step % 4 == 0)
            {
                PlayDrums(isBackbeat: step % 8 == 4, at);
            }
        }
    }

    private void PlayChord(Chord chord, double start, bool pumps)
    {
        foreach (var (index, tone) in chord.Tones.Index())
        {
            var pad = Pad(tone.Hertz, BarSeconds, _isCalm ? 0.6 : 0.08, _isCalm ? 0.7 : 0.15);

            // Ducking on every beat leaves room for the kick drum.
            Place(pad.Tremolo(1 / (4 * _step), pumps ? 0.7 : 0), _isCalm ? 0.075 : 0.12, (index - 1) * 0.6, start);
        }
    }

    private void PlayBass(Chord chord, int step, double at)
    {
        if (score.Bass[step] is not ('x' or 'o'))
        {
            return;
        }

        var hertz = chord.Root.Octaves(score.Bass[step] == 'o' ? 1 : 0).Hertz;
        // Dashes after the symbol hold the note: "x---" lasts four steps, shortened to 90 percent
        // to part it from the next. Counting ends with the pattern, so a note does not tie into
        // the next bar.
        var steps = 1 + score.Bass.Skip(step + 1).TakeWhile(symbol => symbol == '-').Count();
        var seconds = steps * _step * 0.9;
        var note = _isCalm ? Glide(hertz, hertz, seconds).Fade(0.03, 0.1).Decay(2) : Pluck(hertz, seconds, 7);
        _rhythm.Add(note, _isCalm ? 0.17 : 0.3, at);
    }

    private void PlayDrums(bool isBackbeat, double at)
    {
        _rhythm.Add(Kick(), 0.48, at);
        if (isBackbeat)
        {
            // Unlike the kick, the snare goes through Place and so is reverberated.
            Place(Snare(_random), 0.5, -0.1, at);
        }
    }

    private void PlayEnding(Chord chord, double at)
    {
        _rhythm.Add(Kick(), 0.48, at).Add(Pluck(chord.Root.Hertz, BarSeconds, 7).Fade(0.001, 1), 0.3, at);
        // Three chord tones and then the same an octave higher, 20 milliseconds apart, sound like
        // a strum across both sides.
        for (var index = 0; index < 6; index++)
        {
            Place(Chime(chord.Tone(index).Hertz, 0.45), 0.12, index % 2 == 0 ? -0.5 : 0.5, at + index * 0.02);
        }
    }

    // No player strikes twice with quite the same force.
    private double Vary(double gain) => gain * (0.85 + 0.3 * _random.NextDouble());

    /// <summary>
    /// Squared gains add up to the same total at any pan, so moving a sound sideways keeps its
    /// power. Pan runs from -1, left, to 1, right; beyond that a square root would give NaN.
    /// </summary>
    private void Place(Signal sound, double gain, double pan, double at)
    {
        _left.Add(sound, gain * Math.Sqrt(1 - pan), at);
        _right.Add(sound, gain * Math.Sqrt(1 + pan), at);
    }
}
