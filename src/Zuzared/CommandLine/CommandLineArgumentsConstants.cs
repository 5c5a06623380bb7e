namespace Zuzared.CommandLine;

/// <summary>The parameters of the dedicated server.</summary>
public static class CommandLineArgumentsConstants
{
    /// <summary>A flag: the server counts as a stage server and is never retired for its version.</summary>
    public const string IgnoreBuildVersionUpdateParameterName = "ignoreBuildVersionUpdate";

    /// <summary>The environment that the server names in its match reports.</summary>
    public const string BuildEnvironmentParameterName = "buildEnvironment";
}
