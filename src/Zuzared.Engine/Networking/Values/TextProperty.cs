namespace Zuzared.Engine.Networking;

/// <summary>A text in UTF-8. One that was never set reads as empty.</summary>
public sealed class TextProperty(string name) : NetProperty<string>(name, Audience.Everyone)
{
    internal override NetValue Store(string value, Network? network) => new(Text: value);

    internal override string Load(in NetValue value, Network? network) => value.Text ?? "";

    internal override void Write(BitWriter writer, in NetValue value) => writer.WriteText(value.Text);

    internal override NetValue Read(BitReader reader) => new(Text: reader.ReadText());
}
