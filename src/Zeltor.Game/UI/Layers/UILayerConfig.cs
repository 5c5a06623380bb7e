namespace Zeltor.UI;

/// <summary>Where a layer's background and its screens sort among everything on the screen.</summary>
public sealed class UILayerConfig : SettingsRecord
{
    public int SortOrderView { get; set; }

    public int SortOrderBackground { get; set; }
}
