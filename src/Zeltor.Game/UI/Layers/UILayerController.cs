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

    protected UIScreensCacheStack<TKey> ScreensCache { get; } = new();

    /// <summary>A screen that is already open comes back to the top with the properties it had.</summary>
    public void ShowScreen(TKey screenKey, TProperties? properties)
    {
        if (ScreensCache.Peek() is { } top && IsKey(top, screenKey))
        {
            return;
        }

        if (ScreensCache.Contains(screenKey))
        {
            ShowExistedScreen(screenKey);
        }
        else
        {
            ShowNextScreen(screenKey, properties);
        }
    }

    /// <summary>
    /// Gives a screen that is open new properties where it stands, without the fade of a screen that opens, so that
    /// words which change while the player reads them do not flash; a screen that is not open opens.
    /// </summary>
    public void UpdateScreen(TKey screenKey, TProperties? properties)
    {
        if (ScreensCache.Get(screenKey) is { } open)
        {
            open.Controller.SetProperties(properties);
        }
        else
        {
            ShowNextScreen(screenKey, properties);
        }
    }

    public bool IsOpen(TKey screenKey) => ScreensCache.Contains(screenKey);

    /// <summary>The screen below one that closes on top comes back; one that closes below the top leaves unseen.</summary>
    public void CloseScreen(TKey screenKey)
    {
        if (ScreensCache.Peek() is { } top && IsKey(top, screenKey))
        {
            ScreensCache.Pop();
            DestroyScreen(top);
            if (ScreensCache.Peek() is { } below)
            {
                ShowExistedScreen(below.Key);
            }
            else
            {
                LayerBackground.Hide();
            }
        }
        else if (ScreensCache.Remove(screenKey) is { } entry)
        {
            DestroyScreen(entry);
        }
    }

    /// <summary>Also destroys the pooled screens of every layer.</summary>
    public void CloseAll()
    {
        var entries = ScreensCache.ToList();
        ScreensCache.Clear();
        entries.ForEach(DestroyScreen);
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
        HideCurrentScreen();
        controller.SetProperties(properties);
        ScreensCache.Push(screenKey, controller, config);
        ShowOnBackground(controller, config);
    }

    /// <summary>The screen on top goes under the next one, and stays in the stack.</summary>
    private void HideCurrentScreen()
    {
        if (ScreensCache.Peek() is { Controller: { IsActive: true } covered })
        {
            covered.HideScreen();
        }
    }

    /// <summary>Brings an open screen back to the top with the config that it was opened with.</summary>
    private void ShowExistedScreen(TKey screenKey)
    {
        CollapseStack(screenKey);
        RevealTop();
    }

    /// <summary>Takes every screen above the key's off the stack first, and only then destroys them, top first.</summary>
    private void CollapseStack(TKey screenKey)
    {
        List<UIScreenCache<TKey>> above = [];
        while (ScreensCache.Peek() is { } top && !IsKey(top, screenKey))
        {
            above.Add(ScreensCache.Pop()!);
        }

        above.ForEach(DestroyScreen);
    }

    private void RevealTop()
    {
        if (ScreensCache.Peek() is not { } top)
        {
            LayerBackground.Hide();
        }
        else if (!top.Controller.IsActive)
        {
            ShowOnBackground(top.Controller, top.Config);
        }
    }

    private static bool IsKey(UIScreenCache<TKey> entry, TKey screenKey) =>
        EqualityComparer<TKey>.Default.Equals(entry.Key, screenKey);

    private void DestroyScreen(UIScreenCache<TKey> entry)
    {
        entry.Controller.OnCloseCall -= ScreenController_OnCloseCall;
        ScreenBuilder.Destroy(entry.Controller);
    }

    private void ScreenController_OnCloseCall(IUIScreenController controller)
    {
        if (ScreensCache.GetCache(controller) is { } entry)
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
