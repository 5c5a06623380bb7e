using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Animation;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>Which clock moves a tween.</summary>
public enum TweenTiming
{
    GameTime,
    RealTime,
    FixedStep,
}

/// <summary>
/// A change spread over time. It plays from the next tween pass, reads its start value then, goes on while its owner
/// is inactive, and ends silently when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends by itself.</summary>
    public const int Forever = -1;

    private readonly IDestroyable _owner;
    private Easing _easing;
    private Curve? _curve;
    private Action? _onUpdate;
    private Action? _onComplete;
    private LoopMode _loopMode;
    private int _loops = 1;
    private int _loop;
    private float _delay;
    private float _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(IDestroyable owner, Easing easing)
    {
        _owner = owner;
        _easing = easing;
    }

    /// <summary>Neither complete nor killed; a paused tween is still active.</summary>
    public bool IsActive => !_hasEnded && !_owner.IsDestroyed;

    public bool IsPaused { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal TweenTiming Timing { get; private set; }

    /// <summary>Set once a sequence has taken over moving this tween.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    public Tween WithEase(Easing easing) => With(ref _easing, easing);

    /// <summary>Eases by a curve, which is stretched so that its last key falls at the tween's end.</summary>
    public Tween WithEase(Curve curve) => With(ref _curve, curve);

    public Tween WithDelay(float seconds) => With(ref _delay, seconds);

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        _loopMode = mode;
        return With(ref _loops, count < 0 ? Forever : Math.Max(count, 1));
    }

    public Tween WithTiming(TweenTiming timing)
    {
        Timing = timing;
        return this;
    }

    public Tween OnUpdate(Action callback) => With(ref _onUpdate, _onUpdate + callback);

    public Tween OnComplete(Action? callback) => With(ref _onComplete, _onComplete + callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it stands, without its completion callback.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween is just killed.</summary>
    public void Complete()
    {
        if (_loops != Forever)
        {
            Advance(float.PositiveInfinity);
        }

        Kill();
    }

    internal void Advance(float seconds)
    {
        if (!IsActive)
        {
            return;
        }

        _elapsed += seconds;
        if (Seek(_elapsed))
        {
            Kill();
            _onComplete?.Invoke();
        }
    }

    /// <summary>Moves a nested tween. It stays active at its end, since its sequence may loop.</summary>
    internal void SeekNested(float time, bool reportsEnd)
    {
        if (IsActive && Seek(time) && reportsEnd)
        {
            _onComplete?.Invoke();
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    /// <summary>A restarting loop has come to its end and is about to run again.</summary>
    private protected virtual void Rewind()
    {
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    /// <returns>Whether the tween has reached its end.</returns>
    private bool Seek(float time)
    {
        if (!_hasBegun)
        {
            if (time < _delay)
            {
                return false;
            }

            _hasBegun = true;
            Begin();
        }

        var isAtEnd = time >= TotalDuration;
        var loops = Duration > 0f ? MathF.Max(time - _delay, 0f) / Duration : 0f;
        var loop = isAtEnd ? _loops - 1 : (int)loops;
        var share = isAtEnd ? 1f : loops - loop;
        if (loop > _loop && _loopMode == LoopMode.Restart)
        {
            Rewind();
        }

        _loop = loop;
        share = _loopMode == LoopMode.BackAndForth && loop % 2 == 1 ? 1f - share : share;
        Apply(_curve?.Evaluate(share * _curve.Duration) ?? _easing.Evaluate(share));
        _onUpdate?.Invoke();
        return isAtEnd && IsActive;
    }
}
