using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>
/// Reads cohort names in any letter case, so that "abTest1_battleRewardUp" is AbTest1_battleRewardUp, and skips
/// experiments that this build does not know.
/// </summary>
internal sealed class TestCohortsConverter : JsonConverter<HashSet<CHPlayerTestType>>
{
    public override bool HandleNull => true;

    public override HashSet<CHPlayerTestType> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var cohorts = new HashSet<CHPlayerTestType>();
        foreach (var name in JsonSerializer.Deserialize<string?[]>(ref reader, options) ?? [])
        {
            if (WireText.TryFind(name, StringComparison.OrdinalIgnoreCase, out CHPlayerTestType cohort))
            {
                cohorts.Add(cohort);
            }
        }

        return cohorts;
    }

    public override void Write(Utf8JsonWriter writer, HashSet<CHPlayerTestType> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Select(WireText.Of), options);
}
