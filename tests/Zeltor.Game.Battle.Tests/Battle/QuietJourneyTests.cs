using Zeltor.App;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class QuietJourneyTests
{
    [Fact]
    public void A_launch_a_whole_match_of_bots_and_the_way_back_to_the_menu_warn_of_nothing_but_a_missing_sound_device()
    {
        using var game = GameDriver.LaunchToMenu();
        game.Click("Play");
        game.RunUntil(game.Shows<MatchScreen>, withinSeconds: 60);

        // As a ghost the player sees the bots through to the end, with their largest bodies, merges and shock waves.
        game.LocalPlayer.BecomeGhost();
        game.RunToResult(withinSeconds: 600);
        game.CloseResult();
        Assert.Equal(SceneNames.Menu, game.SceneName);

        Assert.Empty(game.Log.Where(IsWarning).Select(entry => entry.Text));
    }

    // A machine without sound is the player's own business, and the game plays on silently. The lobby keys that the
    // meta server leaves out on purpose are named at each launch.
    private static bool IsWarning(LogEntry entry) =>
        entry.Severity == LogSeverity.Warning && !entry.Text.StartsWith("SoundDevice: ", StringComparison.Ordinal)
        && !ServedConfiguration.IsUnservedKey(entry);
}
