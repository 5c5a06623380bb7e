namespace Zeltor.Tutorial;

/// <summary>How achievements are earned and claimed, after which the guide leaves.</summary>
public sealed class RulesAchievementsChapter : InformationStep<AchievementsTutorialView>
{
    protected override int? Step => 151;

    protected override bool HandsOver => false;

    protected override Node?[] About => View.FirstRowsAndClaims();
}
