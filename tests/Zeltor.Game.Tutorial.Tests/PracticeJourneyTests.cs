using System.Globalization;
using System.Text.RegularExpressions;
using Zeltor.App;
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>A new player's first Play, through the practice with mouse and keys, and back to the menu.</summary>
public sealed partial class PracticeJourneyTests : IDisposable
{
    private GameDriver _game = null!;
    private string _size = "";

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each lesson's guide is pictured on a small, a squarer and a wide screen, and keeps off the ring, the drop and
    /// the quick cell that its lessons speak of.
    /// </summary>
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_new_player_learns_every_lesson_and_is_back_in_the_menu_with_the_practice_done(int width, int height)
    {
        _size = $"{width}x{height}";
        _game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true, ScreenSize = (width, height) });
        var tutorials = _game.Resolve<ITutorialManager>();
        Assert.Equal(TutorialType.CoreMechanic, tutorials.GetCurrentConsistentTutorialType());

        _game.RunFor(1f);
        _game.ClickAwayFrom(_game.FindRunning<MainMenuScreenView>()!.PlayButton.Node);
        _game.PlayToPractice();
        _game.RunFor(3f);
        Picture("01-move");
        TryAroundTheLesson(Stick);
        _game.LeaveTheRing();
        Picture("02-eat-food");
        TryAroundTheLesson(Stick);
        _game.EatFoodUntilGrown();
        Assert.InRange(_game.PracticePlayer.MassValue, _game.Resolve<TutorialSettings>().TresholdMass, 20f);
        _game.RunUntil(() => _game.FindRunning<CoreMechanicTutorialView>()!.StaminaPanel.Node.IsActive);
        Picture("03-stamina");
        _game.ClickAwayFrom(_game.FindRunning<CoreMechanicTutorialView>()!.StaminaPanel.Node);
        // The clicks have steered the cell about, so it first swims to where the enemy is in view.
        var enemy = _game.WaitForEnemy();
        _game.SwimTo(() => enemy.PlayerBodyBoundsCalculator!.GetBounds().Center, reach: 6f);
        _game.LetGo();
        Picture("04-eat-enemy");
        TryAroundTheLesson(Stick);
        _game.EatTheEnemy();
        var split = _game.FindRunning<CoreMechanicTutorialView>()!.SplitButton;
        _game.RunUntil(() => split.Node.IsActive);
        Picture("05-split");
        TryAroundTheLesson(split.Node, Key.Space);
        _game.Press(Key.Space);
        _game.RunUntil(() => _game.PracticePlayer.PlayerBodyContainer.Bodies.Count == 2);
        Picture("06-merge-counter");
        _game.RunUntil(() => _game.FindRunning<TutorialDropEntity>() is null && DropZoneShows());
        Picture("07-drop-spawn");
        ExpectGuideOff("the ring", Drawn(_game.Engine.Scenes.Current.Root.FindChild("TutorialDropZone")!));
        _game.RunUntil(() => GuideSays == Lesson<DropUnboxChapter>().HintText, withinSeconds: 15);
        _game.RunFor(0.6f);
        ExpectGuideOff("the drop", Drawn(_game.FindRunning<TutorialDropEntity>()!.Node));
        TryAroundTheLesson(Stick);
        _game.OpenTheDrop();
        Picture("08-ability-merge");
        TryAroundTheLesson("Cell 1", Key.Digit1);
        _game.Click("Cell 1");
        _game.RunUntil(() => _game.PracticePlayer.PlayerBodyContainer.Bodies.Count == 1);
        var hunted = _game.WaitForEnemy();
        Picture("09-hunter-split");
        ExpectGuideOff("the quick cell", hunted.PlayerBodyBoundsCalculator!.GetBounds() is var quick
            ? new Rect(quick.Min, quick.Max)
            : default);
        TryAroundTheLesson(split.Node, Key.Space);
        _game.HuntWithASplit();
        _game.RunUntil(() => _game.Shows<TutorialPostMatchPopupScreen>(), withinSeconds: 10);
        _game.RunFor(2f);
        Picture("10-win");
        TryAroundTheLesson("To the menu", Key.Enter, Key.Escape);
        _game.Click("To the menu");

        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        _game.RunUntil(() => _game.Shows<MainMenuScreenView>());
        Picture("11-menu");
        Assert.True(tutorials.IsTutorialComplete(TutorialType.CoreMechanic));
        Assert.Equal(NextMandatoryTutorial(), tutorials.GetCurrentConsistentTutorialType());
        Assert.Equal([.. Enumerable.Range(1, 14)], LoggedSteps());
        Assert.DoesNotContain(_game.Log, entry => entry.Text.Contains("NaN", StringComparison.Ordinal));
    }

    /// <summary>
    /// Play leaves the mouse below the cell, and it rests there: the cell waits for the guide. Moved once beside the
    /// cell, the mouse steers from then on, through the lessons that follow, though it rests again.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_new_player_whose_mouse_rests_where_Play_was_meets_the_guide_before_the_cell_swims_off(
        int width, int height)
    {
        _game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true, ScreenSize = (width, height) });
        _game.RunFor(1f);
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.Tutorial, withinSeconds: 20);
        _game.RunUntil(() => _game.Resolve<JoystickHandler>().CurrentJoystick is TutorialJoystick);
        _game.RunFor(4f);
        _game.Capture($"practice-{width}x{height}-resting-mouse");
        Assert.Equal(Lesson<BaseMoveChapter>().HintText, GuideSays);
        Assert.NotNull(_game.FindRunning<MoveCirclePointer>());
        Assert.InRange(_game.PracticePlayerCenter.Length(), 0f, 0.5f);

        _game.PointTowards(_game.PracticePlayerCenter + Vector2.UnitX);
        _game.RunUntil(() => GuideSays == Lesson<EatFoodChapter>().HintText, withinSeconds: 10);
        var atTheLessonChange = _game.PracticePlayerCenter.X;
        _game.RunFor(1f);
        Assert.True(
            _game.PracticePlayerCenter.X > atTheLessonChange + 1f,
            $"The cell stopped at {_game.PracticePlayerCenter} once the food lesson began.");
    }

    /// <summary>
    /// A mouse put beside the cell while the arena is looked over, and left there, steers as soon as the stick is out.
    /// </summary>
    [Fact]
    public void A_mouse_moved_before_the_guide_speaks_steers_once_the_stick_is_out()
    {
        _game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true });
        _game.RunFor(1f);
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.Tutorial, withinSeconds: 20);
        _game.RunUntil(() => _game.Resolve<CoreMechanicTutorialPlayerManager>().Player is not null);
        Assert.Null(_game.Resolve<JoystickHandler>().CurrentJoystick);

        _game.PointTowards(_game.PracticePlayerCenter + Vector2.UnitX);
        _game.RunUntil(() => GuideSays == Lesson<EatFoodChapter>().HintText, withinSeconds: 15);
    }

    /// <summary>The mandatory tutorial that the game ships to follow the practice, or none.</summary>
    private static TutorialType NextMandatoryTutorial()
    {
        var shipped = TutorialCatalog.Container();
        return Enum.GetValues<TutorialType>()
            .Select(type => shipped.GetTutorial(type))
            .OfType<ConsistentTutorial>()
            .Where(tutorial => tutorial.TutorialOrder > 1)
            .MinBy(tutorial => tutorial.TutorialOrder)?.TutorialType ?? TutorialType.None;
    }

    private string GuideSays =>
        _game.FindRunning<CoreMechanicTutorialView>()!.LeftSideGuideTutorialTipView!.TextLabel.Text;

    private static T Lesson<T>() => CoreMechanicTutorial.Practice().OfType<T>().Single();

    /// <summary>The practice stick, which the lessons of swimming and eating lift.</summary>
    private Node Stick => _game.Resolve<JoystickHandler>().CurrentJoystick is TutorialJoystick stick
        ? stick.Node
        : throw new DriverException("The practice stick is not out.");

    /// <summary>
    /// Tries the rest of the screen and the keys while a lesson waits for the player, and finds the lesson still
    /// waiting: no step is done by them. The clicks nudge the cell, which is all that they may do.
    /// </summary>
    private void TryAroundTheLesson(Node control, params Key[] itsKeys)
    {
        var steps = LoggedSteps();
        _game.ClickAwayFrom(control, itsKeys);
        Assert.Equal(steps, LoggedSteps());
    }

    private void TryAroundTheLesson(string control, params Key[] itsKeys) => TryAroundTheLesson(
        _game.Engine.UI.Find(control) ?? throw new DriverException($"\"{control}\" is not on screen."), itsKeys);

    private bool DropZoneShows() => _game.FindRunning<CoreMechanicTutorialView>()!.SpawnItemMarker.Markers.Count > 0;

    [GeneratedRegex("CompletedStepNum\\W+(\\d+)")]
    private static partial Regex StepNumber();

    private int[] LoggedSteps() =>
        [
            .. _game.Rows("TutorialStep", "CompletedStepNum")
                .Select(row => int.Parse(StepNumber().Match(row).Groups[1].Value, CultureInfo.InvariantCulture)),
        ];

    /// <summary>The box in the world that a node's picture fills.</summary>
    private static Rect Drawn(Node node) =>
        Rect.FromCenter(node.Position, node.Get<SpriteRenderer>().Size * node.Scale);

    /// <summary>The guide's figure and bubble cover nothing of a box in the arena that the lesson speaks of.</summary>
    private void ExpectGuideOff(string what, Rect world)
    {
        var ui = _game.Engine.UI;
        var camera = _game.Engine.Renderer.MainCamera!;
        var (a, b) = (camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        var subject = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        var tip = _game.FindRunning<CoreMechanicTutorialView>()!.LeftSideGuideTutorialTipView!;
        foreach (var part in new[] { tip.TextLabel.Node.Parent!, tip.Node.FindChild("Guide")! })
        {
            // The picture is taken only for a failure, as each one is a whole frame written to disk.
            var rect = ui.ScreenRect(part).Inflated(-0.5f);
            if (rect.Overlaps(subject))
            {
                Assert.Fail(
                    $"In {_size}, the guide's {part.Name} at {rect} covers {what} at {subject}. "
                    + $"Picture: {_game.Capture("covered")}");
            }
        }
    }

    /// <summary>Waits for the guide to have finished speaking, and pictures the lesson.</summary>
    private void Picture(string lesson)
    {
        _game.RunFor(0.6f);
        _game.Capture($"practice-{_size}-{lesson}");
    }
}
