/*
 * Matches configuration keys to settings properties by reflection, in both directions. The records
 * come from GetAllSettingsAssets and are narrowed to classes marked with TAsset; FieldsOf then
 * pairs each TField attribute on their properties with its key. SetConfig parses JSON text, passes
 * it to its dictionary overload and writes matching values into the records, while GetConfig reads
 * them back out as JSON. Problems with single keys are logged and the remaining keys still
 * handled.
 */
using System.Reflection;
using System.Text.Json;

namespace Zuzared.ConfigLoader;

/// <summary>
/// Moves values between a flat configuration and settings records; a derived loader says which records there are
/// and whether it writes to them.
/// </summary>
public abstract class BaseConfigLoader(string tag, Log log) : IConfigLoader
{
    /// <summary>
    /// Instance properties of any visibility count, but static ones do not, nor do private ones
    /// declared in a base class, which reflection leaves out.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected string Tag { get; } = tag;

    protected Log Log { get; } = log;

    public virtual void SetConfig<TAsset, TField>(string json)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        Dictionary<string, JsonElement>? config;
        try
        {
            config = ConfigParser.DeserializeConfig(json);
        }
        catch (JsonException)
        {
            Log.Error($"{Tag}, Can't deserialize json <{json}>!");
            return;
        }

        SetConfig<TAsset, TField>(config);
    }

    public virtual void SetConfig<TAsset, TField>(IReadOnlyDictionary<string, JsonElement>? config)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        if (config is null)
        {
            Log.Error($"{Tag}, configDict is null!");
            return;
        }

        // Missing keys and values that do not convert are only logged inside this call, so the
        // completion message follows them too.
        SetConfigParamsToSoWithAttribute<TAsset, TField>(Tagged<TAsset>(GetAllSettingsAssets()), config);
        Log.Info($"{Tag}, Set Config Params Completed!");
    }

    public virtual string GetConfig<TAsset, TField>(bool isPretty)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        var config = new Dictionary<string, object?>();
        foreach (var (key, asset, property) in FieldsOf<TField>(Tagged<TAsset>(GetAllSettingsAssets())))
        {
            var value = property.GetValue(asset);
            // The first value read for a key stays. If two records give 5 and then 7, 5 is written
            // out and a warning logged; a repeat that is equal passes silently. Equals decides, so
            // two separate List objects differ even with the same contents.
            if (!config.TryAdd(key, value) && !Equals(config[key], value))
            {
                Log.Warning($"ReflectionUtility, Key <{key}> has different values: <{config[key]}> and <{value}>."
                    + $"In config will be used value: <{config[key]}>");
            }
        }

        try
        {
            return ConfigParser.SerializeConfig(config, isPretty);
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException)
        {
            Log.Error($"{Tag}, Can't serialize all fields with attribute. Exception message <{exception.Message}>");
            return "";
        }
    }

    /// <summary>Writes the configuration into the members of the given records that carry a key.</summary>
    protected virtual void SetConfigParamsToSoWithAttribute<TAsset, TField>(
        IEnumerable<object> assets, IReadOnlyDictionary<string, JsonElement> config)
        where TAsset : Attribute
        where TField : BaseConfigAttribute
    {
        foreach (var field in FieldsOf<TField>(assets))
        {
            if (config.TryGetValue(field.Key, out var value))
            {
                Apply(field, value);
            }
            else
            {
                // The property keeps the value it had, so a configuration may cover only some of
                // the keys.
                Log.Warning($"ReflectionUtility, There is no key <{field.Key}> in config file!");
            }
        }
    }

    /// <summary>Every settings record there is, of any class.</summary>
    protected abstract IEnumerable<object> GetAllSettingsAssets();

    private static IEnumerable<object> Tagged<TAsset>(IEnumerable<object> assets)
        where TAsset : Attribute =>
        assets.Where(asset => asset.GetType().IsDefined(typeof(TAsset), inherit: true));

    /// <summary>
    /// A property yields one entry for each TField attribute it carries, so it can answer to
    /// several keys. The query is lazy: reflection runs while the caller enumerates.
    /// </summary>
    private static IEnumerable<ConfigField> FieldsOf<TField>(IEnumerable<object> assets)
        where TField : BaseConfigAttribute =>
        from asset in assets
        from property in asset.GetType().GetProperties(Members)
        from attribute in property.GetCustomAttributes<TField>()
        select new ConfigField(attribute.ConfigKey, asset, property);

    /// <summary>
    /// Converts the value to the property's type and assigns it, logging failures instead of
    /// throwing them on.
    /// </summary>
    private void Apply(ConfigField field, JsonElement value)
    {
        var type = field.Property.PropertyType;
        object? converted = value;
        try
        {
            // A null result is treated as a failed conversion, so it is logged like one and null
            // is not assigned.
            converted = ConfigParser.ConvertObject(value, type) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Log.Error($"ReflectionUtility, Can't cast Object <{value}> Object.ToString() <{value.GetRawText()}"
                + $"> of Type <{value.ValueKind}> to Type <{type.Name}>");
        }

        try
        {
            // After a failed conversion this still holds the raw JsonElement. A property of type
            // object accepts it; one of type int throws ArgumentException, so the old value stays
            // and a second error names the property and class. A property without a setter ends in
            // the same catch.
            field.Property.SetValue(field.Asset, converted);
        }
        catch (ArgumentException)
        {
            Log.Error($"ReflectionUtility, Can't set Config Key <{field.Key}> Config Value <{value.GetRawText()}"
                + $"> of Type <{value.ValueKind}> to Field <{field.Property.Name}> with Type <{type.Name}"
                + $"> of Class <{field.Asset.GetType().Name}>");
        }
    }

    private sealed record ConfigField(string Key, object Asset, PropertyInfo Property);
}
