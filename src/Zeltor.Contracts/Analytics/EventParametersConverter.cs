using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Writes an event's parameters in the row store's form: enumerations as numbers, floats as 3.0.</summary>
internal sealed class EventParametersConverter : JsonConverter<Dictionary<string, object?>>
{
    private static readonly JsonSerializerOptions RowOptions = new() { Converters = { new DecimalPointConverter() } };

    // The kinds of value that parameters hold, each of which is otherwise worked out at its first row.
    private static readonly Dictionary<string, object?> Kinds = new()
    {
        ["text"] = "",
        ["whole"] = 0,
        ["long"] = 0L,
        ["fraction"] = 0f,
        ["double"] = 0d,
        ["flag"] = false,
        ["none"] = null,
    };

    /// <summary>Writes a row of every kind of value once, ahead of the first real row.</summary>
    public static void Prepare() => JsonSerializer.Serialize(Kinds, RowOptions);

    public override Dictionary<string, object?>? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Dictionary<string, object?>>(ref reader, RowOptions);

    public override void Write(
        Utf8JsonWriter writer, Dictionary<string, object?> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, RowOptions);
}
