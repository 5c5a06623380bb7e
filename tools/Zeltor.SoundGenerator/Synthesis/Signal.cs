namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>One channel of sound. Its operations change it in place and return it, so that they chain.</summary>
internal sealed class Signal
{
    public const int Rate = 48_000;

    private double[] _samples = [];

    public int Length { get; private set; }

    public double Seconds => Length / (double)Rate;

    public double Peak => _samples.Take(Length).Select(Math.Abs).DefaultIfEmpty().Max();

    public double this[int index] => index < Length ? _samples[index] : 0;

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static Signal Of(double seconds, Func<double, double> wave)
    {
        var signal = new Signal().Resize(ToSamples(seconds));
        return signal.Map((time, _) => wave(time));
    }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Replaces each sample, in order, by a function of its time and value.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Length; i++)
        {
            _samples[i] = change(i / (double)Rate, _samples[i]);
        }

        return this;
    }

    public Signal Scale(double gain) => Map((_, sample) => sample * gain);

    public Signal Copy() => new Signal().Add(this);

    /// <summary>Mixes in another signal from <paramref name="at"/> seconds on, growing to hold it.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var start = ToSamples(at);
        Resize(Math.Max(Length, start + other.Length));
        for (var i = 0; i < other.Length; i++)
        {
            _samples[start + i] += other._samples[i] * gain;
        }

        return this;
    }

    public Signal Resize(int length)
    {
        if (length > _samples.Length)
        {
            Array.Resize(ref _samples, Math.Max(length, _samples.Length * 2));
        }

        Array.Clear(_samples, length, Math.Max(0, Length - length));
        Length = length;
        return this;
    }

    /// <summary>Rises from silence and returns to it along half cosines, which have no corner to click.</summary>
    public Signal Fade(double inSeconds, double outSeconds)
    {
        var end = Seconds;
        return Map((time, sample) => sample * Ease(time / inSeconds) * Ease((end - time) / outSeconds));
    }

    /// <summary>Dies away to 1/e of its level in every <paramref name="seconds"/>.</summary>
    public Signal Decay(double seconds) => Map((time, sample) => sample * Math.Exp(-time / seconds));

    public Signal Tremolo(double hertz, double depth) =>
        Map((time, sample) => sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time))));

    /// <summary>Folds what rings on past the period back over the start, which makes a seamless loop.</summary>
    public Signal Fold(double periodSeconds)
    {
        var period = ToSamples(periodSeconds);
        for (var i = period; i < Length; i++)
        {
            _samples[i % period] += _samples[i];
        }

        return Resize(period);
    }

    /// <summary>Drops the end that is too quiet to hear.</summary>
    public Signal Trim()
    {
        var audible = Peak * 0.004;
        return Resize(Array.FindLastIndex(_samples, sample => Math.Abs(sample) >= audible) + 1);
    }

    /// <summary>The root mean square of the loudest stretch, without the deep bass that the ear neglects.</summary>
    public double Loudness(double windowSeconds)
    {
        var weighted = Copy().HighPass(120);
        var window = ToSamples(windowSeconds);
        var energy = 0.0;
        var most = 0.0;
        for (var i = 0; i < Length; i++)
        {
            var leaving = i >= window ? weighted[i - window] : 0;
            energy += weighted[i] * weighted[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
