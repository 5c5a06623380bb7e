using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Animation;

/// <summary>Tweens, pauses and callbacks on one time line. A tween is set up in full before it is added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastAppendTime;
    private float _time = float.NegativeInfinity;

    internal Sequence(IDestroyable owner)
        : base(owner, Easing.Linear)
    {
    }

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendTime = Duration, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        return Add(new Entry(time, time + tween.TotalDuration, tween, Callback: null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendTime = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, time, Tween: null, callback));

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress) => MoveTo(progress * Duration);

    private protected override void Rewind()
    {
        MoveTo(Duration);
        MoveTo(float.NegativeInfinity);
    }

    private Sequence Add(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    // Entries are visited in the direction of travel, so that the last one to write a shared value is the right one.
    private void MoveTo(float time)
    {
        var previous = _time;
        var isForward = time >= previous;
        _time = time;
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var entry = _entries[isForward ? i : _entries.Count - 1 - i];
            if (entry.Start <= MathF.Max(previous, time) && entry.End > MathF.Min(previous, time))
            {
                entry.Tween?.SeekNested(time >= entry.End ? float.PositiveInfinity : time - entry.Start, isForward);
                if (isForward)
                {
                    entry.Callback?.Invoke();
                }
            }
        }
    }

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Callback);
}
