using System.Text.Json;

namespace Zuzared.ConfigLoader;

/// <summary>
/// Moves values between a flat configuration and the loaded settings records. Each call works on one family:
/// records marked <c>TAsset</c>, and their properties marked <c>TField</c>.
/// </summary>
public interface IConfigLoader
{
    void SetConfig<TAsset, TField>(string json)
        where TAsset : Attribute
        where TField : BaseConfigAttribute;

    /// <summary>A key that is missing or does not fit is logged and skipped; the others are still applied.</summary>
    void SetConfig<TAsset, TField>(IReadOnlyDictionary<string, JsonElement>? config)
        where TAsset : Attribute
        where TField : BaseConfigAttribute;

    /// <summary>The current values as one JSON object.</summary>
    string GetConfig<TAsset, TField>(bool isPretty)
        where TAsset : Attribute
        where TField : BaseConfigAttribute;
}
