using System.Text.Json;

namespace Zuzared.ConfigLoader;

/// <summary>Reads and writes a flat configuration, and turns one of its values into the type of a member.</summary>
public static class ConfigParser
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The key-to-value map of a JSON object, or none for the text null.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, JsonElement>? DeserializeConfig(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);

    /// <exception cref="NotSupportedException">A value has a type that JSON cannot hold.</exception>
    public static string SerializeConfig(IReadOnlyDictionary<string, object?> config, bool isPretty) =>
        JsonSerializer.Serialize(config, isPretty ? Indented : null);

    /// <summary>
    /// The value's text read as JSON of the type, so that the text "5" fits a number just as 5 does. The reading does
    /// not depend on the machine's language.
    /// </summary>
    /// <exception cref="JsonException">The text does not read as the type.</exception>
    public static object? ConvertObject(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.String && type != typeof(string)
            ? JsonSerializer.Deserialize(value.GetString()!, type)
            : value.Deserialize(type);
}
