/*
 * Checks how ServerOptions turns environment variables into settings: the defaults, the overrides,
 * and the complaint for each bad value. The tests go through Read, which serves the variables from
 * a dictionary, so the environment of the test process plays no part.
 */
using Zeltor.Contracts;
using Zeltor.MatchServer;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class ServerOptionsTests
{
    /// <summary>
    /// The smallest set that is accepted. Tests that need other values change a copy, since this
    /// one is shared.
    /// </summary>
    private static readonly Dictionary<string, string> Required = new()
    {
        [MetaEnvironment.Url] = "http://10.0.0.5:5080",
        [MetaEnvironment.Token] = "secret",
    };

    [Fact]
    public void The_address_and_the_token_are_enough_and_the_probe_listens_on_13000()
    {
        var options = Read(Required);

        Assert.Equal(
            (new Uri("http://10.0.0.5:5080"), MetaEnvironment.DefaultHeaderName, "secret"),
            (options.MetaServer.Address, options.MetaServer.HeaderName, options.MetaServer.Token));
        Assert.Equal((13000, 25), (options.Settings.HealthPort, options.Settings.NumberOfGamesAfterShutdown));
        Assert.True(Path.IsPathRooted(options.DataFolder));
    }

    /// <summary>
    /// An empty value counts as a missing one and brings the complaint that names both required
    /// variables. The others sit at or past an edge: an address without a scheme, 65536 as one
    /// above the highest port, a negative port, a space among the digits, and a limit of 0 games.
    /// </summary>
    [Theory]
    [InlineData(MetaEnvironment.Url, "", "needs ZELTOR_META_URL and ZELTOR_META_TOKEN")]
    [InlineData(MetaEnvironment.Token, "", "needs ZELTOR_META_URL and ZELTOR_META_TOKEN")]
    [InlineData(MetaEnvironment.Url, "10.0.0.5:5080", "ZELTOR_META_URL must be an address")]
    [InlineData(ServerEnvironment.GamePort, "65536", "ZELTOR_GAME_PORT must be a port number")]
    [InlineData(ServerEnvironment.HealthPort, "-1", "ZELTOR_HEALTH_PORT must be a port number")]
    [InlineData(ServerEnvironment.HealthPort, "13 000", "ZELTOR_HEALTH_PORT must be a port number")]
    [InlineData(ServerEnvironment.GameLimit, "0", "ZELTOR_GAME_LIMIT must be a whole number")]
    public void A_variable_that_makes_no_sense_is_one_sentence_that_names_it(
        string variable, string value, string complaint)
    {
        // The indexer overwrites the entry if the copy has it and adds it if not, so one line
        // serves required and optional variables alike.
        var failure = Assert.Throws<ServerStartupException>(() => Read(new(Required) { [variable] = value }));

        Assert.Contains(complaint, failure.Message);
        Assert.EndsWith(".", failure.Message);
    }

    [Fact]
    public void Ports_and_the_game_limit_come_from_their_variables()
    {
        var options = Read(new(Required)
        {
            [ServerEnvironment.GamePort] = "7001",
            [ServerEnvironment.HealthPort] = "0",
            [ServerEnvironment.GameLimit] = "1",
            [MetaEnvironment.Header] = "X-Match",
        });

        // Port 0 passes as a valid number, unlike the -1 that is refused above.
        Assert.Equal(
            (7001, 0, 1, "X-Match"),
            (options.Settings.GamePort, options.Settings.HealthPort, options.Settings.NumberOfGamesAfterShutdown,
                options.MetaServer.HeaderName));
    }

    /// <summary>
    /// A name that is not in the dictionary gives null, just as an unset environment variable does.
    /// </summary>
    private static ServerOptions Read(Dictionary<string, string> variables) =>
        ServerOptions.FromEnvironment(name => variables.GetValueOrDefault(name));
}
