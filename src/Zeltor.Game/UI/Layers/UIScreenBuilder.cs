namespace Zeltor.UI;

/// <summary>The parent of every screen.</summary>
public sealed class UIContainer : Component;

/// <summary>The templates of all screens.</summary>
public sealed class UIResourceScreenContainer : ResourceTypedContainer<UIPrefabResource>;

/// <summary>Makes screens from their configs for all layers, and keeps those that were built ahead of time.</summary>
public sealed class UIScreenBuilder(UIContainer uiContainer, UIResourceScreenContainer resourceContainer)
{
    private const string Tag = "UIScreenBuilder";

    private readonly Dictionary<UIScreenConfig, IUIScreenController> _screenPool = [];

    /// <summary>The config's pooled screen or a new, hidden one; null, with a log line, if there is none.</summary>
    public IUIScreenController? Build(UIScreenConfig? screenConfig)
    {
        if (screenConfig is null)
        {
            GameLogger.Warning("UIScreenBuilder: Attempt to build screen with Nullable config");
            return null;
        }

        if (_screenPool.TryGetValue(screenConfig, out var pooled))
        {
            return pooled;
        }

        var screen = uiContainer.Engine.Spawn(resourceContainer.Get(screenConfig.PrefabResource)!, uiContainer.Node);
        var controller = screen.Find<IUIScreenController>();
        if (controller is null)
        {
            GameLogger.Error(
                $"{Tag}: Screen should be have {typeof(IUIScreenController)} component on the screen view");
            screen.Destroy();
        }

        return controller;
    }

    /// <summary>Builds a screen ahead, and has workers paint its pictures meanwhile.</summary>
    public void AddToPool(UIScreenConfig screenConfig)
    {
        if (Build(screenConfig) is { } controller)
        {
            _screenPool[screenConfig] = controller;
            uiContainer.Engine.UI.PrewarmArt(controller.Canvas.Node);
        }
    }

    /// <summary>Hides a screen, and destroys it unless it is pooled.</summary>
    public void Destroy(IUIScreenController controller)
    {
        if (controller.IsActive)
        {
            controller.HideScreen();
        }

        if (!_screenPool.ContainsValue(controller))
        {
            controller.Destroy();
        }
    }

    public void ClearPool()
    {
        var pooled = _screenPool.Values.ToList();
        _screenPool.Clear();
        pooled.ForEach(Destroy);
    }
}
