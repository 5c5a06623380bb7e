/*
 * Sets up an information step numbered 130 that shows its tip and concerns the quests and their
 * renewal.
 */
namespace Zeltor.Tutorial;

/// <summary>What the day's quests are.</summary>
public sealed class LearnAboutQuestsDailyQuestsTutorialChapter : InformationStep<DailyQuestsTutorialView>
{
    protected override int? Step => 130;

    protected override bool ShowsTip => true;

    protected override Node?[] About => View.QuestsAndRenewal();
}
