/*
 * Checks that CanGetIp reports a found address as text and turns a SocketException from the lookup
 * into false and an empty text.
 */
using System.Net;
using System.Net.Sockets;

namespace Zuzared.Tests.Web;

public sealed class IpUtilityTests
{
    [Fact]
    public void A_name_that_cannot_be_looked_up_gives_no_address_and_no_exception()
    {
        // Tuple elements are evaluated from left to right, so ip is read after the call has set
        // it.
        Assert.Equal((true, "10.0.0.7"), (IpUtility.CanGetIp(() => [IPAddress.Parse("10.0.0.7")], out var ip), ip));
        Assert.Equal((false, ""), (IpUtility.CanGetIp(() => throw new SocketException(), out ip), ip));
    }
}
