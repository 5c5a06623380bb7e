/*
 * Checks that JSON config reaches the settings records already loaded into the engine. SetConfig
 * takes records whose class bears the first attribute type and writes the members marked with the
 * second, converting values where it can. A member that fails keeps its default and does not stop
 * the others.
 */
using Zuzared.ConfigLoader;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;

namespace Zuzared.Tests.ConfigLoader;

public sealed class ConfigLoaderTests : FrameworkTest
{
    /// <summary>
    /// The counts cover both records: each one reports a bad value twice, hence four errors. The
    /// text "4" converts to a number, while null does not and leaves 16.
    /// </summary>
    [Theory]
    [InlineData("""{"Players": 4, "Delay": 1.5, "Host": "evil"}""", 4, 0, 0)]
    [InlineData("""{"Players": "4", "Delay": 1.5}""", 4, 0, 0)]
    [InlineData("""{"Delay": 1.5, "Unknown": 1}""", 16, 2, 0)]
    [InlineData("""{"Players": null, "Delay": 1.5}""", 16, 0, 4)]
    [InlineData("""{"Players": "many", "Delay": 1.5}""", 16, 0, 4)]
    public void Every_loaded_record_takes_the_keys_that_fit(string json, int players, int warnings, int errors)
    {
        Rules[] modes = [Engine.Settings.Load(new Rules()), Engine.Settings.Load(new Rules())];

        ConfigLoaderFactory.Create().SetConfig<GameConfigAssetAttribute, GameConfigFieldAttribute>(json);

        Assert.All(modes, rules => Assert.Equal((players, 1.5f, "ours"), (rules.Players, rules.Delay, rules.Host)));
        Assert.Equal((warnings, errors), (Logged(LogSeverity.Warning).Length, Logged(LogSeverity.Error).Length));
    }

    [Fact]
    public void A_value_that_does_not_read_as_its_member_type_is_reported_as_a_cast_and_then_as_a_write()
    {
        // With a single record, the bad value gives exactly two messages.
        Engine.Settings.Load(new Rules());

        ConfigLoaderFactory.Create().SetConfig<GameConfigAssetAttribute, GameConfigFieldAttribute>(
            """{"Players": "many", "Delay": 1.5}""");

        Assert.Equal(
        [
            "ReflectionUtility, Can't cast Object <many> Object.ToString() <\"many\"> of Type <String> to Type <Int32>",
            "ReflectionUtility, Can't set Config Key <Players> Config Value <\"many\"> of Type <String> "
                + "to Field <Players> with Type <Int32> of Class <Rules>",
        ], Logged(LogSeverity.Error));
        Assert.Equal("""{"Players":16,"Delay":1.5}""",
            ConfigLoaderFactory.Create().GetConfig<GameConfigAssetAttribute, GameConfigFieldAttribute>(false));
    }

    [GameConfigAsset]
    private sealed class Rules : SettingsRecord
    {
        [GameConfigField("Players")]
        public int Players { get; init; } = 16;

        [GameConfigField("Delay")]
        public float Delay { get; init; }

        /// <summary>
        /// Carries a different attribute from the one passed to SetConfig, so a Host in the JSON is
        /// ignored and the export omits it.
        /// </summary>
        [ConfigField("Host")]
        public string Host { get; init; } = "ours";
    }
}
