namespace Zeltor.UI;

/// <summary>The view of a screen. Showing and hiding call back at once, unless a derived view animates.</summary>
public abstract class UIScreen : Component
{
    public Canvas Canvas => field ??= Node.Get<Canvas>();

    public OpacityGroup CanvasGroup => field ??= Node.Get<OpacityGroup>();

    public virtual void Show(Action? callback)
    {
        CanvasGroup.Alpha = 1;
        callback?.Invoke();
    }

    public virtual void Hide(Action? callback)
    {
        Canvas.LeaveAfterimage(UIConstants.UIScreenFadeTime);
        CanvasGroup.Alpha = 0;
        callback?.Invoke();
    }

    protected override void OnWake() => CanvasGroup.Alpha = 0;
}
