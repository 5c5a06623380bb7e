using System.Text.Json;

namespace Zuzared.ConfigLoader;

/// <summary>The loader of tools that run without a game: there are no records in memory, and nothing is written.</summary>
public sealed class EditorConfigLoader(Log log) : BaseConfigLoader("EditorConfigLoader", log)
{
    protected override IEnumerable<object> GetAllSettingsAssets() => [];

    protected override void SetConfigParamsToSoWithAttribute<TAsset, TField>(
        IEnumerable<object> assets, IReadOnlyDictionary<string, JsonElement> config)
    {
    }
}
