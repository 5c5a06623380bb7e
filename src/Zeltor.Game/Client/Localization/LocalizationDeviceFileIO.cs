using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zeltor.Client;

/// <summary>Reads and writes the text cache. It is only a cache, so no failure here stops the game.</summary>
public sealed class LocalizationDeviceFileIO(IFileStore files, AssetFiles assets, string defaultLocalizationFilePath)
{
    private const string Tag = nameof(LocalizationDeviceFileIO);

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Write(string fileName, IReadOnlyDictionary<string, string> localizationDict)
    {
        try
        {
            files.WriteText(fileName, JsonSerializer.Serialize(localizationDict, Format));
        }
        catch (StorageException exception)
        {
            GameLogger.Warning($"{Tag}, Write: {exception.Message}");
        }
    }

    /// <summary>The cached table; failing that the built-in one, which then seeds the cache.</summary>
    public Dictionary<string, string>? Read(string fileName)
    {
        if (LoadFile(fileName) is { } cached)
        {
            return cached;
        }

        if (!assets.Exists(defaultLocalizationFilePath))
        {
            GameLogger.Error($"{Tag}, Can't load resource by path <{defaultLocalizationFilePath}>! "
                + "Check if file is exist or path is correct!");
            return null;
        }

        var builtIn = Parse(assets.ReadText(defaultLocalizationFilePath));
        Write(fileName, builtIn);
        return builtIn;
    }

    private static Dictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("The table is null.");

    private Dictionary<string, string>? LoadFile(string fileName)
    {
        try
        {
            return files.ReadText(fileName) is { } json ? Parse(json) : null;
        }
        catch (Exception exception) when (exception is JsonException or StorageException)
        {
            GameLogger.Warning($"{Tag}, LoadFile: '{fileName}' is damaged and is made anew. {exception.Message}");
            return null;
        }
    }
}
