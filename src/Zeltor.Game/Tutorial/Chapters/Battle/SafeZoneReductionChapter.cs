namespace Zeltor.Tutorial;

/// <summary>The guide tells that the safe circle shrinks, while a hint points at the zone's timer.</summary>
public sealed class SafeZoneReductionChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(SafeZoneReductionChapter);

    public override void StartChapter()
    {
        View.SetTipText(SideTip.Left, HintText);
        KeepGuideOffOwnCell();
        View.SafeZoneReductionTutorialAnimation.IsActive = true;
        StartDelay(ChangeTipAndComplete);
        LogChapterEvent(23);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        if (TutorialView is { } view)
        {
            view.SafeZoneReductionTutorialAnimation.IsActive = false;
        }
    }
}
