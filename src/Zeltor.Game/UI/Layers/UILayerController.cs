namespace Zeltor.UI;

/// <summary>
/// A layer with a stack of screens, of which only the top one shows. A screen leaves the stack before its hooks run,
/// because those hooks often open the next screen on the same layer.
/// </summary>
public abstract class UILayerController<TKey, TProperties>(
    UIScreenBuilder screenBuilder,
    UILayerBackground layerBackground,
    UILayerConfig layerConfig,
    UIScreensConfigs<TKey> screensConfigs) : UILayerControllerBase(screenBuilder, layerBackground, layerConfig)
    where TKey : struct, Enum
    where TProperties : class, IUIScreenProperties
{
    private const string Tag = "UILayerController";

    private readonly UIScreensCacheStack<TKey> _screens = new();

    /// <summary>A screen that is already open comes back to the top with the properties it had.</summary>
    public void ShowScreen(TKey screenKey, TProperties? properties)
    {
        if (_screens.Get(screenKey) is not { } open)
        {
            ShowNextScreen(screenKey, properties);
        }
        else if (open != _screens.Peek())
        {
            _screens.RemoveAbove(open).ForEach(DestroyScreen);
            RevealTop();
        }
    }

    /// <summary>
    /// Gives a screen that is open new properties where it stands, without the fade of a screen that opens, so that
    /// words which change while the player reads them do not flash; a screen that is not open opens.
    /// </summary>
    public void UpdateScreen(TKey screenKey, TProperties? properties)
    {
        if (_screens.Get(screenKey) is { } open)
        {
            open.Controller.SetProperties(properties);
        }
        else
        {
            ShowNextScreen(screenKey, properties);
        }
    }

    public bool IsOpen(TKey screenKey) => _screens.Get(screenKey) is not null;

    public void CloseScreen(TKey screenKey)
    {
        if (_screens.Get(screenKey) is not { } entry)
        {
            return;
        }

        var wasOnTop = entry == _screens.Peek();
        _screens.Remove(entry);
        DestroyScreen(entry);
        if (wasOnTop)
        {
            RevealTop();
        }
    }

    /// <summary>Also destroys the pooled screens of every layer.</summary>
    public void CloseAll()
    {
        _screens.RemoveAll().ForEach(DestroyScreen);
        ScreenBuilder.ClearPool();
        RevealTop();
    }

    public void AddScreenToPool(TKey screenKey)
    {
        if (screensConfigs.GetConfig(screenKey) is { } config)
        {
            ScreenBuilder.AddToPool(config);
        }
        else
        {
            GameLogger.Error($"{Tag}: Attempt to pull <{screenKey}> Screen with Nullable config ");
        }
    }

    private void ShowNextScreen(TKey screenKey, TProperties? properties)
    {
        var config = screensConfigs.GetConfig(screenKey);
        if (BuildScreen(config) is not { } controller || config is null)
        {
            return;
        }

        controller.OnCloseCall += ScreenController_OnCloseCall;
        if (_screens.Peek() is { Controller: { IsActive: true } covered })
        {
            covered.HideScreen();
        }

        controller.SetProperties(properties);
        _screens.Push(screenKey, controller, config);
        ShowOnBackground(controller, config);
    }

    private void RevealTop()
    {
        if (_screens.Peek() is not { } top)
        {
            LayerBackground.Hide();
        }
        else if (!top.Controller.IsActive)
        {
            ShowOnBackground(top.Controller, top.Config);
        }
    }

    private void DestroyScreen(UIScreenCache<TKey> entry)
    {
        entry.Controller.OnCloseCall -= ScreenController_OnCloseCall;
        ScreenBuilder.Destroy(entry.Controller);
    }

    private void ScreenController_OnCloseCall(IUIScreenController controller)
    {
        if (_screens.GetCache(controller) is { } entry)
        {
            CloseScreen(entry.Key);
        }
        else
        {
            GameLogger.Error($"{Tag}: CloseCall <{controller}> not found in screen cache");
        }
    }
}

/// <summary>The layer of the screens that fill the window.</summary>
public sealed class UIMainLayerController(
    UIScreenBuilder builder, UILayerBackground background, UILayerConfig config, UIMainScreensConfigs screens)
    : UILayerController<UIMainScreenId, IUIScreenProperties>(builder, background, config, screens);

/// <summary>The layer of the popups and offers.</summary>
public sealed class UIPopupLayerController(
    UIScreenBuilder builder, UILayerBackground background, UILayerConfig config, UIPopupScreensConfigs screens)
    : UILayerController<UIPopupScreenId, UIPopupScreenProperties>(builder, background, config, screens);

/// <summary>The layer of the dialogs.</summary>
public sealed class UIDialogLayerController(
    UIScreenBuilder builder, UILayerBackground background, UILayerConfig config, UIDialogScreensConfigs screens)
    : UILayerController<UIDialogScreenId, UIDialogParameters>(builder, background, config, screens);
