/*
 * Compares the configuration that the server serves with the settings records that the client
 * ships. The config loader turns a game's loaded records into JSON, which is then matched key by
 * key with the server's content. Keys whose values differ between modes are kept apart in
 * ServedConfiguration.KeysByMode: they must not be served, since one served value would overwrite
 * what each mode ships. The last test needs no game and runs the loader over a single record.
 */
using System.Text.Json;
using Zeltor.Match.Battle;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zuzared.ConfigLoader;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Meta;

/// <summary>Holds the meta server's remote configuration against the settings that the client ships.</summary>
public sealed class RemoteConfigurationTests
{
    [Fact]
    public void Every_key_of_the_clients_records_is_served_at_the_value_that_every_mode_ships()
    {
        // Before its first frame the game has every record of every mode, and no configuration has reached them yet.
        using var game = GameDriver.Launch();
        // The log must hold no warnings yet, because the next call writes the ones that are
        // counted below.
        Assert.DoesNotContain(game.Log, entry => entry.Severity == LogSeverity.Warning);
        var shipped = ShippedConfig(game);
        var operations = game.Server.Content.Operations;

        // Single does two jobs: it picks the key that a warning names, and it throws on a warning
        // that names none of the listed keys, so an unexpected warning fails the test.
        Assert.Equal(
            [.. ServedConfiguration.KeysByMode.Order()],
            game.Log.Where(entry => entry.Severity == LogSeverity.Warning)
                .Select(entry => ServedConfiguration.KeysByMode.Single(key => entry.Text.Contains($"<{key}> has different values")))
                .Distinct()
                .Order());
        Assert.Equal(shipped.Keys.Except(ServedConfiguration.KeysByMode).Order(), operations.ClientConfig.Keys.Order());
        Assert.Equal(
            [.. shipped.Keys.Except(ServedConfiguration.KeysByMode).Where(key => key.StartsWith("Server", StringComparison.Ordinal)).Order()],
            operations.ServerConfig.Keys.Order());
        // The raw JSON text is compared, so 1 and 1.0 would count as different even though the
        // numbers are equal.
        Assert.All(
            operations.ClientConfig.Concat(operations.ServerConfig),
            served => Assert.Equal(shipped[served.Key].GetRawText(), served.Value.GetRawText()));
    }

    [Fact]
    public void The_launch_names_only_the_keys_that_differ_by_mode_as_missing_and_keeps_each_modes_values()
    {
        using var game = GameDriver.LaunchToMenu();

        Assert.Equal(
            [.. ServedConfiguration.KeysByMode.Select(key => $"ReflectionUtility, There is no key <{key}> in config file!").Order()],
            game.Log.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Text).Distinct().Order());
        // Both 6 and 10 are still there after the launch applied the served configuration, so the
        // modes were not levelled to one value.
        Assert.Equal(
            [6, 10],
            game.Engine.Settings.Loaded.OfType<BRMatchSettings>()
                .Select(record => record.CountdownTimeMin).Distinct().Order());
    }

    [Fact]
    public void A_deployment_may_name_any_address_by_its_key_and_the_others_follow_the_host()
    {
        var settings = new MetaServerSettings
        {
            MetaServerHost = "https://meta.example",
            HeaderPrivateKey = "Key",
            HeaderPrivateToken = "Token",
        };
        var loader = new RuntimeConfigLoader([settings], new Log());

        // The key in the JSON is LoadMetaConfig, while the property read below is
        // GetGameConfigUri: a deployment has to use the key and not the property's name.
        loader.SetConfig<ConfigAssetAttribute, ConfigFieldAttribute>(
            """{ "LoadMetaConfig": "https://config.example/c" }""");
        // The configuration is read back after the override, which shows that naming one address
        // leaves the others derived from the host.
        var named = JsonSerializer.Deserialize<Dictionary<string, string?>>(
            loader.GetConfig<ConfigAssetAttribute, ConfigFieldAttribute>(isPretty: false))!;

        Assert.Equal("https://config.example/c", settings.GetGameConfigUri);
        Assert.Equal(
            ("https://meta.example/version", "https://meta.example/texts", "https://meta.example/account/balance"),
            (named["MetaServerCheckVersionUri"], named["MetaServerLocalizationUri"], named["MetaGetUserBalanceUri"]));
        Assert.Equal(
            ("https://meta.example/version/gdpr", "https://meta.example/debug/league-experience"),
            (named["GetGdprVersionUri"], named["AddLeagueExp"]));
    }

    /// <summary>
    /// The loader is given the game's own log, so calling this also writes a warning there for each
    /// key whose records disagree. The first test relies on that.
    /// </summary>
    private static Dictionary<string, JsonElement> ShippedConfig(GameDriver game) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            new RuntimeConfigLoader(game.Engine.Settings.Loaded, game.Engine.Log)
                .GetConfig<GameConfigAssetAttribute, GameConfigFieldAttribute>(isPretty: false))!;
}
