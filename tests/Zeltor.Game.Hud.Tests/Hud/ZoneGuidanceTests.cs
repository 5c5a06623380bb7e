/*
 * Checks what guides a player to the safe circle: the zone timer, the line to the next centre and
 * the marker at the screen's edge. The tests wait for a state of the server's zone manager and
 * then read what the client draws. StandOutside puts the body at a chosen distance from the circle
 * and lets the camera catch up, after which KeepsClearOfThePanels can compare screen positions.
 * Both depend on the current screen size, so they run after each resize.
 */
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class ZoneGuidanceTests : HudTest
{
    private const float Mass = 40f;

    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (2560, 1080)];

    [Fact]
    public void Deep_in_the_danger_a_newcomer_sees_the_way_back_and_the_zones_time_in_every_phase()
    {
        Game.EnterMatch();
        // The body will stand outside the circle through four phases, so it is made immortal
        // first.
        Game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);
        var zone = Game.Resolve<BRZoneManagerServer>();
        var nextCircle = Game.Resolve<BRZoneManagerClient>().PointedZoneDrawer!;
        var guide = Game.Resolve<BRCameraLineDrawer>().Line;
        (string Phase, Func<bool> HasBegun, string Caption)[] phases =
        [
            ("waiting", () => zone.NumberOfZone == 2, "Zone moves in"),
            ("moving", () => zone.CurrentBRZoneState == BRZoneState.ZoneMoving, "Shrinking"),
            ("last", () => zone.NewRadius == 0f, "Last zone in"),
            ("closing", () => zone.CurrentBRZoneState == BRZoneState.ZoneMoving, "Zone closes in"),
        ];

        // The phases must run in this order: "moving" and "closing" wait for the same state, and
        // only the wait for a new radius of zero between them tells the last move from an earlier
        // one.
        foreach (var (phase, hasBegun, caption) in phases)
        {
            Game.RunUntil(hasBegun, withinSeconds: 120f);
            foreach (var (width, height) in Screens)
            {
                Game.Resize(width, height);
                foreach (var isDeep in (bool[])[true, false])
                {
                    StandOutside(zone, isDeep);
                    var where = $"{phase}, {(isDeep ? "deep" : "near")}, {width}x{height}";
                    Assert.True(Game.Shows(caption), $"No '{caption}' in {where}.");
                    Assert.Matches(@"^\d\d:\d\d$", Game.FindRunning<BRTimerView>()!.TimeLabel.Text);
                    // The marker must show when the body is deep outside and must be hidden when
                    // it is near, so both directions are checked.
                    Assert.True(isDeep == Game.Shows("SafeZoneMarker"), $"The marker is wrong in {where}.");
                    // The line must have exactly two points, the first of them the centre of the
                    // next circle rather than of the current one.
                    Assert.True(guide.Points is [var end, _] && end == zone.NewCenter, $"No way back in {where}.");
                    Assert.True(nextCircle.IsShown, $"No next circle in {where}.");
                    if (isDeep)
                    {
                        KeepsClearOfThePanels(where);
                    }

                    Game.Capture($"zone-{phase}-{(isDeep ? "deep" : "near")}-{width}x{height}");
                }
            }
        }
    }

    [Fact]
    public void From_the_first_frame_the_timer_counts_without_a_jump_to_the_zones_first_move()
    {
        Game.EnterMatch();
        var zone = Game.Resolve<BRZoneManagerServer>();
        var timer = Game.FindRunning<BRTimerView>()!;
        // Until the first circle is announced, the timer has to cover both waits, the one before
        // the announcement and the one before the move.
        var firstMove = zone.Settings.FirstTimer + zone.Settings.TimeBeforeZoneStartMoving;
        Game.RunUntil(() => zone.CurrentBRZoneState == BRZoneState.WaitingForFirstZone);

        // As long as the screen takes to fade in.
        Game.RunFor(1);
        Assert.True(Game.Shows("Zone moves in"), "No zone timer at the start.");
        // One second has been played, and the label shows whole seconds, which accounts for the
        // second one allowed.
        Assert.InRange(Seconds(timer), firstMove - 2, firstMove);
        foreach (var (width, height) in Screens)
        {
            Game.Resize(width, height);
            Game.Capture($"zone-timer-at-the-start-{width}x{height}");
        }

        Game.RunUntil(() => zone.NumberOfZone == 1, withinSeconds: 20f);
        Game.RunFrames(2);
        Assert.True(Game.Shows("Zone moves in"), "No zone timer once the first circle is announced.");
        // The first wait is now used up and only the second remains, so a timer that had counted
        // the first alone would have jumped up here.
        Assert.InRange(Seconds(timer), zone.Settings.TimeBeforeZoneStartMoving - 1, zone.Settings.TimeBeforeZoneStartMoving);
    }

    /// <summary>
    /// Turns "01:30" into 90. Text that does not split into two parts gives -1, and parts that are
    /// not numbers throw.
    /// </summary>
    private static int Seconds(BRTimerView timer) =>
        timer.TimeLabel.Text.Split(':') is [var minutes, var seconds] ? (int.Parse(minutes) * 60) + int.Parse(seconds) : -1;

    [Fact]
    public void The_way_back_steps_aside_for_a_drop_that_lies_the_same_way()
    {
        Game.EnterMatch();
        Game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);
        var zone = Game.Resolve<BRZoneManagerServer>();
        Game.RunUntil(() => zone.NumberOfZone == 2, withinSeconds: 120f);
        var drops = Game.FindRunning<MatchScreen>()!.SpawnItemMarker;
        // The drop lies at the centre of the circle, so seen from outside both markers want the
        // same place on the screen.
        drops.CreateItemMarker(zone.CurrentCenter, time: 30f, zoneRadius: 1f);
        var ui = Game.Engine.UI;
        foreach (var (width, height) in Screens)
        {
            Game.Resize(width, height);
            StandOutside(zone, isDeep: true);
            var (safe, drop) = (ui.ScreenRect(ui.Find("SafeZoneMarker")!), ui.ScreenRect(drops.Markers[0].Node));

            // Both are round plates of 72 units, turned to where they point.
            var plate = 72f * MathF.Min(width / 1280f, height / 720f);
            var gap = Vector2.Distance(safe.Center, drop.Center);
            // The scale follows the tighter side: 1024x768 gives min(0.8, 1.07) = 0.8 and a plate
            // of 57.6 pixels, 2560x1080 gives min(2, 1.5) = 1.5 and 108. Round plates are apart
            // once their centres are a full plate from each other.
            Assert.True(gap >= plate, $"The markers lie on each other at {width}x{height}: {gap} < {plate}.");
            KeepsClearOfThePanels($"beside a drop at {width}x{height}");
            Game.Capture($"zone-beside-a-drop-{width}x{height}");
        }
    }

    /// <summary>
    /// Needs the marker on the screen, so call it only after standing deep outside.
    /// </summary>
    private void KeepsClearOfThePanels(string where)
    {
        var ui = Game.Engine.UI;
        var marker = ui.ScreenRect(ui.Find("SafeZoneMarker")!);
        foreach (var panel in (string[])["gear", "Stamina", "Inventory", "Split", "Leaderboard", "ZoneTimer"])
        {
            // A panel that is not found counts as clear.
            Assert.False(ui.Find(panel) is { } found && ui.ScreenRect(found).Overlaps(marker), $"{panel} in {where}.");
        }

        // The stick and the body are round.
        var stick = ui.ScreenRect(ui.Find("Stick")!);
        Assert.False(Touches(stick.Center, stick.Width / 2), $"The stick in {where}.");
        var camera = Game.Engine.Renderer.MainCamera!;
        // The body's radius is in world units and has to be turned into pixels before it is
        // compared with the marker.
        Assert.False(Touches(camera.WorldToScreen(Body.Position), Body.Radius * camera.PixelsPerUnit), $"{where}.");

        // Clamping the centre to the marker's rectangle gives the rectangle's nearest point, and
        // the circle touches if that point is closer than its radius. A centre inside the
        // rectangle has distance 0.
        bool Touches(Vector2 center, float radius) =>
            Vector2.Distance(Vector2.Clamp(center, marker.Min, marker.Max), center) < radius;
    }

    /// <summary>Outside the safe circle, on the side with the most room: far enough to lose sight of it, or not.</summary>
    private void StandOutside(BRZoneManagerServer zone, bool isDeep)
    {
        var center = zone.CurrentCenter;
        // Points from the circle's centre back through the world's origin: a centre at (30, 40)
        // gives (-0.6, -0.8). A centre within one unit of the origin takes a fixed diagonal
        // instead, since normalizing a zero vector gives no direction.
        var away = center.LengthSquared() > 1f ? Vector2.Normalize(-center) : Vector2.Normalize(-Vector2.One);
        var camera = Game.Engine.Renderer.MainCamera!;
        // The deep distance grows with the camera's extents, so it has to be worked out after a
        // resize; the near one is a flat 6 units from the edge.
        var distance = zone.CurrentRadius + (isDeep ? camera.Extents.Length() + 4f : 6f);
        Game.LocalPlayer.Place(center + (away * distance), Mass);
        // Screen positions mean nothing until the camera has reached the body, and the further
        // half second lets the HUD follow.
        Game.RunUntil(() => Vector2.Distance(camera.Node.DrawPosition, Body.Position) < 0.5f, withinSeconds: 5f);
        Game.RunFor(0.5f);
    }
}
