/*
 * Checks the driver itself: which faults stop a run, how it clicks, and what state it gives a new
 * journey. The click tests put layers of their own over the game with AddLayer, where a higher
 * sorting order lies in front and an image that catches pointers blocks what is behind it.
 * Failures are expected as DriverException.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Tutorial;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.App;

/// <summary>Every journey relies on the driver to notice what goes wrong.</summary>
public sealed class GameDriverTests
{
    [Fact]
    public void An_error_in_the_log_or_a_missing_text_fails_the_run()
    {
        using var game = GameDriver.Launch();
        game.Engine.Log.Error("Something broke");
        Assert.Contains("Something broke", Assert.Throws<DriverException>(() => game.RunFrames()).Message);

        AddLayer(game, sortingOrder: 1).Add(new Label { Text = "NaN" });
        Assert.Throws<DriverException>(() => game.RunFor(0.5f));
    }

    /// <summary>
    /// The cover lies in front of the button for half a second, so a click sent at once would land
    /// on the cover. One click counted and the cover gone prove that the driver waited. The caption
    /// is a child without a button, so the driver finds the text and the press reaches the button
    /// on its parent.
    /// </summary>
    [Fact]
    public void A_click_waits_until_nothing_covers_its_target()
    {
        using var game = GameDriver.Launch();
        game.RunFrames();
        var clicks = 0;
        var button = AddLayer(game, sortingOrder: 1);
        button.Add(new Image { CatchesPointers = true });
        button.Add(new Button()).Clicked += () => clicks++;
        var caption = button.AddChild("Caption");
        caption.Add(UIRect.Stretched());
        caption.Add(new Label { Text = "Dive" });
        var cover = AddLayer(game, sortingOrder: 2);
        cover.Add(new Image { CatchesPointers = true });
        cover.Destroy(afterSeconds: 0.5f);

        game.Click("Dive");

        Assert.Equal((1, true), (clicks, cover.IsDestroyed));
    }

    /// <summary>
    /// A journey past the tutorials finds every id already stored on the server, so the small
    /// tutorial starts 0 times. A new one finds none stored, and it starts once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journey_finds_the_tutorials_finished_unless_it_starts_new_to_them(bool isNewToTutorials)
    {
        var tutorial = new SmallTutorial();
        using var game = GameDriver.LaunchToMenu(
            new DriverOptions { Tutorials = tutorial.Container, IsNewToTutorials = isNewToTutorials });

        var shown = game.Server.ShownContentOf(game.Resolve<AccountDataHolder>().Uid);
        string[] ids = [tutorial.Id, .. TutorialCatalog.Container().GetTutorialsId()];
        Assert.Equal(isNewToTutorials ? [] : ids, ids.Where(shown.Contains));
        Assert.Equal((isNewToTutorials ? 1 : 0, 0), tutorial.Starts);
    }

    [Fact]
    public void Clicking_away_from_a_control_passes_under_a_shade_and_fails_on_the_bare_menu()
    {
        using var game = GameDriver.LaunchToMenu();
        var play = game.FindRunning<MainMenuScreenView>()!.PlayButton.Node;
        // The shade takes the pointer in front of the menu, so a click away from the play button
        // has something to land on.
        var shade = AddLayer(game, SortOrder.TutorialShade);
        shade.Add(new Image { CatchesPointers = true });
        game.ClickAwayFrom(play);

        shade.Destroy();
        // Frames must run after Destroy so that the shade is really gone before the second click,
        // which then has to fail.
        game.RunFrames();
        Assert.Contains("instead of", Assert.Throws<DriverException>(() => game.ClickAwayFrom(play)).Message);
    }

    /// <summary>
    /// Layers hang from the persistent root and not from the current scene, so they do not depend
    /// on which scene is loaded.
    /// </summary>
    private static Node AddLayer(GameDriver game, int sortingOrder)
    {
        var layer = game.Engine.Spawn(new Node("Layer"), game.Engine.Scenes.PersistentRoot);
        layer.Add(UIRect.Stretched());
        layer.Add(new Canvas { SortingOrder = sortingOrder });
        return layer;
    }
}
