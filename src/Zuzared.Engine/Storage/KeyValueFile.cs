using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuzared.Engine.Storage;

/// <summary>Typed values under keys, kept as one JSON file. Changes reach the file at the end of the frame.</summary>
public sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly IFileStore _files;
    private readonly Log _log;
    private readonly Dictionary<string, JsonElement> _values;
    private bool _isChanged;

    internal KeyValueFile(IFileStore files, string name, Log log)
    {
        _files = files;
        _log = log;
        Name = name;
        _values = Load();
    }

    public string Name { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none or it is of another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            return fallback;
        }

        try
        {
            return value.Deserialize<T>(Format) ?? fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        _values[key] = JsonSerializer.SerializeToElement(value, Format);
        _isChanged = true;
    }

    public void Remove(string key) => _isChanged |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _isChanged = true;
    }

    /// <summary>Writes the changes now. After a failure they stay in memory and go out with the next change.</summary>
    public void Save()
    {
        if (!_isChanged)
        {
            return;
        }

        _isChanged = false;
        try
        {
            _files.WriteText(Name, JsonSerializer.Serialize(_values, Format));
        }
        catch (StorageException exception)
        {
            _log.Error(exception.Message);
        }
    }

    private Dictionary<string, JsonElement> Load()
    {
        try
        {
            return _files.ReadText(Name) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException()
                : [];
        }
        catch (Exception exception) when (exception is JsonException or StorageException)
        {
            SetAside();
            return [];
        }
    }

    private void SetAside()
    {
        try
        {
            _log.Warning($"The save file \"{Name}\" is damaged and was set aside as \"{_files.SetAside(Name)}\".");
        }
        catch (StorageException exception)
        {
            _log.Warning($"The save file \"{Name}\" is damaged. {exception.Message}");
        }
    }
}
