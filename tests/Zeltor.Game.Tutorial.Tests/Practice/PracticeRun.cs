using Zeltor.Content;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>The practice scene with a test's own lessons, entered by a new account's first Play.</summary>
internal static class PracticeRun
{
    /// <summary>Plays until the first lesson has made the practice player.</summary>
    public static GameDriver Start(int seed, params BaseTutorialChapter[] lessons) =>
        Start(new DriverOptions { Seed = seed }, lessons);

    /// <summary>The same, on a device of the options' making.</summary>
    public static GameDriver Start(DriverOptions options, params BaseTutorialChapter[] lessons)
    {
        var game = GameDriver.LaunchToMenu(options with { IsNewToTutorials = true, Tutorials = Tutorials(lessons) });
        try
        {
            game.PlayToPractice();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A lesson as the game ships it.</summary>
    public static T Shipped<T>()
        where T : BaseTutorialChapter => CoreMechanicTutorial.Practice().OfType<T>().Single();

    private static TutorialContainer Tutorials(BaseTutorialChapter[] lessons) => new(new ConsistentTutorial
    {
        TutorialType = TutorialType.CoreMechanic,
        TutorialOrder = 1,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu")),
            new(CustomTutorialStateId.LoadingToMatch, new TutorialScenario("Loading")),
            new(CustomTutorialStateId.CoreMechanic, new TutorialScenario("Practice", lessons)),
        ],
    });
}

/// <summary>
/// Leaves the player as the lessons before the hunter split do, in one body with the food goal and one enemy
/// eaten, at rest at a place of the seed's choosing, with the practice stick and the split button.
/// </summary>
internal sealed class Grown : CoreMechanicTutorialChapter
{
    public override void StartChapter()
    {
        var limit = TutorialSettings.LevelSideSize * 0.5f;
        var random = Engine.Random;
        var body = Player.PlayerBodyContainer.Bodies[0];
        body.SetSizeArea(TutorialSettings.TresholdMass + TutorialSettings.PlayerBody.DefaultMass);
        body.SetPosition(new Vector2(random.Range(-limit, limit), random.Range(-limit, limit)) * 0.9f);
        Player.IsInterectWithFood = false;
        JoystickHandler.DestroyJoystick();
        JoystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: false);
        View.SetActiveSplitButton(true);
        CompleteChapter();
    }
}

/// <summary>A last lesson that never ends, so that the practice stays as the lessons before left it.</summary>
internal sealed class Waiting : BaseTutorialChapter;
