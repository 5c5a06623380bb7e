/*
 * Drives the server's zone in an empty arena and checks its circles, the client's drawing, the
 * spawn area and the mass that bodies lose outside. The constructor only fetches the zone manager
 * and its settings; each test starts the zone itself, through Initialize or StartSmallZone.
 * LossInOneSecond lets game time run, so every measurement also moves the match on.
 */
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class ZoneTests : IDisposable
{
    /// <summary>
    /// Twice the radius of the small zone, so a body at this distance is well outside its 50.
    /// </summary>
    private const float Outside = 100f;

    private readonly EmptyArena _arena = new();
    private readonly BRZoneManagerServer _zone;
    private readonly BRZoneSettings _settings;

    public ZoneTests()
    {
        _zone = _arena.Get<BRZoneManagerServer>();
        _settings = _arena.Get<BRZoneSettingsSelector>().GetBRZoneSettings();
    }

    private GameDriver Game => _arena.Game;

    [Fact]
    public void Each_circle_lies_in_the_one_before_and_the_client_and_the_spawn_area_follow_to_the_end()
    {
        var (level, drawer) = (_arena.Get<LevelSettings>(), _arena.Get<BRZoneManagerClient>().ZoneDrawer);
        var before = new ZoneCircle(Vector2.Zero, level.LevelSideSize / 2);
        _zone.Initialize();

        // The appended 0 is the last circle, a mere point. Each percentage applies to the circle
        // before, not to the level: 50 and 50 would take a radius of 100 to 50 and then 25.
        foreach (var (index, percent) in _settings.ZoneRadiusRatiosInPercents.Append(0f).Index())
        {
            Game.RunUntil(() => _zone.NumberOfZone == index + 1);
            Assert.Equal(before.Radius * percent / 100, _zone.NewRadius, tolerance: 0.01f);
            // A circle lies within another when the distance of the centres plus its own radius
            // does not exceed the other's radius.
            Assert.InRange(Vector2.Distance(before.Center, _zone.NewCenter) + _zone.NewRadius, 0, before.Radius);
            Assert.Equal(index, _arena.Get<BRStagesHandlerServer>().CurrentNumberStages);
            before = new ZoneCircle(_zone.NewCenter, _zone.NewRadius);

            Game.RunUntil(() => _zone.CurrentBRZoneState == BRZoneState.ZoneMoving);
            Game.RunFor(1f);
            Assert.Equal(_zone.CurrentRadius, drawer.Circle.Radius, tolerance: 0.3f);
            Assert.InRange(Vector2.Distance(_zone.CurrentCenter, drawer.Circle.Center), 0, 0.3f);
            // The farthest that the spawn square reaches from the level's centre along either
            // axis.
            var reach = Vector2.Abs(level.SpawnZoneCenter) + new Vector2(level.SpawnZoneSideSize / 2);
            Assert.InRange(MathF.Max(reach.X, reach.Y), 0, (level.LevelSideSize / 2) + 0.01f);
        }

        Game.RunUntil(() => _zone.CurrentBRZoneState == BRZoneState.None);

        // Nobody can sit it out on the very point onto which the zone has shrunk.
        var last = _arena.AddBot(mass: 5, before.Center.X, before.Center.Y);
        Game.RunUntil(() => last.Bodies().Count == 0, withinSeconds: 5);
    }

    [Fact]
    public void A_body_is_drained_and_signalled_only_while_it_is_outside_and_mortal()
    {
        var signals = new List<bool>();
        GameCallbacksClient.OnStartDamageSignalization += () => signals.Add(true);
        GameCallbacksClient.OnStopDamageSignalization += () => signals.Add(false);
        var human = _arena.AddHuman(mass: 100);
        StartSmallZone();
        Assert.Equal(0, LossInOneSecond(human));

        human.Body().SetPosition(new Vector2(Outside, 0));
        Assert.Equal(_settings.GetMassLossPerSecond(100), LossInOneSecond(human), tolerance: 0.3f);

        human.PlayerEffects.SetImmortalWithHand(1);
        Assert.Equal(0, LossInOneSecond(human));
        human.PlayerEffects.SetImmortalWithHand(-1);
        Assert.True(LossInOneSecond(human) > 0);

        human.Body().SetPosition(Vector2.Zero);
        // Gives the zone two frames to notice the return before the loss is measured.
        Game.RunFrames(2);
        Assert.Equal(0, LossInOneSecond(human));
        // Going out starts the signal and immortality stops it; mortality starts it again and
        // going back in stops it. The start inside the zone signals nothing.
        Assert.Equal([true, false, true, false], signals);
    }

    [Fact]
    public void A_body_that_never_touched_the_zone_is_outside_it_and_stopping_the_zone_hurts_nobody()
    {
        StartSmallZone();
        // One bot is created outside and the other is moved out after its creation; both must be
        // drained to nothing.
        var (bornOutside, thrownOut) = (_arena.AddBot(mass: 4, x: Outside), _arena.AddBot(mass: 4));
        thrownOut.Body().SetPosition(new Vector2(0, Outside));
        var inside = _arena.AddBot(mass: 50, x: 30);
        Game.RunUntil(() => bornOutside.Bodies().Count + thrownOut.Bodies().Count == 0, withinSeconds: 3);

        _zone.Terminate();

        Assert.Equal(0, LossInOneSecond(inside));
    }

    public void Dispose() => _arena.Dispose();

    private void StartSmallZone()
    {
        _zone.Initialize();
        // Set after Initialize, so that a known circle around the centre decides who is outside.
        _arena.Get<BRZoneCell>().UpdateZoneCell(new ZoneCircle(Vector2.Zero, Radius: Outside / 2));
    }

    private float LossInOneSecond(ZeltorPlayer player)
    {
        var before = player.Body().MassValue;
        Game.RunFor(1f);
        return before - player.Body().MassValue;
    }
}
