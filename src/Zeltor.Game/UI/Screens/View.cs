namespace Zeltor;

/// <summary>A part of a screen that shows and hides by the opacity group on its node.</summary>
public interface IView
{
    void Show();

    void Hide();

    void Close();
}

/// <inheritdoc cref="IView"/>
public class View : Component, IView
{
    protected OpacityGroup ViewCanvasGroup => field ??= Node.Get<OpacityGroup>();

    public virtual void Show() => UIUtility.SetActiveCanvasGroup(ViewCanvasGroup, true);

    public virtual void Hide() => UIUtility.SetActiveCanvasGroup(ViewCanvasGroup, false);

    public virtual void Close() => Node.Destroy();
}
