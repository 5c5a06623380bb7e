namespace Zeltor.Tutorial;

/// <summary>The guide's last words: what food is for. Then it leaves the newcomer to play.</summary>
public sealed class FoodChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(FoodChapter);

    public override void StartChapter()
    {
        View.SetTipText(SideTip.Left, HintText);
        KeepGuideOffOwnCell();
        StartDelay(() =>
        {
            View.HideSideTip(SideTip.Left, completeCallback: null);
            View.ClearFocus();
            Finish();
        });
        LogChapterEvent(26);
    }
}
