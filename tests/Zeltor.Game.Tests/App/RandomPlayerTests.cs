using Xunit.Abstractions;
using Zeltor.App;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.App;

/// <summary>
/// A random player cannot break the game. Three seeds run by default; <c>ZELTOR_RANDOM_SEEDS=20</c> runs twenty. Odd
/// seeds start as a new player, who meets the tutorials; even ones past them, with the menus and matches open.
/// </summary>
public sealed class RandomPlayerTests(ITestOutputHelper output)
{
    private const int DefaultSeeds = 3;
    private const int FramesPerSeed = 40000;

    public static TheoryData<int> Seeds()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("ZELTOR_RANDOM_SEEDS"), out var asked) && asked > 0
            ? asked
            : DefaultSeeds;
        return [.. Enumerable.Range(1, count)];
    }

    public static TheoryData<string, string> Breakages() => new()
    {
        { "busy", "A busy screen has stayed" },
        { "stuck", "Stuck: ClientMenuScene" },
        { "nan", "The log reads \"speed NaN\"" },
    };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing(int seed)
    {
        var player = new RandomPlayer(seed, isNewToTutorials: seed % 2 == 1);
        player.Play(FramesPerSeed);
        output.WriteLine($"{player.FramesPlayed} frames, through:\n{string.Join("\n", player.ScreensSeen)}");
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_menu_fails_the_random_player_with_its_seed_inputs_and_picture(string breakage, string reason)
    {
        var failure = Assert.Throws<DriverException>(() =>
            new RandomPlayer(seed: 2, isNewToTutorials: false).Play(frames: 12000, game => Break(game, breakage)));

        Assert.Contains(reason, failure.Message);
        Assert.Contains("Seed 2 (past the tutorials)", failure.Message);
        Assert.Equal(20, failure.Message.Split("\n").Count(line => line.Contains(": ") && char.IsDigit(line[0])));
        Assert.Contains(CaptureFolder.PathOf("random-2"), failure.Message);
    }

    // Once the menu is up: a wait that never ends, a cover that takes every touch, or later a number gone wrong.
    private static void Break(GameDriver game, string breakage)
    {
        Node? cover = null;
        game.Stepped += () =>
        {
            if (game.SceneName != SceneNames.Menu || game.FindRunning<MainMenuScreenView>() is null)
            {
                return;
            }

            switch (breakage)
            {
                case "busy":
                    game.Resolve<UIManager>().ShowHoldOnView();
                    break;
                case "stuck" when cover is null:
                    cover = game.Engine.Spawn(new Node("Cover"), game.Engine.Scenes.PersistentRoot);
                    cover.Add(UIRect.Stretched());
                    cover.Add(new Canvas { SortingOrder = 10000 });
                    cover.Add(new Image { CatchesPointers = true });
                    break;
                case "nan" when game.Engine.Clock.FrameCount > 3000:
                    game.Engine.Log.Info("speed NaN");
                    break;
            }
        };
    }
}
