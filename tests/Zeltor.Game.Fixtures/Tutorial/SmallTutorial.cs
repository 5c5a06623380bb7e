using Zeltor.Tutorial;
using Zuzared;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>
/// A mandatory tutorial in two chapters, one in the main menu and one on the chests screen, each waiting for the test
/// to complete it. It counts how often each chapter has started, across relaunches of the game.
/// </summary>
public sealed class SmallTutorial
{
    public const TutorialType Type = TutorialType.LootBoxes;

    private readonly Chapter _menu = new();
    private readonly Chapter _chests = new();

    public SmallTutorial() => Container = new TutorialContainer(new ConsistentTutorial
    {
        TutorialType = Type,
        TutorialOrder = 1,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu", _menu)),
            new(CustomTutorialStateId.LootBoxes, new TutorialScenario("Chests", _chests)),
        ],
    });

    public TutorialContainer Container { get; }

    public string Id => Type.GetDescription();

    public (int Menu, int Chests) Starts => (_menu.Starts, _chests.Starts);

    public bool IsInMenuChapter => _menu.IsPlaying;

    public bool IsInChestsChapter => _chests.IsPlaying;

    public void CompleteMenuChapter() => Complete(_menu);

    public void CompleteChestsChapter() => Complete(_chests);

    private static void Complete(Chapter chapter)
    {
        Assert.True(chapter.IsPlaying, "The chapter is not playing.");
        chapter.CompleteChapter();
    }

    private sealed class Chapter : BaseTutorialChapter
    {
        public int Starts { get; private set; }

        public bool IsPlaying { get; private set; }

        public override void StartChapter() => (Starts, IsPlaying) = (Starts + 1, true);

        public override void StopChapter() => IsPlaying = false;
    }
}
