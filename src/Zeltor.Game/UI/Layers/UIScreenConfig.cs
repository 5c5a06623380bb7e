namespace Zeltor.UI;

/// <summary>What a screen is built from and what lies behind it. The screen pool goes by its identity.</summary>
public sealed class UIScreenConfig(UIPrefabResource prefabResource, UILayerBackgroundConfig backgroundConfig)
{
    public UIPrefabResource PrefabResource => prefabResource;

    public UILayerBackgroundConfig UiLayerBackgroundConfig => backgroundConfig;
}
