/*
 * Builds the per-mode settings from a list with a repeated mode and checks which entries are kept
 * and what is logged about the other.
 */
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Battle;
using Zeltor.Testing;
using Zuzared.Engine;
using static Zeltor.App.ServerGameSettingsInstaller;

namespace Zeltor.Game.Tests.App;

public sealed class PerModeInstallerTests
{
    [Fact]
    public void The_first_entry_of_a_mode_stays_a_repeat_is_reported_by_its_index_and_a_mode_without_one_has_none()
    {
        using var game = GameDriver.Launch();
        // The repeat is logged as an error, which would fail the run unless allowed first.
        game.AllowError("There is duplicated");
        GameResultConverterSettings[] pay = [new(), new(), new()];

        // MiniBattle stands at indexes 0 and 2, so the entry at 0 stays and the message names
        // index 2.
        var installer = new ServerGameSettingsInstaller(
            new ConcreteServerGameSettings(GameEventType.MiniBattle, pay[0]),
            new ConcreteServerGameSettings(GameEventType.BombParty, pay[1]),
            new ConcreteServerGameSettings(GameEventType.MiniBattle, pay[2]));

        Assert.Equal([pay[0], pay[1]], installer.Records);
        Assert.Equal(
            "ServerGameSettingsInstaller, Map: There is duplicated type 'MiniBattle' in index '2'. "
                + "Please, check settings carefully!",
            Assert.Single(game.Log, entry => entry.Severity == LogSeverity.Error).Text);
    }
}
