/*
 * Checks where the first bodies of a match are placed, by asking the level for sixteen places in
 * turn and adding a bot at each. Every place has to keep a margin from the edge of the safe circle
 * and stay inside the level's square; the gap between bodies is checked just where the case says
 * there is room. Because places are random, each case is repeated over several matches, and the
 * bots are removed in between.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class SpawnPlaceTests : IDisposable
{
    private const int Players = 16;
    private const int Matches = 3;

    private readonly EmptyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// A match's sixteen first bodies, placed one after another as the lobby places them, in a safe circle that
    /// covers the level, in one that leaves its corners out, and in one off its middle.
    /// </summary>
    [Theory]
    [InlineData(400f, 0f, 0f, 297f, true)]
    [InlineData(400f, 0f, 0f, 150f, true)]
    [InlineData(200f, 30f, -20f, 60f, false)]
    public void Every_first_body_begins_inside_the_safe_zone_and_apart_from_all_where_there_is_room(
        float side, float x, float y, float radius, bool hasRoom)
    {
        // Gap, tries and margin come from the real level's settings, so the test covers the values
        // in use; the side alone is varied by the case.
        var shipped = LevelContent.Settings(GameEventType.DefaultSinglePlayer);
        var level = new LevelSettings
        {
            LevelSideSize = side,
            PlayerSpawnGap = shipped.PlayerSpawnGap,
            PlayerSpawnTries = shipped.PlayerSpawnTries,
            PlayerSpawnZoneMargin = shipped.PlayerSpawnZoneMargin,
        };
        var safe = new ZoneCircle(new Vector2(x, y), radius);
        var bodyRadius = _arena.BodySettings.DefaultSize * 0.5f;

        for (var match = 0; match < Matches; match++)
        {
            List<ZeltorPlayer> players = [];
            for (var i = 0; i < Players; i++)
            {
                // The list grows with each turn, so a place is chosen against all bodies before
                // it. There is no self to leave out, as the body does not exist yet.
                var place = level.GetRandomPositionApartFrom(players, self: null, bodyRadius, safe);
                players.Add(_arena.AddBot(_arena.BodySettings.DefaultMass, place.X, place.Y));
            }

            var bodies = players.Select(player => player.Body()).ToList();
            Assert.All(bodies, body =>
            {
                // The room left between the body's outer edge and the circle. In a circle of 60, a
                // body of radius 2 lying 30 from the centre has 60 - 30 - 2 = 28.
                var fromEdge = radius - Vector2.Distance(safe.Center, body.Position) - body.Radius;
                Assert.True(fromEdge >= level.PlayerSpawnZoneMargin - 0.01f, $"{body.Position} is {fromEdge:0.0} in.");
                // Needed beside the circle's check: a circle of 297 reaches past the corners of a
                // side of 400, which lie about 283 from the middle.
                Assert.InRange(MathF.Max(MathF.Abs(body.Position.X), MathF.Abs(body.Position.Y)), 0f, side / 2);
            });
            if (hasRoom)
            {
                // Take(i) pairs each body with the earlier ones, so no pair comes twice and none
                // is matched with itself. The gap runs from the later body's centre to the earlier
                // one's edge.
                var gaps = bodies.SelectMany((body, i) => bodies.Take(i).Select(other =>
                    Vector2.Distance(body.Position, other.Position) - other.Radius));
                Assert.All(gaps, gap => Assert.True(gap >= level.PlayerSpawnGap, $"Two begin {gap:0.0} apart."));
            }

            // Empties the arena for the next match; the frame after it lets the removal take
            // effect.
            players.ForEach(player => _arena.Engine.Network.Destroy(player.Entity));
            _arena.Game.RunFrames();
        }
    }
}
