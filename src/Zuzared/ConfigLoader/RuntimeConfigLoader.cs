namespace Zuzared.ConfigLoader;

/// <summary>Applies a configuration to settings records in memory. Nothing is saved.</summary>
public sealed class RuntimeConfigLoader(IEnumerable<object> assets, Log log)
    : BaseConfigLoader(nameof(RuntimeConfigLoader), log)
{
    protected override IEnumerable<object> GetAllSettingsAssets() => assets;
}
