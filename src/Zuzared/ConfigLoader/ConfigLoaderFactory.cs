namespace Zuzared.ConfigLoader;

/// <summary>Makes a loader over the settings records of the running game.</summary>
public static class ConfigLoaderFactory
{
    public static IConfigLoader Create() => new RuntimeConfigLoader(Ambient.Engine.Settings.Loaded, Ambient.Engine.Log);
}
