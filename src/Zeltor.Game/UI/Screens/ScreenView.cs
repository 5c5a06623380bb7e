/*
 * Opens, closes and hides a screen without a controller. Open and Close only pass their callback
 * to two protected hooks, which a derived screen can override to animate; by default both finish
 * within the call. Closing destroys the node, while SetVisible just switches the opacity group and
 * can be undone.
 */
namespace Zeltor;

/// <summary>A whole screen that no layer manages.</summary>
public interface IScreenView
{
    void Open(Action? screenOpenedAction);

    void Close(Action? screenClosedAction);

    void SetVisible(bool isVisible);
}

/// <inheritdoc cref="IScreenView"/>
public class ScreenView : Component, IScreenView
{
    protected OpacityGroup MainCanvasGroup => field ??= Node.Get<OpacityGroup>();

    public virtual void Open(Action? screenOpenedAction) => BeginShowingActions(screenOpenedAction);

    public virtual void Close(Action? screenClosedAction) => BeginHidingActions(screenClosedAction);

    public virtual void SetVisible(bool isVisible) => UIUtility.SetActiveCanvasGroup(MainCanvasGroup, isVisible);

    protected virtual void BeginShowingActions(Action? onShown) => onShown?.Invoke();

    /// <summary>
    /// The callback comes after the destruction call, so it should not count on using this screen.
    /// An override that skips the base has to do both steps itself, or the node stays and the
    /// caller is never told.
    /// </summary>
    protected virtual void BeginHidingActions(Action? onHidden)
    {
        Node.Destroy();
        onHidden?.Invoke();
    }
}
