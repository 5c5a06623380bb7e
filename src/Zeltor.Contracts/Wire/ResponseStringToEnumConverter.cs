using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>
/// Reads a member from its wire text, its name or its number. Anything else is member 0 and a warning, so that a
/// value added by a newer server does not cost the game the whole record.
/// </summary>
public sealed class ResponseStringToEnumConverter<T> : JsonConverter<T>
    where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
        {
            return (T)Enum.ToObject(typeof(T), number);
        }

        if (value.ValueKind == JsonValueKind.String && TryParse(value.GetString(), out var member))
        {
            return member;
        }

        WireJson.ReadContext?.LogWarning(
            $"ResponseStringToEnumConverter: ReadJson Exception :'{value.GetRawText()} is not a {typeof(T).Name}'");
        return default;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(WireText.Of(value));

    private static bool TryParse(string? text, out T member) =>
        WireText.TryFind(text, StringComparison.OrdinalIgnoreCase, out member)
        || Enum.TryParse(text, ignoreCase: true, out member);
}
