using System.Collections;

namespace Zuzared;

/// <summary>
/// A list of <typeparamref name="TFrom"/> read and written as <typeparamref name="TTo"/>: every access goes through
/// to <see cref="BaseList"/> and casts there, so a value of the wrong class fails at that access.
/// </summary>
public sealed class CastedList<TTo, TFrom>(IList<TFrom> baseList) : IList<TTo>
    where TTo : class
    where TFrom : class
{
    public IList<TFrom> BaseList { get; } = baseList;

    public int Count => BaseList.Count;

    public bool IsReadOnly => BaseList.IsReadOnly;

    public TTo this[int index]
    {
        get => To(BaseList[index]);
        set => BaseList[index] = From(value);
    }

    public void Add(TTo item) => BaseList.Add(From(item));

    public void Clear() => BaseList.Clear();

    public bool Contains(TTo item) => BaseList.Contains(From(item));

    /// <summary>Copies into the array as an array of the base class, which it must be.</summary>
    public void CopyTo(TTo[] array, int arrayIndex) => BaseList.CopyTo((TFrom[])(object)array, arrayIndex);

    public bool Remove(TTo item) => BaseList.Remove(From(item));

    public int IndexOf(TTo item) => BaseList.IndexOf(From(item));

    public void Insert(int index, TTo item) => BaseList.Insert(index, From(item));

    public void RemoveAt(int index) => BaseList.RemoveAt(index);

    public IEnumerator<TTo> GetEnumerator() => new CastedEnumerator<TTo, TFrom>(BaseList.GetEnumerator());

    IEnumerator IEnumerable.GetEnumerator() => BaseList.GetEnumerator();

    private static TTo To(TFrom value) => (TTo)(object)value;

    private static TFrom From(TTo value) => (TFrom)(object)value;
}
