/*
 * Replaces the guide's words, waits out Delay, then completes midway through the guide's change,
 * ready for the next chapter's words.
 */
namespace Zeltor.Tutorial;

/// <summary>The guide says what wins a match.</summary>
public sealed class AimOfTheGameChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(AimOfTheGameChapter);

    public override void StartChapter()
    {
        View.SetTipText(SideTip.Left, HintText);
        KeepGuideOffOwnCell();
        StartDelay(ChangeTipAndComplete);
        LogChapterEvent(25);
    }
}
