namespace Zeltor.UI;

/// <summary>
/// The controller of a screen, on the same node as its view. It subscribes in <see cref="OnShowBegin"/> or
/// <see cref="OnShowed"/> and unsubscribes in <see cref="OnHideBegin"/>; a pooled screen does both many times.
/// </summary>
public abstract class UIScreenController<TScreen, TProperties> : Component, IUIScreenController
    where TScreen : UIScreen
    where TProperties : class, IUIScreenProperties
{
    // Tells a show or a hide, when its animation ends, whether the opposite has begun since.
    private int _transition;

    public event Action<IUIScreenController>? OnCloseCall;

    public TScreen Screen => field ??= Node.Get<TScreen>();

    public bool IsActive { get; private set; }

    public Canvas Canvas => Screen.Canvas;

    public OpacityGroup CanvasGroup => Screen.CanvasGroup;

    protected virtual bool IsAutoShowLayerBackground => true;

    protected UILayerBackground? UILayerBackground { get; private set; }

    /// <summary>Null if the screen was opened with none, or with properties of another class.</summary>
    protected TProperties? ScreenProperties { get; private set; }

    public virtual void SetBackground(UILayerBackground layerBackground) => UILayerBackground = layerBackground;

    public virtual void SetProperties(IUIScreenProperties? properties) => ScreenProperties = properties as TProperties;

    public virtual void ShowScreen(Action? callback = null)
    {
        var transition = ++_transition;
        IsActive = true;
        if (IsAutoShowLayerBackground)
        {
            ShowBackground();
        }

        Node.IsActive = true;
        OnShowBegin();
        if (transition != _transition)
        {
            return;
        }

        // Pictures that the screen has just been given are painted on workers while it appears.
        Engine.UI.PrewarmArt(Node);

        Screen.Show(() =>
        {
            if (transition == _transition)
            {
                CanvasGroup.Interactable = true;
                OnShowed();
                callback?.Invoke();
            }
        });
    }

    public virtual void HideScreen(Action? callback = null)
    {
        var transition = ++_transition;
        IsActive = false;
        HideBackground();
        CanvasGroup.Interactable = false;
        OnHideBegin();
        if (transition != _transition)
        {
            return;
        }

        Screen.Hide(() =>
        {
            if (transition == _transition)
            {
                Node.IsActive = false;
                OnHidden();
                callback?.Invoke();
            }
        });
    }

    public virtual void Destroy() => Node.Destroy();

    /// <summary>Asks the layer to close the screen.</summary>
    public virtual void Close() => OnCloseCall?.Invoke(this);

    protected override void OnWake()
    {
        CanvasGroup.Interactable = false;
        Node.IsActive = false;
        OnInitialize();
    }

    /// <summary>Once, when the screen is built. The components below the root have not woken yet.</summary>
    protected virtual void OnInitialize()
    {
    }

    /// <summary>The node is active and the view is about to appear.</summary>
    protected virtual void OnShowBegin()
    {
    }

    /// <summary>The view has appeared and takes input.</summary>
    protected virtual void OnShowed()
    {
    }

    /// <summary>The view takes no more input and is about to disappear.</summary>
    protected virtual void OnHideBegin()
    {
    }

    /// <summary>The view has disappeared and the node is inactive.</summary>
    protected virtual void OnHidden()
    {
    }

    protected void ShowBackground(Action? callback = null)
    {
        if (UILayerBackground is { IsDestroyed: false } background)
        {
            background.Show(callback);
        }
    }

    protected void HideBackground(Action? callback = null)
    {
        if (UILayerBackground is { IsDestroyed: false } background)
        {
            background.Hide(callback);
        }
    }
}
