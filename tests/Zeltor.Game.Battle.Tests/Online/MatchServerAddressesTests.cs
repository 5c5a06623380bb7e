/*
 * Checks how MatchServerAddresses.Parse reads comma-separated host and port pairs: one theory
 * covers text it accepts, the other text it refuses with a FormatException.
 */
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;

namespace Zeltor.Game.Tests.Match.Online;

public sealed class MatchServerAddressesTests
{
    [Theory]
    [InlineData("127.0.0.1:7000", "127.0.0.1:7000")]
    [InlineData("10.0.0.2:7000, 10.0.0.3:7001", "10.0.0.2:7000 10.0.0.3:7001")]
    [InlineData(" localhost:7000 ", "127.0.0.1:7000")]
    [InlineData("", "")]
    public void The_deployment_lists_its_match_servers_in_order(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', MatchServerAddresses.Parse(text).Select(server => server.ToString())));

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("127.0.0.1:0")]
    [InlineData("127.0.0.1:70000")]
    [InlineData(":7000")]
    [InlineData("127.0.0.1:x")]
    public void A_pair_that_is_not_a_host_and_a_port_is_named_in_the_error(string text)
    {
        var error = Assert.Throws<FormatException>(() => MatchServerAddresses.Parse(text));
        // The message must name both the setting and the faulty text, so that a failed start can
        // be traced to its cause.
        Assert.Contains(MatchServerAddresses.Variable, error.Message);
        Assert.Contains(text, error.Message);
    }
}
