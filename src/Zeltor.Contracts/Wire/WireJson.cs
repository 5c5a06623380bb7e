using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The JSON form that game and meta server share.</summary>
public static class WireJson
{
    // Converters are cached inside the shared options, so whoever reads lends them its context for that one call.
    [ThreadStatic]
    private static IWireReadContext? _readContext;

    /// <summary>
    /// Enumerations travel as their wire texts through these options only, so other JSON keeps their numbers.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    internal static IWireReadContext? ReadContext => _readContext;

    /// <summary>
    /// Works out how each record is read and written, and makes the code that does it, which its first use would
    /// otherwise wait for.
    /// </summary>
    public static void Prepare()
    {
        foreach (var record in typeof(WireJson).Assembly.GetExportedTypes())
        {
            if (record is { IsSealed: true, IsAbstract: false, IsGenericType: false }
                && !record.IsAssignableTo(typeof(JsonConverter)))
            {
                Options.GetTypeInfo(record);
                Rehearse(record);
            }
        }

        EventParametersConverter.Prepare();
    }

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json, IWireReadContext? context = null)
    {
        _readContext = context;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        finally
        {
            _readContext = null;
        }
    }

    // The accessors of a record's members are made on their first call: an empty record, written and read back, calls
    // them all. A record that has no empty form is left to its first real use.
    private static void Rehearse(Type record)
    {
        if (record.IsValueType)
        {
            return;
        }

        try
        {
            var written = JsonSerializer.Serialize(RuntimeHelpers.GetUninitializedObject(record), record, Options);
            JsonSerializer.Deserialize(written, record, Options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException
            or InvalidOperationException or ArgumentException or NullReferenceException or TargetInvocationException)
        {
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            // Nothing here is embedded in a web page, so names and offsets may stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new EnumConverterFactory() },
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    private sealed class EnumConverterFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
        {
            var converterType = typeof(ResponseStringToEnumConverter<>).MakeGenericType(typeToConvert);
            return (JsonConverter)Activator.CreateInstance(converterType)!;
        }
    }
}
