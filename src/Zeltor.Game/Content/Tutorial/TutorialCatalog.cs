using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The tutorials that the game ships. The mandatory ones play one after another in their order; the optional ones
/// wake on their screen once those are done. Each is authored in a file of its own under Walkthroughs.
/// </summary>
public static class TutorialCatalog
{
    public static TutorialContainer Container() => new(
    [
        // Mandatory, in the order they play.
        CoreMechanicTutorial.Build(),
        RealBattleTutorial.Build(),
        LootBoxesTutorial.Build(),
        SkinLibraryTutorial.Build(),

        // Optional.
        GlobalLeaderboardTutorial.Build(),
        LaboratoryTutorial.Build(),
        AchievementsTutorial.Build(),
        LeaguesTutorial.Build(),
        BoostersTutorial.Build(),
        DailyQuestsTutorial.Build(),
    ]);
}
