using System.Globalization;

namespace Zuzared.Engine.Networking;

/// <summary>The values of one state, event or command.</summary>
public abstract class NetRecord : NetObject
{
    private protected NetRecord(NetLayout layout)
    {
        Layout = layout;
        Values = new NetValue[layout.Fields.Count];
        Bind(this, 0);
    }

    public NetLayout Layout { get; }

    internal NetValue[] Values { get; }

    /// <summary>The layer that the record belongs to; none while it stands alone.</summary>
    internal Network? Network { get; set; }

    /// <summary>Writes every property in declaration order.</summary>
    public void WriteValues(BitWriter writer)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            Layout.Fields[i].Property.Write(writer, Values[i]);
        }
    }

    public void ReadValues(BitReader reader)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            Values[i] = Layout.Fields[i].Property.Read(reader);
        }
    }

    public override string ToString()
    {
        var values = Layout.Fields.Select((field, i) => $" {field.Path}={field.Property.Describe(Values[i], Network)}");
        return $"[{GetType().Name}{string.Concat(values)}]";
    }

    /// <summary>Fills the values, in declaration order, into a text form that the type words itself.</summary>
    protected string Format(string format)
    {
        var values = new object[Values.Length];
        for (var i = 0; i < Values.Length; i++)
        {
            values[i] = Layout.Fields[i].Property.Describe(Values[i], Network);
        }

        return string.Format(CultureInfo.InvariantCulture, format, values);
    }

    internal T Load<T>(int index, NetProperty<T> property) => property.Load(Values[index], Network);

    internal void Store<T>(int index, NetProperty<T> property, T value)
    {
        if (MayWrite(property))
        {
            Put(index, property.Store(value, Network));
        }
    }

    internal virtual void Put(int index, in NetValue value) => Values[index] = value;

    private protected virtual bool MayWrite(NetProperty property) => true;
}
