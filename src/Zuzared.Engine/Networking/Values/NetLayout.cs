namespace Zuzared.Engine.Networking;

/// <summary>
/// The descriptor of a replicated type: its id and its properties in wire order. A type declares each property by one
/// call here and keeps the returned handle; packing, clamping, guards and callbacks all follow from that.
/// </summary>
public class NetLayout(int typeId)
{
    private readonly List<NetField> _fields = [];

    public int TypeId => typeId;

    /// <summary>Every property, those of nested objects and arrays included.</summary>
    public IReadOnlyList<NetField> Fields => _fields;

    public IntProperty Int(string name, int bits = 32, int shift = 0, Audience audience = Audience.Everyone) =>
        Add(new IntProperty(name, audience, bits, shift));

    public FloatProperty Float(string name, Audience audience = Audience.Everyone) =>
        Add(new FloatProperty(name, audience, FloatRange.Unlimited, Smoothing.None));

    public FloatProperty Float(
        string name,
        FloatRange range,
        Audience audience = Audience.Everyone,
        Smoothing smoothing = default) =>
        Add(new FloatProperty(name, audience, range, smoothing));

    public BoolProperty Bool(string name, Audience audience = Audience.Everyone) =>
        Add(new BoolProperty(name, audience));

    public VectorProperty Vector(string name, FloatRange axis, bool sendsDepth = false) =>
        Add(new VectorProperty(name, axis, sendsDepth ? FloatCompression.Full : FloatCompression.None));

    public TextProperty Text(string name) => Add(new TextProperty(name));

    public EntityProperty Entity(string name) => Add(new EntityProperty(name));

    public TransformProperty Transform(string name, FloatCompression axis, TransformSpace space, Smoothing smoothing) =>
        Add(new TransformProperty(name, axis, space, smoothing));

    public NestedProperty Nested(string name, NetLayout layout)
    {
        var nested = new NestedProperty(_fields.Count, layout._fields.Count, Length: 1);
        _fields.AddRange(layout._fields.Select(field => field with { Path = $"{name}.{field.Path}" }));
        return nested;
    }

    public NestedProperty Array(string name, NetLayout element, int length)
    {
        var array = new NestedProperty(_fields.Count, element._fields.Count, length);
        _fields.AddRange(Enumerable.Range(0, length).SelectMany(
            index => element._fields.Select(field => new NetField($"{name}[].{field.Path}", field.Property, index))));
        return array;
    }

    public NestedProperty IntArray(string name, int length)
    {
        var array = new NestedProperty(_fields.Count, Stride: 1, length);
        _fields.AddRange(Enumerable.Range(0, length).Select(
            index => new NetField($"{name}[]", NetIntArray.Element, index)));
        return array;
    }

    private T Add<T>(T property)
        where T : NetProperty
    {
        property.Index = _fields.Count;
        _fields.Add(new NetField(property.Name, property, ElementIndex: 0));
        return property;
    }
}

/// <summary>A property at its place in a record, with the path that change callbacks name it by.</summary>
public readonly record struct NetField(string Path, NetProperty Property, int ElementIndex);

/// <summary>Where a nested object, or the elements of an array, lie among the properties of their parent.</summary>
public readonly record struct NestedProperty(int First, int Stride, int Length);
