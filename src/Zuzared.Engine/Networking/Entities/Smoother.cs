/*
 * Keeps received samples by frame and gives the value to show, either blended between two of them
 * or run on from the newest. Add fills the list, and Advance reads it along the path that the
 * smoothing mode picks. Between calls the list holds at least one sample and its frames strictly
 * rise, so the blend never divides by zero.
 */
namespace Zuzared.Engine.Networking;

/// <summary>Turns the values that a replica receives now and then into one value for every frame.</summary>
internal sealed class Smoother(Smoothing smoothing, int firstFrame, NetValue firstValue)
{
    // Two packets behind, so that one lost packet leaves no gap.
    private const int Delay = 2 * Protocol.SendInterval;
    private const int Capacity = 8;

    private readonly List<Sample> _samples = new(Capacity) { new(firstFrame, firstValue) };
    private Vector2 _shown = firstValue.Vector;

    public void Add(int frame, in NetValue value)
    {
        var last = _samples[^1];
        if (frame <= last.Frame)
        {
            return;
        }

        // A jump drops the history so that nothing is blended across it, and moves _shown because
        // Extrapolate steps on from there.
        var isJump = Vector2.Distance(last.Value.Vector, value.Vector) > smoothing.SnapMagnitude;
        if (isJump || TransformProperty.IsTeleport(value))
        {
            _samples.Clear();
            _shown = value.Vector;
        }
        else if (frame - last.Frame > Delay)
        {
            // A value at rest is not sent, so the change began just before this packet and not back then.
            Keep(last with { Frame = frame - Protocol.SendInterval });
        }

        Keep(new Sample(frame, value));
    }

    public Vector2 Advance(int frame, float deltaTime) => _shown =
        smoothing.Mode == SmoothingMode.Extrapolate ? Extrapolate(frame, deltaTime) : Interpolate(frame - Delay);

    private void Keep(Sample sample)
    {
        if (_samples.Count == Capacity)
        {
            _samples.RemoveAt(0);
        }

        _samples.Add(sample);
    }

    private Vector2 Interpolate(int frame)
    {
        // Leaves the newest sample at or before the frame in front, and never removes the last
        // one.
        while (_samples.Count > 1 && _samples[1].Frame <= frame)
        {
            _samples.RemoveAt(0);
        }

        if (_samples is not [var from, var to, ..] || frame <= from.Frame)
        {
            return _samples[0].Value.Vector;
        }

        // Between samples at frames 10 and 14, frame 11 shows a quarter of the way.
        return Vector2.Lerp(from.Value.Vector, to.Value.Vector, (frame - from.Frame) / (float)(to.Frame - from.Frame));
    }

    private Vector2 Extrapolate(int frame, float deltaTime)
    {
        var (lastFrame, last) = _samples[^1];
        var age = frame - lastFrame;
        var move = last.Velocity * deltaTime;
        // With MaxFrames 5 and an age of 8, the target stays five moves ahead, and _shown stops
        // coasting and only eases towards it.
        var target = last.Vector + (move * Math.Clamp(age, 0, smoothing.MaxFrames));
        var coasted = age > smoothing.MaxFrames ? _shown : _shown + move;
        return Vector2.Distance(coasted, target) > smoothing.SnapMagnitude
            ? target
            : Vector2.Lerp(coasted, target, smoothing.ErrorTolerance);
    }

    private readonly record struct Sample(int Frame, NetValue Value);
}
