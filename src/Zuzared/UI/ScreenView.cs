using Zuzared.Engine.Animation;

namespace Zuzared.UI;

/// <summary>A view that can also leave without being destroyed.</summary>
public abstract class ScreenView : View
{
    public virtual void Hide(Action? callback)
    {
        DisableView(isBlockingRaycasts: false);
        After(HideViewTween(), () =>
        {
            OnClosed();
            callback?.Invoke();
        });
    }

    protected virtual Tween? HideViewTween() => CloseView();
}
