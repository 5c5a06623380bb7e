namespace Zeltor.Content;

/// <summary>Files each screen's layout and background under its key, in the records that the layers read.</summary>
public sealed class ScreenCatalog
{
    public UIResourceScreenContainer Templates { get; } = new();

    public UIMainScreensConfigs MainScreens { get; } = new();

    public UIPopupScreensConfigs Popups { get; } = new();

    public UIDialogScreensConfigs Dialogs { get; } = new();

    public void Add(
        UIMainScreenId id,
        UIPrefabResource resource,
        Action<Node> layout,
        UILayerBackgroundConfig? background = null) =>
        MainScreens.Configs.Add(id, Define(resource, FadingIn + layout, background ?? Backgrounds.Menu));

    public void Add(
        UIPopupScreenId id,
        UIPrefabResource resource,
        Action<Node> layout,
        UILayerBackgroundConfig? background = null) =>
        Popups.Configs.Add(id, Define(resource, layout, background ?? Backgrounds.Blurred));

    public void Add(UIDialogScreenId id, UIPrefabResource resource, Action<Node> layout) =>
        Dialogs.Configs.Add(id, Define(resource, layout, Backgrounds.Dim));

    /// <summary>The layout gets a root that fills the window and has its canvas and opacity group.</summary>
    public UIScreenConfig Define(UIPrefabResource resource, Action<Node> layout, UILayerBackgroundConfig background)
    {
        Templates.ResourceDictionary[resource.ToString()] =
            new(new Template(resource.ToString(), root => layout(root.OnScreen(sortOrder: 0))));
        return new UIScreenConfig(resource, background);
    }

    private static void FadingIn(Node root) => root.Rect().Entering(startScale: 1);
}
