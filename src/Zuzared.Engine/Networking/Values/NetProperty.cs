using System.Globalization;

namespace Zuzared.Engine.Networking;

/// <summary>
/// One declared property of a state, an event or a command: its name, its audience and its wire form.
/// </summary>
public abstract class NetProperty(string name, Audience audience)
{
    public string Name => name;

    public Audience Audience => audience;

    /// <summary>The property's place in the layout that declares it.</summary>
    internal int Index { get; set; }

    /// <summary>How a replica moves from one received value to the next.</summary>
    internal virtual Smoothing Smoothing => Smoothing.None;

    internal abstract void Write(BitWriter writer, in NetValue value);

    internal abstract NetValue Read(BitReader reader);

    internal abstract string Describe(in NetValue value, Network? network);

    private protected static string ClampWarning(string name, float min, float max, string suffix) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Property '{0}' is being set to a value larger than the compression settings, it will be clamped to [{1}, {2}]",
            name,
            Bound(min, suffix),
            Bound(max, suffix));

    private protected static string AxisClampWarning(char axis, string name, float min, float max) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Axis '{0}' of property '{1}' is being set to a value larger than the compression settings, it will be clamped to [{2}, {3}]",
            axis,
            name,
            Bound(min, "f"),
            Bound(max, "f"));

    // A bound always shows its sign, and a float's ends in f: "[+0, +7]", "[-325f, +325f]".
    private static string Bound(float value, string suffix) =>
        value.ToString("+0.##;-0.##", CultureInfo.InvariantCulture) + suffix;
}

/// <summary>A property that code reads and writes as a <typeparamref name="T"/>.</summary>
public abstract class NetProperty<T>(string name, Audience audience) : NetProperty(name, audience)
{
    /// <summary>Turns a value into its stored form, clamping it with a warning if it is out of range.</summary>
    internal abstract NetValue Store(T value, Network? network);

    internal abstract T Load(in NetValue value, Network? network);

    internal override string Describe(in NetValue value, Network? network) =>
        FormattableString.Invariant($"{Load(value, network)}");
}
