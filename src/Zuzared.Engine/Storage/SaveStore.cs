namespace Zuzared.Engine.Storage;

/// <summary>The device's preferences and the game's named save files, each loaded on first use.</summary>
public sealed class SaveStore
{
    private const string PreferencesFile = "Preferences.json";
    private const string DefaultFile = "SaveData.json";
    private const string DeviceFile = "Device.json";
    private const string DeviceIdKey = "id";

    private readonly Dictionary<string, KeyValueFile> _open = [];
    private readonly IFileStore _files;
    private readonly Log _log;

    internal SaveStore(IFileStore files, Log log)
    {
        _files = files;
        _log = log;
    }

    public KeyValueFile Preferences => Open(PreferencesFile);

    /// <summary>The save file for values that need none of their own.</summary>
    public KeyValueFile Default => Open(DefaultFile);

    /// <summary>Random, made once, and kept apart from the preferences so that wiping those leaves it alone.</summary>
    public string DeviceId => field ??= LoadOrCreateDeviceId();

    public KeyValueFile Open(string name)
    {
        if (!_open.TryGetValue(name, out var file))
        {
            _open[name] = file = new KeyValueFile(_files, name, _log);
        }

        return file;
    }

    /// <summary>Writes every file that has changed.</summary>
    public void Flush()
    {
        foreach (var file in _open.Values)
        {
            file.Save();
        }
    }

    private string LoadOrCreateDeviceId()
    {
        var file = Open(DeviceFile);
        var id = file.Get(DeviceIdKey, "");
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            file.Set(DeviceIdKey, id);
            file.Save();
        }

        return id;
    }
}
