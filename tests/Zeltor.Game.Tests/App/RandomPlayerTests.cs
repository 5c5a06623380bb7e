using Xunit.Abstractions;
using Zeltor.Testing;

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

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing(int seed)
    {
        var player = new RandomPlayer(seed, isNewToTutorials: seed % 2 == 1);
        player.Play(FramesPerSeed);
        output.WriteLine($"{player.FramesPlayed} frames, through:\n{string.Join("\n", player.ScreensSeen)}");
    }
}
