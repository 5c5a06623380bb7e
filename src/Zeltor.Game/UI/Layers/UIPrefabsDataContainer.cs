namespace Zeltor.UI;

/// <summary>The templates of the views that no layer manages, each named after its main class.</summary>
public sealed class UIPrefabsDataContainer : SettingsRecord
{
    public IReadOnlyList<Template> Objects { get; set; } = [];

    public Template<T>? GetPrefab<T>()
        where T : class => GetSceneObjectPrefab<T>() as Template<T>;

    public Template? GetSceneObjectPrefab<T>() => Objects.FirstOrDefault(template => template.Name == typeof(T).Name);
}
