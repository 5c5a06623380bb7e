using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>Carries an array of reward items in which a chest is a <see cref="LootBoxItemDTO"/>.</summary>
public sealed class MetaItemArrayJsonConverter : JsonConverter<MetaItemDTO[]>
{
    public override bool HandleNull => true;

    public override MetaItemDTO[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("Expected start of array");
        }

        var items = new List<MetaItemDTO>();
        foreach (var element in JsonElement.ParseValue(ref reader).EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("Expected a reward item");
            }

            if (element.TryGetProperty("type", out var type))
            {
                var itemType = IsChest(type) ? typeof(LootBoxItemDTO) : typeof(MetaItemDTO);
                items.Add((MetaItemDTO)element.Deserialize(itemType, options)!);
            }
        }

        return [.. items];
    }

    // As objects, the entries are written by their own class, so a chest keeps its contents.
    public override void Write(Utf8JsonWriter writer, MetaItemDTO[] value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<IEnumerable<object>>(writer, value, options);

    private static bool IsChest(JsonElement type) =>
        type.ValueKind == JsonValueKind.String && type.ValueEquals(WireText.Of(MetaItemType.LootBox));
}
