namespace Zuzared.ConfigLoader;

/// <summary>Makes a loader over the settings records of the running game, or one that has none when no game runs.</summary>
public static class ConfigLoaderFactory
{
    public static IConfigLoader Create() => Ambient.IsRunning
        ? new RuntimeConfigLoader(Ambient.Engine.Settings.Loaded, Ambient.Engine.Log)
        : new EditorConfigLoader(new Log());
}
