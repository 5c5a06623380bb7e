namespace Zeltor.Tutorial;

/// <summary>How quests renew and pay, after which the guide leaves.</summary>
public sealed class RulesDailyQuestsTutorialChapter : InformationStep<DailyQuestsTutorialView>
{
    protected override int? Step => 131;

    protected override bool HandsOver => false;

    protected override Node?[] About => View.QuestsAndRenewal();
}
