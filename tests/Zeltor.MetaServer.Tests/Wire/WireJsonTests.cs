/*
 * Checks how WireJson treats input that does not fit its types: some of it is replaced by a
 * default and logged, some is skipped, and some makes the read throw. Reader stands in for the
 * game's log and clock, and the tests count its lines. xUnit makes a new instance for each case,
 * so the count starts at zero.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.MetaServer.Tests;

public sealed class WireJsonTests
{
    private readonly Reader _reader = new();

    [Theory]
    [InlineData("\"Chest\"", MetaItemType.LootBox, 0)]
    [InlineData("\"chest\"", MetaItemType.LootBox, 0)]
    [InlineData("\"LootBox\"", MetaItemType.LootBox, 0)]
    [InlineData("3", MetaItemType.Booster, 0)]
    [InlineData("\"Hat\"", MetaItemType.Unknown, 1)]
    [InlineData("null", MetaItemType.Unknown, 1)]
    [InlineData("{\"a\":[1]}", MetaItemType.Unknown, 1)]
    public void An_unreadable_member_costs_a_warning_but_not_the_record(string json, MetaItemType type, int warnings)
    {
        // The count comes after the type, so reading 5 proves that the whole bad value was
        // consumed, even a nested object.
        var item = WireJson.Read<MetaItemDTO>($$"""{"type":{{json}},"count":5}""", _reader)!;

        Assert.Equal((type, 5, warnings), (item.MetaItemType, item.Count, _reader.Lines.Count));
    }

    /// <summary>
    /// 90000 ms are 90 s, and added to the reader's 12.5 s they give 102.5. A fraction, a text and
    /// a number above the int range of 2147483647 each give 0 and one logged line.
    /// </summary>
    [Theory]
    [InlineData("90000", 102.5f, 0)]
    [InlineData("1.5", 0, 1)]
    [InlineData("\"soon\"", 0, 1)]
    [InlineData("3000000000", 0, 1)]
    public void Time_left_becomes_a_moment_on_the_readers_clock(string json, float moment, int errors)
    {
        var timed = WireJson.Read<Timed>($$"""{"EndsAt":{{json}}}""", _reader)!;

        Assert.Equal((moment, errors), (timed.EndsAt, _reader.Lines.Count));
    }

    [Fact]
    public void A_reward_array_keeps_a_chests_contents_and_skips_entries_without_a_type()
    {
        const string json = """{"Items":[{"count":5},{"type":"Chest","items":[{"type":"Hard","count":20}]}]}""";

        // Reading, writing and reading again shows that the chest's own items survive in both
        // directions. The entry with only a count is dropped, which leaves one item.
        var rewritten = WireJson.Read<Rewards>(WireJson.Write(WireJson.Read<Rewards>(json)))!;

        Assert.Equal(20, Assert.IsType<LootBoxItemDTO>(Assert.Single(rewritten.Items)).Items[0].Count);
        // Leniency ends here: a null array, or an entry that is not an object, fails the whole
        // read.
        Assert.All(
            ["""{"Items":null}""", """{"Items":[1]}"""],
            broken => Assert.Throws<JsonException>(() => WireJson.Read<Rewards>(broken)));
    }

    [Fact]
    public void Unknown_cohorts_are_skipped() => Assert.Equal(
        [CHPlayerTestType.Abtest_a_camera35],
        WireJson.Read<AccountInfoDTO>("""{"testCohorts":["ABTEST_A_CAMERA35","xyz"]}""")!.PlayerTestCohorts);

    private sealed record Timed([property: JsonConverter(typeof(MillisecondsToEndTimeConverter))] float EndsAt);

    private sealed record Rewards([property: JsonConverter(typeof(MetaItemArrayJsonConverter))] MetaItemDTO[] Items);

    private sealed class Reader : IWireReadContext
    {
        /// <summary>
        /// Warnings and errors share this list, so a count does not tell them apart.
        /// </summary>
        public List<string> Lines { get; } = [];

        public float UnscaledTime => 12.5f;

        public void LogWarning(string message) => Lines.Add(message);

        public void LogError(string message) => Lines.Add(message);
    }
}
