namespace Zeltor.Tutorial;

/// <summary>
/// The leaderboard, held back since the match began, comes in while the guide speaks of it, and stays. The step is
/// logged when the chapter ends, so that its time covers the whole hint.
/// </summary>
public sealed class LeaderBoardChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(LeaderBoardChapter);

    public override void StartChapter()
    {
        View.SetTipText(SideTip.Left, HintText);
        KeepGuideOffOwnCell();
        View.SetActiveLeaderBoard(true);
        StartDelay(ChangeTipAndComplete);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        if (IsDone)
        {
            LogChapterEvent(25);
        }
    }
}
