namespace Zeltor.Tutorial;

/// <summary>A last word on the list of every league, after which the guide leaves.</summary>
public sealed class ShowTipInWorldTabGlobalLeaderboardChapter : InformationStep<GlobalLeaderboardTutorialView>
{
    protected override bool HandsOver => false;

    /// <summary>The word is about climbing this list, so the player's own row stays in view.</summary>
    protected override Node?[] About => [View.OwnRow];
}
