namespace Zuzared.CommandLine;

/// <summary>The parameters of the dedicated server, and those that a build is made with.</summary>
public static class CommandLineArgumentsConstants
{
    /// <summary>A flag: the server counts as a stage server and is never retired for its version.</summary>
    public const string IgnoreBuildVersionUpdateParameterName = "ignoreBuildVersionUpdate";

    /// <summary>The environment that the server names in its match reports.</summary>
    public const string BuildEnvironmentParameterName = "buildEnvironment";

    /// <summary>The scene that a build starts from.</summary>
    public const string ScenePathBuildArgumentName = "scenePath";

    /// <summary>Where a build is written.</summary>
    public const string BuildPathArgumentName = "buildpath";

    /// <summary>The configuration that a build is made with.</summary>
    public const string ConfigPathArgumentName = "configpath";

    /// <summary>The kind of package that a phone build makes.</summary>
    public const string AndroidBuildTypeArgumentName = "artifactType";

    /// <summary>The value of <see cref="AndroidBuildTypeArgumentName"/> for a package file.</summary>
    public const string AndroidApkBuildTypeArgumentValue = "apk";
}
