/*
 * Wraps an enumerator and forwards its calls, so position and lifetime belong to the wrapped one.
 * Only reading Current casts: an element of the wrong class throws there, not in MoveNext.
 */
using System.Collections;

namespace Zuzared;

/// <summary>Walks a list of <typeparamref name="TFrom"/> as <typeparamref name="TTo"/>, casting each element.</summary>
public sealed class CastedEnumerator<TTo, TFrom>(IEnumerator<TFrom> baseEnumerator) : IEnumerator<TTo>
    where TTo : class
    where TFrom : class
{
    public IEnumerator<TFrom> BaseEnumerator { get; } = baseEnumerator;

    public TTo Current => (TTo)(object)BaseEnumerator.Current;

    object IEnumerator.Current => Current;

    public bool MoveNext() => BaseEnumerator.MoveNext();

    public void Reset() => BaseEnumerator.Reset();

    public void Dispose() => BaseEnumerator.Dispose();
}
