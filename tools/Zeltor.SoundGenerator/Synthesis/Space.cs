/*
 * Adds delayed copies of a signal to itself, in place, so the result grows longer. Echo layers a
 * few distinct repeats, while Reverb sums parallel combs into a dense tail and then smears it
 * through diffusers in series.
 */
namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>Echo and reverberation: the water around a sound.</summary>
internal static class Space
{
    // No two share a factor, so their repeats never pile up into a pitch.
    private static readonly int[] CombDelays = [1213, 1297, 1399, 1481, 1553, 1627, 1699, 1777];
    private static readonly int[] DiffuserDelays = [607, 479, 373, 241];

    public static Signal Echo(this Signal signal, double delaySeconds, double feedback, int repeats = 3)
    {
        var repeat = signal.Copy();
        for (var count = 1; count <= repeats; count++)
        {
            // The same copy is dulled and scaled again on each pass, so with a feedback of 0.5 the
            // repeats have gains of 0.5, 0.25 and 0.125.
            signal.Add(repeat.LowPass(2800).Scale(feedback), at: count * delaySeconds);
        }

        return signal;
    }

    /// <summary>Adds a tail that falls by 60 dB in the given time. A different spread gives the other ear's.</summary>
    public static Signal Reverb(this Signal signal, double amount, double seconds, int spread = 0)
    {
        // The silence is appended first because the combs keep the length of their input, and the
        // tail needs room to ring.
        var input = signal.Copy().Resize(signal.Length + Signal.ToSamples(seconds)).HighPass(220).LowPass(4500);
        var tail = new Signal();
        foreach (var delay in CombDelays)
        {
            tail.Add(Comb(input.Copy(), delay + spread, seconds), 1.0 / CombDelays.Length);
        }

        foreach (var delay in DiffuserDelays)
        {
            Diffuse(tail, delay + spread);
        }

        return signal.Add(tail, amount);
    }

    private static Signal Comb(Signal signal, int delay, double seconds)
    {
        const double Damping = 0.3;
        // The sound passes the loop seconds * Rate / delay times, and the passes must multiply to
        // 0.001, which is -60 dB. For 1213 samples and one second that is about 40 passes at 0.84.
        var feedback = Math.Pow(0.001, delay / (seconds * Signal.Rate));
        var line = new double[delay];
        var position = 0;
        var damped = 0.0;
        return signal.Map((_, sample) =>
        {
            var delayed = line[position];
            damped += (delayed - damped) * (1 - Damping);
            line[position] = sample + damped * feedback;
            position = (position + 1) % delay;
            return delayed;
        });
    }

    /// <summary>
    /// An all-pass: it spreads sound in time but leaves the balance of frequencies alone. A single
    /// 1 comes out as -0.5, then 0.75 and 0.375, one delay apart.
    /// </summary>
    private static void Diffuse(Signal signal, int delay)
    {
        const double Feedback = 0.5;
        var line = new double[delay];
        var position = 0;
        signal.Map((_, sample) =>
        {
            var delayed = line[position];
            var stored = sample + delayed * Feedback;
            line[position] = stored;
            position = (position + 1) % delay;
            return delayed - stored * Feedback;
        });
    }
}
