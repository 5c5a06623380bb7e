/*
 * Runs one shared filter over a signal in place and picks its low, band or high output. Each call
 * starts from silent state and relies on Map visiting the samples in order.
 */
namespace Zeltor.SoundGenerator.Synthesis;

/// <summary>Two-pole filters whose cut-off may move while they run.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1/√2, the highest resonance that gives no bump at the cut-off.
    /// </summary>
    private const double Flat = 0.707;

    private enum Output
    {
        Low,
        Band,
        High,
    }

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Func<double, double> hertzAt, double resonance = Flat) =>
        Filter(signal, Output.Low, hertzAt, resonance);

    public static Signal BandPass(this Signal signal, Func<double, double> hertzAt, double resonance) =>
        Filter(signal, Output.Band, hertzAt, resonance);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, Output.High, _ => hertz, Flat);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cut-off moves.
    private static Signal Filter(Signal signal, Output output, Func<double, double> hertzAt, double resonance)
    {
        var damping = 1 / resonance;
        var bandState = 0.0;
        var lowState = 0.0;
        return signal.Map((time, sample) =>
        {
            // The tangent makes the cut-off land exactly: 12 000 Hz gives a step of 1. It must
            // stay below 24 000 Hz, half the rate, where the tangent runs away.
            var step = Math.Tan(Math.PI * hertzAt(time) / Signal.Rate);
            var band = (bandState + step * (sample - lowState)) / (1 + step * (step + damping));
            var low = lowState + step * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // The three outputs add up to the input sample. Scaling the band by the damping keeps
            // its peak gain at 1, whatever the resonance.
            return output switch
            {
                Output.Low => low,
                Output.Band => band * damping,
                _ => sample - damping * band - low,
            };
        });
    }
}
