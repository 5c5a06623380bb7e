using System.Reflection;
using System.Text.Json;

namespace Zuzared.ConfigLoader;

/// <summary>Applies a configuration to settings records in memory. Nothing is saved.</summary>
public sealed class RuntimeConfigLoader(IEnumerable<object> assets, Log log) : IConfigLoader
{
    private const string Tag = nameof(RuntimeConfigLoader);
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public void SetConfig<TAsset, TField>(string json)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        try
        {
            SetConfig<TAsset, TField>(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json));
        }
        catch (JsonException)
        {
            log.Error($"{Tag}, Can't deserialize json <{json}>!");
        }
    }

    public void SetConfig<TAsset, TField>(IReadOnlyDictionary<string, JsonElement>? config)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        if (config is null)
        {
            log.Error($"{Tag}, configDict is null!");
            return;
        }

        foreach (var field in FindFields<TAsset, TField>())
        {
            if (config.TryGetValue(field.Key, out var value))
            {
                Apply(field, value);
            }
            else
            {
                log.Warning($"ReflectionUtility, There is no key <{field.Key}> in config file!");
            }
        }

        log.Info($"{Tag}, Set Config Params Completed!");
    }

    public string GetConfig<TAsset, TField>(bool isPretty)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        var config = new Dictionary<string, object?>();
        foreach (var (key, asset, property) in FindFields<TAsset, TField>())
        {
            var value = property.GetValue(asset);
            if (!config.TryAdd(key, value) && !Equals(config[key], value))
            {
                log.Warning($"ReflectionUtility, Key <{key}> has different values: <{config[key]}> and <{value}>."
                    + $"In config will be used value: <{config[key]}>");
            }
        }

        return JsonSerializer.Serialize(config, isPretty ? Indented : null);
    }

    private IEnumerable<ConfigField> FindFields<TAsset, TField>()
        where TAsset : Attribute
        where TField : BaseConfigAttribute =>
        from asset in assets
        where asset.GetType().IsDefined(typeof(TAsset), inherit: true)
        from property in asset.GetType().GetProperties(Members)
        from attribute in property.GetCustomAttributes<TField>()
        select new ConfigField(attribute.ConfigKey, asset, property);

    private void Apply(ConfigField field, JsonElement value)
    {
        var type = field.Property.PropertyType;
        try
        {
            field.Property.SetValue(field.Asset, Convert(value, type) ?? throw new JsonException());
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            log.Error($"ReflectionUtility, Can't set Config Key <{field.Key}> Config Value <{value.GetRawText()}> "
                + $"of Type <{value.ValueKind}> to Field <{field.Property.Name}> with Type <{type.Name}> "
                + $"of Class <{field.Asset.GetType().Name}>");
        }
    }

    // The value's text is what gets read, so "5" fits a number just as 5 does.
    private static object? Convert(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.String && type != typeof(string)
            ? JsonSerializer.Deserialize(value.GetString()!, type)
            : value.Deserialize(type);

    private sealed record ConfigField(string Key, object Asset, PropertyInfo Property);
}
