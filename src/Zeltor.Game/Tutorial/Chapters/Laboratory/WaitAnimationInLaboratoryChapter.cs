namespace Zeltor.Tutorial;

/// <summary>
/// Holds the laboratory still while the roulette runs and a moment after it lands. A roulette that the screen's
/// hiding cut short ends the wait too, or the walkthrough would hang on it; the rules then come once the player is
/// back in the laboratory.
/// </summary>
public sealed class WaitAnimationInLaboratoryChapter : GuidedChapter<LaboratoryTutorialView>
{
    public float DelayAfterAnimation { get; init; } = 0.5f;

    protected override void Begin()
    {
        if (!View.IsUpgradeUnderWay)
        {
            Finish();
            return;
        }

        View.OnUpgradeCompleted += View_OnUpgradeCompleted;
        View.SetActiveMainUiBlocking(true);
    }

    protected override void Unsubscribe()
    {
        if (TutorialView is { } view)
        {
            view.OnUpgradeCompleted -= View_OnUpgradeCompleted;
        }
    }

    protected override void Undo() => View.SetActiveMainUiBlocking(false);

    private void View_OnUpgradeCompleted()
    {
        View.OnUpgradeCompleted -= View_OnUpgradeCompleted;
        After(() => View.Node.IsActiveInScene, DelayAfterAnimation, () =>
        {
            View.SetActiveMainUiBlocking(false);
            Finish();
        });
    }
}
