using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zeltor.Client;

/// <summary>
/// Keeps the text table in a file of the device's data folder, which starts as a copy of the built-in table. It is only
/// a cache, so no failure here stops the game.
/// </summary>
public sealed class LocalizationDeviceFileIO(IFileStore files, AssetFiles assets, string defaultLocalizationFilePath)
    : ILocalizationFileIO
{
    private const string Tag = nameof(LocalizationDeviceFileIO);

    public static ILocalizationFileIO Create(IFileStore files, AssetFiles assets, string defaultLocalizationFilePath) =>
        new LocalizationDeviceFileIO(files, assets, defaultLocalizationFilePath);

    public void Write(string fileName, IReadOnlyDictionary<string, string> localizationDict) =>
        SaveFile(fileName, localizationDict);

    /// <summary>The cached table; failing that the built-in one, which then seeds the cache.</summary>
    public Dictionary<string, string>? Read(string fileName)
    {
        if (IsFileExist(fileName) && LoadFile(fileName) is { } cached)
        {
            return cached;
        }

        var builtIn = GetDictFormDefaultAsset();
        if (builtIn is not null)
        {
            SaveFile(fileName, builtIn);
        }

        return builtIn;
    }

    private bool IsFileExist(string path) => files.Exists(path);

    private void SaveFile(string path, IReadOnlyDictionary<string, string> localizationDict)
    {
        try
        {
            files.WriteText(path, Parser.ToJson(localizationDict));
        }
        catch (StorageException exception)
        {
            GameLogger.Warning($"{Tag}, SaveFile: {exception.Message}");
        }
    }

    // A damaged cache is made anew from the built-in table.
    private Dictionary<string, string>? LoadFile(string path)
    {
        if (!IsFileExist(path))
        {
            GameLogger.Error($"LocalizationDeviceFileIO, LoadFile: path '{path}' not exist!");
            return null;
        }

        try
        {
            return files.ReadText(path) is { } json ? Parser.FromJson(json) : null;
        }
        catch (Exception exception) when (exception is JsonException or StorageException)
        {
            GameLogger.Warning($"{Tag}, LoadFile: '{path}' is damaged and is made anew. {exception.Message}");
            return null;
        }
    }

    private Dictionary<string, string>? GetDictFormDefaultAsset()
    {
        if (!assets.Exists(defaultLocalizationFilePath))
        {
            GameLogger.Error(
                $"LocalizationDeviceFileIO, Can't load resource by path <{defaultLocalizationFilePath}>! Check if file is exist or path is correct!");
            return null;
        }

        return Parser.FromJson(assets.ReadText(defaultLocalizationFilePath));
    }

    /// <summary>The table as indented JSON, one text a line, and back.</summary>
    private static class Parser
    {
        private static readonly JsonSerializerOptions Format =
            new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

        public static string ToJson(IReadOnlyDictionary<string, string> localizationDict) =>
            JsonSerializer.Serialize(localizationDict, Format);

        public static Dictionary<string, string> FromJson(string json) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(json)
            ?? throw new JsonException("The table is null.");
    }
}
