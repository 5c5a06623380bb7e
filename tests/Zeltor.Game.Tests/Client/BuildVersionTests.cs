/*
 * Checks the verdict on a build's version against the lowest accepted version and the staged list.
 */
using Zeltor.Client;
using Zeltor.Contracts;

namespace Zeltor.Game.Tests.Client;

public sealed class BuildVersionTests
{
    /// <summary>
    /// As text, 1.10.0 would sort below 1.9.5, yet it passes. 1.2 counts as lower than 1.2.0, and a
    /// staged 1.2.0 does not spare it because the texts differ.
    /// </summary>
    [Theory]
    [InlineData("1.9.5", "1.9.5", "", BuildVersionStateClient.Actual)]
    [InlineData("1.10.0", "1.9.5", "", BuildVersionStateClient.Actual)]
    [InlineData("1.2", "1.3", "1.2", BuildVersionStateClient.NotActualButCanBePlayed)]
    [InlineData("1.2", "1.2.0", "1.2.0", BuildVersionStateClient.Deprecated)]
    [InlineData("1.2", "latest", "1.2", BuildVersionStateClient.InvalidResponse)]
    [InlineData("1.2", null, "1.2", BuildVersionStateClient.InvalidResponse)]
    public void A_build_is_judged_by_number_and_spared_by_text(
        string own, string? lowest, string staged, BuildVersionStateClient state)
    {
        var accepted = new BuildVersionDTO { ClientVersion = lowest, StagedVersions = [staged] };

        Assert.Equal(state, BuildVersionCheckerClient.Judge(own, accepted));
    }
}
