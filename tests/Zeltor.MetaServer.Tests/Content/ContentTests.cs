/*
 * Checks that the server validates its content files when it starts and serves what they say. Each
 * test begins with a server that started on valid content, changes a file through `Edit` and calls
 * `Restart`, since the tests expect edits to show after a restart. Bad data must stop that restart
 * with a message naming the file and the faulty entry. The last test follows the text version
 * across restarts, with and without a change to the texts.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each case makes one change: `at` is the path to a node, `key` the entry to set there,
    /// `value` its new content as JSON text, and `named` a fragment the error must contain. The
    /// cases cover values out of range, misspelt or unknown keys, wrong types, empty lists, ids
    /// used twice and references to items that do not fit.
    /// </summary>
    [Theory]
    [InlineData("avatars.json", "avatars/3", "attack", "0", "avatars[3].attack")]
    [InlineData("avatars.json", "avatars/3", "atack", "5", "atack")]
    [InlineData("avatars.json", "avatars/3", "id", "\"skin_pip\"", "avatars[3].id")]
    [InlineData("accounts.json", "", "startMateria", "10", "startMateria")]
    [InlineData("leagues.json", "", "leagues", "null", "leagues")]
    [InlineData("events.json", "events/0/steps/2/free", "item", "\"chest_tin\"", "events[0].steps[2].free.item")]
    [InlineData("events.json", "events/1/steps/0/premium", "type", "\"Exp\"", "events[1].steps[0].premium.type")]
    [InlineData("events.json", "events/2/steps/3/free", "type", "\"Skin\"", "events[2].steps[3].free.type")]
    [InlineData("operations.json", "versions", "prod", "\"soon\"", "versions.prod")]
    [InlineData("operations.json", "clientConfig", "ClientEndedGameCountForNewbie", "0", "clientConfig.Client")]
    [InlineData("operations.json", "clientConfig", "ClientEndedGameCountForNewbie", "\"-2\"", "clientConfig.Client")]
    [InlineData("operations.json", "clientConfig", "ClientEndedGameCountForNewbie", "1.5", "clientConfig.Client")]
    [InlineData("shop.json", "materiaPacks/materia_pack_small", "price", "0", "materiaPacks.materia_pack_small.price")]
    [InlineData("shop.json", "catalystPacks/catalyst_pack_small", "price", "100", "catalystPacks must each cost")]
    [InlineData("shop.json", "materiaPacks", "skin_glide", """{"count":1,"price":1}""", "skin_glide is used")]
    [InlineData("shop.json", "chestPrices", "Tutorial", "5", "chestPrices.Tutorial")]
    [InlineData("offers.json", "offers/offer_glide/items/0", "item", "\"nobody\"", "offers.offer_glide.items[0].item")]
    [InlineData("offers.json", "", "quietMatches", "1", "quietMatches")]
    [InlineData("daily-rewards.json", "days/3", "type", "\"Soft\"", "days[3].type")]
    [InlineData("daily-rewards.json", "days/6", "item", "\"chest_tutorial\"", "days[6].item")]
    [InlineData("daily-rewards.json", "days/3", "item", "\"skin_pip\"", "days[3].item must be an avatar with a hard")]
    [InlineData("achievements.json", "achievements/0/stages/2", "goal", "10", "achievements[0].stages[2].goal")]
    [InlineData("achievements.json", "achievements/1", "stages", "[]", "achievements[1].stages")]
    [InlineData("achievements.json", "achievements/1", "tally", "\"Naps\"", "achievements")]
    [InlineData("achievements.json", "achievements/2", "id", "\"cool\"", "achievements[2].id")]
    [InlineData("achievements.json", "achievements/2", "id", "\"Cool Kid\"", "achievements[2].id")]
    [InlineData("quests.json", "", "openLevel", "1", "openLevel")]
    [InlineData("quests.json", "tiers/Middle/1", "target", "0", "tiers.Middle[1].target")]
    [InlineData("quests.json", "tiers/Long/0", "id", "\"dq_collect_mass\"", "tiers.Long must have distinct ids")]
    [InlineData("quests.json", "tiers/Middle/0", "id", "\"dq_play_matches\"", "tiers must not share an id")]
    [InlineData("quests.json", "tiers", "Long", "[]", "tiers.Long")]
    public void Wrong_data_stops_the_start_and_is_named(string file, string at, string key, string value, string named)
    {
        // Walks from the root one step at a time, taking a number as an array index and anything
        // else as a property. For `avatars/3` with `attack` it sets
        // `data["avatars"][3]["attack"]`. An empty path yields no steps and so sets a key on the
        // root. Assigning to an absent key adds it, which is how the unknown names get in, and the
        // text `null` parses to a null node.
        _server.Edit(file, data => at.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(data, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!)[key] =
            JsonNode.Parse(value));

        // The constructor's start succeeded with the untouched content, so the failure comes from
        // the single edit.
        var failure = Assert.Throws<SetupException>(_server.Restart);

        Assert.StartsWith(file, failure.Message);
        // A fragment is enough, so some cases give just the start of a name or sentence and
        // survive changes to the rest of the message.
        Assert.Contains(named, failure.Message);
    }

    [Fact]
    public void Edited_operations_data_is_served()
    {
        _server.Edit("operations.json", data =>
        {
            data["maintenanceVersions"] = new JsonArray("1.0.0");
            data["versions"]!["prod"] = "2.0.0";
            data["privacyNoticeVersion"] = 4;
        });
        // The three edits are read together on this start; the requests below then find each one
        // at its own endpoint.
        _server.Restart();

        Assert.Equal(["1.0.0"], _server.Client.Get<MaintenanceDTO>(GetMaintenanceVersions).Versions);
        Assert.Equal("2.0.0", _server.Client.Get<BuildVersionDTO>(CheckVersion).ClientVersion);
        Assert.Equal(4, _server.Client.Get<GdprDTO>(GetGdprVersion).Version);
    }

    [Fact]
    public void The_text_version_rises_exactly_when_the_texts_change()
    {
        var first = TextVersion();
        // Moving the clock before a restart without edits shows that the version depends neither
        // on the time nor on the number of starts.
        _server.Time.Advance(TimeSpan.FromDays(1));
        _server.Restart();
        Assert.Equal(first, TextVersion());

        var versions = new List<int> { first };
        foreach (var text in new[] { "One", "Two" })
        {
            _server.Edit("text/en.json", texts => texts["news"] = text);
            _server.Restart();
            // Compared with the latest version in the list, so the second edit must rise above the
            // first and not merely above the starting value.
            Assert.True(TextVersion() > versions[^1]);
            versions.Add(TextVersion());
        }

        // An unknown language falls back to English. The table carries its language and version as
        // entries beside the texts, and that version must equal the one from the version endpoint.
        var table = _server.Client.Get<Dictionary<string, string>>($"{LocalizationText}?lang=klingon");
        Assert.Equal(("Two", "English", $"{versions[^1]}"), (table["news"], table["language"], table["version"]));
    }

    /// <summary>
    /// Asks for an unknown language on purpose, so each call also checks the fallback to English.
    /// The version arrives as a string and must parse as a whole number, or the cast throws and the
    /// test fails.
    /// </summary>
    private int TextVersion()
    {
        var answer = _server.Client.Get<LocalizationVersionDTO>($"{LocalizationVersion}?lang=klingon");
        Assert.Equal("English", answer.Language);
        return (int)JsonNode.Parse(answer.Version)!;
    }
}
