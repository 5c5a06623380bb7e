/*
 * Reaches values through a record and an offset, so a nested object is a view of its parent's
 * values and holds none itself. Bind must run before any access: Element does it for nested
 * objects, and a record binds itself at offset 0.
 */
namespace Zuzared.Engine.Networking;

/// <summary>Typed access to a run of properties: a whole record, or an object nested in one.</summary>
public abstract class NetObject
{
    private NetRecord _record = null!;
    private int _offset;

    protected T Get<T>(NetProperty<T> property) => _record.Load(_offset + property.Index, property);

    protected void Set<T>(NetProperty<T> property, T value) => _record.Store(_offset + property.Index, property, value);

    protected T Nested<T>(NestedProperty nested)
        where T : NetObject, new() => Element<T>(nested, 0);

    protected IReadOnlyList<T> Array<T>(NestedProperty array)
        where T : NetObject, new() => [.. Enumerable.Range(0, array.Length).Select(index => Element<T>(array, index))];

    protected NetIntArray IntArray(NestedProperty array) => new(_record, _offset + array.First, array.Length);

    private protected void Bind(NetRecord record, int offset) => (_record, _offset) = (record, offset);

    private T Element<T>(NestedProperty nested, int index)
        where T : NetObject, new()
    {
        var element = new T();
        // With First 4 and Stride 3 in an object at offset 0, element 2 starts at 10.
        element.Bind(_record, _offset + nested.First + (index * nested.Stride));
        return element;
    }
}
