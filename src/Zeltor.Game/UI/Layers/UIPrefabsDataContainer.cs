namespace Zeltor.UI;

/// <summary>The templates of the views that no layer manages, each named after its main class.</summary>
public sealed class UIPrefabsDataContainer : PrefabsDataContainer;
