namespace Zeltor.Tutorial;

/// <summary>Decides, at launch and after every match, which tutorials may start.</summary>
public sealed class TutorialUpdater(
    ITutorialManager tutorials,
    NewbiePlayerSettingsClient newbieSettings,
    AccountDataHolder account)
{
    public void Update()
    {
        // A newcomer is not shown the booster screen, so its walkthrough has to wait.
        var isNewbie = !newbieSettings.ShouldShowBoosters(account.MatchCount);
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            if (type != TutorialType.Boosters || !isNewbie)
            {
                tutorials.ActivateTutorial(type);
            }
        }
    }
}
