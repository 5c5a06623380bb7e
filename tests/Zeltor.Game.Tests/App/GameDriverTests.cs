using Zeltor.Testing;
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

    private static Node AddLayer(GameDriver game, int sortingOrder)
    {
        var layer = game.Engine.Spawn(new Node("Layer"), game.Engine.Scenes.PersistentRoot);
        layer.Add(UIRect.Stretched());
        layer.Add(new Canvas { SortingOrder = sortingOrder });
        return layer;
    }
}
