namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>The voices that all effects and tracks are made of. Each starts and ends in silence.</summary>
internal static class Instruments
{
    /// <summary>A sine that slides from one pitch to another, with an optional wobble of the pitch.</summary>
    public static Signal Glide(double from, double to, double seconds, double wobbleHertz = 0, double wobble = 0)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            var hertz = Slide(from, to, time / seconds) * (1 + wobble * Math.Sin(Math.Tau * wobbleHertz * time));
            phase += Math.Tau * hertz / Signal.Rate;
            return Math.Sin(phase) + 0.15 * Math.Sin(2 * phase) + 0.05 * Math.Sin(3 * phase);
        }).Fade(0.004, seconds * 0.4);
    }

    /// <summary>A bubble: its pitch rises as it nears the surface.</summary>
    public static Signal Bubble(double hertz, double seconds = 0.09) =>
        Glide(hertz * 0.8, hertz * 1.7, seconds).Decay(seconds * 0.35);

    /// <summary>Something heavy meeting water.</summary>
    public static Signal Thump(double hertz, double seconds = 0.25) =>
        Glide(hertz * 1.8, hertz * 0.45, seconds).Decay(seconds * 0.35);

    /// <summary>A cloud of bubbles whose pitch drifts from one value to another.</summary>
    public static Signal Fizz(Random random, int count, double seconds, double from, double to)
    {
        var cloud = new Signal();
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextDouble() * 0.8) / count;
            var hertz = Slide(from, to, progress) * (0.8 + 0.4 * random.NextDouble());
            var bubble = Bubble(hertz, 0.05 + 0.04 * random.NextDouble());
            cloud.Add(bubble, 0.5 + 0.5 * random.NextDouble(), progress * seconds);
        }

        return cloud;
    }

    /// <summary>Rushing water: a sweeping band of noise. The crest is the loudest point, from 0 to 1.</summary>
    public static Signal Whoosh(Random random, double from, double to, double seconds, double crest = 0.3)
    {
        var rush = Noise(random, seconds)
            .BandPass(time => Slide(from, to, time / seconds), resonance: 2.5)
            .LowPass(time => 1.5 * Slide(from, to, time / seconds))
            .Fade(seconds * crest, seconds * (1 - crest));
        return rush.Scale(1 / rush.Peak);
    }

    public static Signal Chime(double hertz) => Chime(hertz, 0.22);

    /// <summary>Struck glass.</summary>
    public static Signal Chime(double hertz, double decay) =>
        Strike(hertz, decay, [(1, 1), (2, 0.28), (3.01, 0.1), (4.2, 0.04)]);

    public static Signal Mallet(double hertz) => Mallet(hertz, 0.11);

    /// <summary>Struck wood.</summary>
    public static Signal Mallet(double hertz, double decay) => Strike(hertz, decay, [(1, 1), (2, 0.08), (4, 0.22)]);

    /// <summary>A large, dull bell, whose overtones are out of tune with it.</summary>
    public static Signal Gong(double hertz, double decay) =>
        Strike(hertz, decay, [(1, 1), (1.012, 0.6), (2.02, 0.55), (2.76, 0.4), (4.1, 0.18), (5.4, 0.08)]);

    /// <summary>A bright pluck that mellows as it is held.</summary>
    public static Signal Pluck(double hertz, double seconds, double brightness) =>
        Saw(hertz, seconds + 0.06)
            .LowPass(time => hertz * (1.6 + brightness * Math.Exp(-time / 0.09)), resonance: 1.1)
            .Decay(0.7)
            .Fade(0.005, 0.07);

    /// <summary>A warm sustained tone: three slightly detuned saws, their edge taken off.</summary>
    public static Signal Pad(double hertz, double seconds, double attack, double release) =>
        Saw(hertz, seconds + release)
            .Add(Saw(hertz * 1.004, seconds + release, phase: 0.31), 0.5)
            .Add(Saw(hertz * 0.9965, seconds + release, phase: 0.73), 0.5)
            .LowPass(700 + hertz)
            .Scale(0.7)
            .Fade(attack, release);

    public static Signal Kick()
    {
        var phase = 0.0;
        return Signal.Of(0.26, time =>
        {
            phase += Math.Tau * (50 + 120 * Math.Exp(-time / 0.025)) / Signal.Rate;
            return Math.Sin(phase);
        }).Decay(0.09).Fade(0.002, 0.08);
    }

    public static Signal Snare(Random random) =>
        Noise(random, 0.18).BandPass(_ => 1900, resonance: 0.9).LowPass(6000).Decay(0.045).Fade(0.002, 0.05)
            .Add(Thump(170, 0.1), 0.35);

    public static Signal Shaker(Random random, double decay) =>
        Noise(random, decay * 5).BandPass(_ => 6500, resonance: 1.4).LowPass(9000).Decay(decay).Fade(0.004, decay);

    /// <summary>Plays the named notes one after another, a step apart; a step of 0 makes a chord.</summary>
    public static Signal Run(string notes, double step, Func<double, Signal> instrument)
    {
        var run = new Signal();
        foreach (var (index, pitch) in Pitch.ParseAll(notes).Index())
        {
            run.Add(instrument(pitch.Hertz), at: index * step);
        }

        return run;
    }

    /// <summary>A held chord that blooms and fades.</summary>
    public static Signal Swell(string notes, double attack, double release) =>
        Run(notes, 0, hertz => Pad(hertz, attack, attack, release));

    private static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static Signal Noise(Random random, double seconds) => Signal.Of(seconds, _ => random.NextDouble() * 2 - 1);

    // Higher partials die sooner, as they do in anything that is really struck.
    private static Signal Strike(double hertz, double decay, (double Ratio, double Gain)[] partials)
    {
        var seconds = decay * 6;
        var strike = new Signal();
        foreach (var (ratio, gain) in partials)
        {
            var partial = Signal.Of(seconds, time => Math.Sin(Math.Tau * hertz * ratio * time));
            strike.Add(partial.Decay(decay / ratio), gain);
        }

        return strike.Fade(0.003, decay);
    }

    // The jump is rounded over two samples; a sharp one would alias into a harsh whistle.
    private static Signal Saw(double hertz, double seconds, double phase = 0.5)
    {
        var step = hertz / Signal.Rate;
        return Signal.Of(seconds, _ =>
        {
            phase = (phase + step) % 1;
            var afterJump = Math.Max(0, 1 - phase / step);
            var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
        });
    }
}
