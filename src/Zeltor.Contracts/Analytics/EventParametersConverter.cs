using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Writes an event's parameters in the row store's form: enumerations as numbers, floats as 3.0.</summary>
internal sealed class EventParametersConverter : JsonConverter<Dictionary<string, object?>>
{
    private static readonly JsonSerializerOptions RowOptions = new() { Converters = { new DecimalPointConverter() } };

    public override Dictionary<string, object?>? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Dictionary<string, object?>>(ref reader, RowOptions);

    public override void Write(
        Utf8JsonWriter writer, Dictionary<string, object?> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, RowOptions);
}
