namespace Zeltor.Tutorial;

/// <summary>Decides, at launch and after every match, which tutorials may start.</summary>
public sealed class TutorialUpdater(
    ITutorialManager tutorials,
    NewbiePlayerSettingsClient newbieSettings,
    AccountDataHolder account)
{
    private static readonly TutorialType[] Mandatory =
        [TutorialType.CoreMechanic, TutorialType.RealBattle, TutorialType.SkinLibrary, TutorialType.LootBoxes];

    private static readonly TutorialType[] Optional =
        [TutorialType.GlobalLeaderboard, TutorialType.Laboratory, TutorialType.Achievements, TutorialType.Leagues];

    public void Update()
    {
        foreach (var type in Mandatory)
        {
            tutorials.ActivateTutorial(type);
        }

        foreach (var type in Optional)
        {
            tutorials.ActivateTutorial(type);
        }

        // A newcomer is not shown the booster screen, so its walkthrough has to wait.
        if (newbieSettings.ShouldShowBoosters(account.MatchCount))
        {
            tutorials.ActivateTutorial(TutorialType.Boosters);
        }

        tutorials.ActivateTutorial(TutorialType.DailyQuests);
    }
}
