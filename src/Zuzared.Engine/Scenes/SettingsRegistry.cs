namespace Zuzared.Engine.Scenes;

/// <summary>Every settings record of the run, so that a configuration can be applied to all of them.</summary>
public sealed class SettingsRegistry
{
    private readonly List<SettingsRecord> _loaded = [];

    public IReadOnlyList<SettingsRecord> Loaded => _loaded;

    /// <summary>Lists a record and runs its load hook, unless it is listed already.</summary>
    public T Load<T>(T record)
        where T : SettingsRecord
    {
        if (!_loaded.Contains(record))
        {
            _loaded.Add(record);
            record.OnLoad();
        }

        return record;
    }

    internal void UnloadAll()
    {
        _loaded.ForEach(static record => record.OnUnload());
        _loaded.Clear();
    }
}
