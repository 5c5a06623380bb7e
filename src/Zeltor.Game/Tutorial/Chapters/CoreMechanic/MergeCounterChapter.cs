namespace Zeltor.Tutorial;

/// <summary>Explains the merge timer, which counts the thrown half down to its last second and stays there.</summary>
public sealed class MergeCounterChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "MergeCounterChapter";

    private Routine? _delay;

    /// <summary>Real seconds for which the timer is explained.</summary>
    public float Delay { get; init; }

    public override void StartChapter()
    {
        var view = View;
        view.SetTipText(Side, HintText);
        _delay = Routines.StartTimerRealtime(Delay, () =>
        {
            view.SetActiveMergeTimeTutorialAnimation(false);
            ChangeTipAndComplete();
        });
        LogChapterEvent(7);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _delay?.Stop();
        _delay = null;
    }
}
