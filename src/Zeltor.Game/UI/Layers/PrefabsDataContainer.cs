namespace Zeltor;

/// <summary>Templates that are looked up by the name of their main class.</summary>
public abstract class PrefabsDataContainer : SettingsRecord
{
    public IReadOnlyList<Template> Objects { get; set; } = [];

    /// <summary>The template named like <typeparamref name="T"/>, if it makes one; null otherwise.</summary>
    public Template<T>? GetPrefab<T>()
        where T : class => GetSceneObjectPrefab<T>() as Template<T>;

    public Template? GetSceneObjectPrefab<T>() => Objects.FirstOrDefault(template => template.Name == typeof(T).Name);
}
