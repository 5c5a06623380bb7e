using Zuzared.Engine.Animation;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.UI;

/// <summary>A view that starts hidden, and may arrive and leave by tweens.</summary>
public abstract class View : Component
{
    public Canvas ViewCanvas => Node.Get<Canvas>();

    public OpacityGroup ViewCanvasGroup => Node.Get<OpacityGroup>();

    /// <summary>The view takes input once its tween has ended; making it visible is the tween's business.</summary>
    public virtual void Show(Action? callback) => After(ShowView(), () =>
    {
        EnableView();
        OnShowed();
        callback?.Invoke();
    });

    /// <summary>Destroys the view once its tween has ended.</summary>
    public virtual void Close(Action? callback)
    {
        ViewCanvasGroup.Interactable = false;
        After(CloseView(), () =>
        {
            OnClosed();
            Node.Destroy();
            callback?.Invoke();
        });
    }

    public void EnableView() => SetEnableView(isInteractable: true, isBlocksRaycasts: true);

    public void DisableView(bool isBlockingRaycasts) => SetEnableView(isInteractable: false, isBlockingRaycasts);

    protected static void After(Tween? tween, Action action)
    {
        if (tween is null)
        {
            action();
        }
        else
        {
            tween.OnComplete(action);
        }
    }

    protected override void OnWake()
    {
        ViewCanvasGroup.Hide();
        DisableView(isBlockingRaycasts: false);
        Initialize();
    }

    protected virtual void SetEnableView(bool isInteractable, bool isBlocksRaycasts) =>
        (ViewCanvasGroup.Interactable, ViewCanvasGroup.BlocksInput) = (isInteractable, isBlocksRaycasts);

    protected virtual void Initialize()
    {
    }

    protected virtual void OnShowed()
    {
    }

    protected virtual void OnClosed()
    {
    }

    protected virtual Tween? ShowView() => null;

    protected virtual Tween? CloseView() => null;
}
