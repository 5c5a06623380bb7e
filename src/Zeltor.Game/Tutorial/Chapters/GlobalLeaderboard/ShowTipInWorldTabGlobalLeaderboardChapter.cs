namespace Zeltor.Tutorial;

/// <summary>A last word on the list of every league, after which the guide leaves.</summary>
public sealed class ShowTipInWorldTabGlobalLeaderboardChapter : InformationStep<GlobalLeaderboardTutorialView>
{
    protected override bool HandsOver => false;
}
