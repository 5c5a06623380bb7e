namespace Zeltor.UI;

/// <summary>The view of a screen. Showing and hiding call back at once, unless a derived view animates.</summary>
public abstract class UIScreen : Component
{
    public Canvas Canvas => field ??= Node.Get<Canvas>();

    public OpacityGroup CanvasGroup => field ??= Node.Get<OpacityGroup>();

    /// <summary>Real seconds over which the screen's last picture fades when it hides; none at 0.</summary>
    protected virtual float FadeTime => UIConstants.UIScreenFadeTime;

    public virtual void Show(Action? callback)
    {
        CanvasGroup.Alpha = 1;
        callback?.Invoke();
    }

    public virtual void Hide(Action? callback)
    {
        if (FadeTime > 0)
        {
            Canvas.LeaveAfterimage(FadeTime);
        }

        CanvasGroup.Alpha = 0;
        callback?.Invoke();
    }

    protected override void OnWake() => CanvasGroup.Alpha = 0;
}
