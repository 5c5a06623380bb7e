/*
 * Loads bomb spawn settings through the settings registry and checks that an alert time above the
 * spawn delay is lowered to it and logged as a warning. The constructor hooks the log of its own
 * engine before making that engine ambient, and Dispose shuts the ambient state down, so each case
 * starts with an empty list.
 */
using Zeltor.Match.Battle;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class BombSettingsTests : IDisposable
{
    private readonly GameEngine _engine = new(seed: 1);
    private readonly List<LogEntry> _log = [];

    public BombSettingsTests()
    {
        _engine.Log.Written += _log.Add;
        Ambient.Start(_engine);
    }

    [Theory]
    [InlineData(16f, 15f, true)]
    [InlineData(15f, 15f, false)]
    [InlineData(10f, 10f, false)]
    public void An_alert_longer_than_the_delay_is_lowered_to_it_with_a_warning(float alert, float loaded, bool warns)
    {
        var shipped = Content.BattleContent.Bombs();
        var settings = new SettingsRegistry().Load(new BombSpawnSystemServerSettings
        {
            AreaZoneObject = shipped.AreaZoneObject,
            ExplosiveTrapSpawnableObjectSettings = shipped.ExplosiveTrapSpawnableObjectSettings,
            SpawnDelay = 15f,
            AlertTime = alert,
        });

        Assert.Equal(loaded, settings.AlertTime);
        string[] warning = ["BombSpawnSystemServerSettings: 'Alert Time' must be lower than 'Spawn Delay'"];
        var warnings = _log.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Text);
        // 16 against a delay of 15 gives exactly one warning; equal times, 15 and 15, give none.
        Assert.Equal(warns ? warning : [], warnings);
    }

    public void Dispose() => Ambient.Shutdown();
}
