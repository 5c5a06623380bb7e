namespace Zeltor.Tutorial;

/// <summary>A pause after the last level, so that the player sees it land before the guide speaks again.</summary>
public sealed class DelayAfterUpdateCellISkinLibrary : GuidedChapter<AvatarParametersTutorialScreen>
{
    public float DelayBeforeNextChapter { get; init; } = 1f;

    protected override void Begin()
    {
        View.SetActiveMainUiBlocking(true);
        After(DelayBeforeNextChapter, () =>
        {
            View.SetActiveMainUiBlocking(false);
            Finish();
        });
    }

    protected override void Unsubscribe()
    {
    }

    protected override void Undo() => View.SetActiveMainUiBlocking(false);
}
