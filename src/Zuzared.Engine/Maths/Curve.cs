namespace Zuzared.Engine;

/// <summary>A value over time, given by keys in rising order. Outside its keys it holds the nearest one.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve(ReadOnlySpan<(float Time, float Value)> keys, bool isSmooth)
    {
        _keys = keys.ToArray();
        _isSmooth = isSmooth;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (_keys[i].Time < _keys[i - 1].Time)
            {
                throw new ArgumentException($"Key {i} lies before the key that precedes it.", nameof(keys));
            }
        }
    }

    /// <summary>A curve without keys; it is 0 everywhere.</summary>
    public static Curve Empty { get; } = Linear();

    public int KeyCount => _keys.Length;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0f : _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: false);

    /// <summary>Eases out of each key and into the next, without overshooting either.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                var share = Scalar.InverseLerp(from.Time, to.Time, time);
                return Scalar.Lerp(from.Value, to.Value, _isSmooth ? share * share * (3f - (2f * share)) : share);
            }
        }

        return _keys[^1].Value;
    }
}
