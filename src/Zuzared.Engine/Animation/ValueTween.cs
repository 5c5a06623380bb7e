using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Animation;

/// <summary>Takes one value from what it is when the tween starts to a target.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T _from;

    public ValueTween(
        IDestroyable owner, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T to, float seconds)
        : base(owner, Easing.Default)
    {
        (_read, _write, _blend, _to) = (read, write, blend, to);
        Duration = MathF.Max(seconds, 0f);
    }

    private protected override void Begin() => _from = _read();

    // The blend can miss the target by a rounding error, and callers compare with it.
    private protected override void Apply(float progress) =>
        _write(progress == 1f ? _to : _blend(_from, _to, progress));
}
