namespace Zeltor.Tutorial;

/// <summary>A chapter that drives an overlay view, and so plays only where a state passes that kind of view.</summary>
public abstract class TutorialChapter<T> : BaseTutorialChapter
    where T : BaseTutorialView
{
    protected T? TutorialView { get; private set; }

    private static string Tag => $"TutorialChapter<{typeof(T).Name}>";

    public override void SetupCurrentTutorialView(BaseTutorialView? view)
    {
        if (view is null or { IsDestroyed: true })
        {
            GameLogger.Warning($"{Tag}: CanCastToView: BaseTutorialView is null!");
            return;
        }

        TutorialView = view as T
            ?? throw new InvalidCastException($"{Tag}: CanCastToView: Invalid type of {view.Node.Name}");
    }

    public override void Dispose()
    {
        TutorialView = null;
        base.Dispose();
    }
}
