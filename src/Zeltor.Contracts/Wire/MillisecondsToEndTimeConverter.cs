/*
 * Turns a remaining time into an end time once, on reading, so later code can compare it with the
 * clock. The clock and log come from WireJson.ReadContext; a value that can't be used is logged
 * and read as 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Reads milliseconds left as the moment on the reader's real-time clock at which they run out.</summary>
public sealed class MillisecondsToEndTimeConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var context = WireJson.ReadContext;
        // Taken before ParseValue, which moves the reader to the value's end.
        var token = reader.TokenType;
        var value = JsonElement.ParseValue(ref reader);
        // Accepts plain integers only: 1500 passes, while 1500.0, 1e3, a string or null gives 0.
        if (token != JsonTokenType.Number || value.GetRawText().AsSpan().ContainsAny(".eE"))
        {
            context?.LogError($"Unexpected token {token} when parsing time");
            return 0;
        }

        // Fails above 2,147,483,647 milliseconds, nearly 25 days.
        if (!value.TryGetInt32(out var milliseconds))
        {
            context?.LogError($"{token} value 0 is not allowed when parsing time");
            return 0;
        }

        // With the clock at 100, 90500 gives 190.5; without a context it gives 90.5. The float
        // divisor keeps the half second.
        return (context?.UnscaledTime ?? 0) + milliseconds / 1000f;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        throw new NotSupportedException("A moment on one program's clock means nothing to another.");
}
