/*
 * Checks how raw arguments turn into named parameters and how typed reads fall back to a default.
 * The typed reads use the command line that the base constructor hands to the engine's platform.
 */
using Zuzared.CommandLine;
using Zuzared.Engine.Platform;

namespace Zuzared.Tests.CommandLine;

public sealed class CommandLineTests() : FrameworkTest(
    new PlatformServices { Application = new Application { CommandLine = ["-port=27", "-count=abc"] } })
{
    // The bar separates arguments. Names match in any case, values come out in lower case, the
    // first duplicate wins, and a dashed argument takes the next one as its value unless that is
    // dashed too.
    [Theory]
    [InlineData("-buildEnvironment=Stage", "BUILDenvironment", "stage")]
    [InlineData("--flag", "flag", "true")]
    [InlineData("-a|-b|value", "a", "true")]
    [InlineData("-a|-b|value", "b", "value")]
    [InlineData("-name='Some Text'", "name", "some text")]
    [InlineData("-a=1|-a=2", "a", "1")]
    [InlineData("/usr/bin/game|/key:a=b", "key", "a=b")]
    [InlineData("word", "word", null)]
    public void Arguments_become_parameters(string arguments, string name, string? value) =>
        Assert.Equal(value, new CommandLineArguments(arguments.Split('|'))[name]);

    [Fact]
    public void A_value_that_does_not_convert_gives_the_default()
    {
        Assert.Equal(27, CommandLineArgumentsParser.GetParameter("port", 1));
        Assert.Equal(1, CommandLineArgumentsParser.GetParameter("count", 1));
    }
}
