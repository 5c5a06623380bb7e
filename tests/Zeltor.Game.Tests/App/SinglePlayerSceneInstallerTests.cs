/*
 * Enters a single-player match and checks the order in which its services tick, where host and
 * client run in one scene. The expected names are listed in the order of their bindings, so moving
 * a binding in the installer means changing the lists too.
 */
using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Testing;
using Zuzared.Engine.Injection;

namespace Zeltor.Game.Tests.App;

public sealed class SinglePlayerSceneInstallerTests
{
    private static readonly string[] HostTicks =
    [
        "PlayerEffectBuilder", "FoodGenerator", "BRZoneManagerServer", "BodyMassCollector", "DropOpenerServer",
        "LeaderboardServer", "BRImitationPlayerIncreaser", "MergeTimerSystem", "BleedDamageApplierSystemServer",
        "BodyMassLoggerSystemServer",
    ];

    private static readonly string[] ClientTicks =
    [
        "BushSizeCheckSystemClient", "PlayerEffectsVfxTimeHandlerClient", "BulletPointerSystem",
        "PlayerBodyItemHolderClient", "SinglePlayerPingCounter", "FpsCounter",
    ];

    [Fact]
    public void The_host_ticks_before_the_client_and_each_in_the_order_of_its_bindings()
    {
        using var game = GameDriver.LaunchToMenu();
        game.EnterMatch();

        // Tickables ahead of the first host one are skipped. After it the host's must follow
        // without a gap, while the client's are only compared with each other, so others may stand
        // between them.
        var ticks = Names(game.Resolve<IReadOnlyList<ITickable>>()).SkipWhile(name => name != HostTicks[0]).ToList();
        Assert.Equal(HostTicks, ticks.Take(HostTicks.Length));
        Assert.Equal(ClientTicks, ticks.Skip(HostTicks.Length).Where(ClientTicks.Contains));

        var steps = Names(game.Resolve<IReadOnlyList<IFixedTickable>>()).ToList();
        // IndexOf gives -1 for a missing name, so the range fails if either system is absent as
        // well as when the mover comes later.
        Assert.InRange(steps.IndexOf("BodyMoverPlayerSystem"), 0, steps.IndexOf("MassEqualitySystemClient") - 1);

        // Each consumer of a frame-rate meter has one of its own.
        var root = game.Engine.Scenes.Current.Root;
        Assert.Equal(2, root.FindAllInChildren<FpsCalculator>().Count);
        Assert.Equal(typeof(BRZoneCell).FullName, Assert.Single(root.FindAllInChildren<BRZoneCell>()).Node.Name);
    }

    private static IEnumerable<string> Names(IEnumerable<object> services) =>
        services.Select(service => service.GetType().Name);
}
