using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Writes a whole float as 3.0, so that the row store never takes its column for an integer.</summary>
internal sealed class DecimalPointConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // JSON has no NaN or infinity, and one bad measurement should not cost the row.
        var text = (float.IsFinite(value) ? value : 0).ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
