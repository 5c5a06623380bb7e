/*
 * Checks how the two meta-server variables are read: without them a run gets no outside address
 * and a token of its own, and with an address both must hold up.
 */
namespace Zeltor.Desktop.Tests;

public sealed class DesktopSettingsTests
{
    [Fact]
    public void Without_variables_each_run_gets_its_own_server_and_secret()
    {
        // Each read has one variable empty and the other missing, so both must count as not set.
        var (first, second) = (Read(url: "", token: null), Read(url: null, token: ""));

        Assert.Null(first.MetaAddress);
        Assert.NotEqual(first.MetaToken, second.MetaToken);
        Assert.True(Path.IsPathRooted(first.DataFolder));
    }

    /// <summary>
    /// "localhost:5080" parses as an absolute Uri with the scheme "localhost", so parsing alone
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("localhost:5080", "secret", "must be an address")]
    [InlineData("http://localhost:5080", null, "ZELTOR_META_TOKEN")]
    public void An_outside_server_needs_a_web_address_and_its_token(string url, string? token, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Read(url, token)).Message);

    private static DesktopSettings Read(string? url, string? token) => DesktopSettings.FromEnvironment(
        name => name switch { "ZELTOR_META_URL" => url, "ZELTOR_META_TOKEN" => token, _ => null });
}
