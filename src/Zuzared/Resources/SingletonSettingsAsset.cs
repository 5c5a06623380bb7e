using System.Diagnostics.CodeAnalysis;

namespace Zuzared;

/// <summary>
/// A settings record that code nobody injects can reach: the first loaded record of its class. Until one is loaded
/// there is none, and each read looks again.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the record's class, never the type argument.")]
public abstract class SingletonSettingsAsset<T> : SettingsRecord
    where T : SingletonSettingsAsset<T>
{
    private static T? _instance;

    static SingletonSettingsAsset() => Ambient.OnShutdown(() => _instance = null);

    public static T? Instance
    {
        get
        {
            if (_instance is null || !IsLoaded(_instance))
            {
                _instance = Ambient.IsRunning ? Ambient.Engine.Settings.Loaded.OfType<T>().FirstOrDefault() : null;
            }

            return _instance;
        }
    }

    private static bool IsLoaded(T record) => Ambient.IsRunning && Ambient.Engine.Settings.Loaded.Contains(record);
}
