namespace Zuzared.Engine.Animation;

/// <summary>Keyed curves and events on one time line, written against the objects of one template instance.</summary>
public sealed class AnimationClip(string name)
{
    private readonly List<(Curve Curve, Action<float> Write)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name => name;

    /// <summary>In seconds; it grows to hold the last key and the last event.</summary>
    public float Length { get; set; }

    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without it, the last pose is held.</summary>
    public string? Next { get; init; }

    public AnimationClip Track(Curve curve, Action<float> write)
    {
        _tracks.Add((curve, write));
        Length = MathF.Max(Length, curve.Duration);
        return this;
    }

    /// <summary>Raised once each time the clip passes the moment, however long the frame.</summary>
    public AnimationClip Event(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (curve, write) in _tracks)
        {
            write(curve.Evaluate(time));
        }
    }

    internal Action? EventDue(int index, float time) =>
        index < _events.Count && _events[index].Time <= time ? _events[index].Raise : null;
}
