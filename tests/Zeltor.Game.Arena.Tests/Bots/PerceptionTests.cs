/*
 * Checks the geometry and choices behind a bot's perception, without running a game. Headings are
 * degrees clockwise from up, so 90 is +X, and an arc runs clockwise from its start to its end,
 * possibly across north. The tests follow the order of the reasoning: circles and the zone become
 * arcs, danger arcs leave free ones, wanted points are cut to those, and a tree condition asks
 * whether any points exist.
 */
using Zeltor.NPC;
using Zuzared.Engine.Behaviour;
using static Zeltor.NPC.ArcProcessingMath;

namespace Zeltor.Game.Tests.Match.Bots;

public sealed class PerceptionTests
{
    /// <summary>
    /// At distance 10 a radius of 5 gives a half-width of asin(5/10) = 30 degrees, so 60 to 120
    /// around heading 90. At distance 6 a radius of 7 covers the bot, and only a gap of asin(2/6) =
    /// 19.47 degrees on either side of the opposite heading stays open. At distance 1, less than
    /// botRadius, the expected arc is 45 degrees around 270.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 5, 60, 120)]
    [InlineData(0, 10, 5, 330, 30)]
    [InlineData(0, -6, 7, 19.47, 340.53)]
    [InlineData(-1, 0, 3, 247.5, 292.5)]
    public void A_circle_covers_more_headings_the_nearer_it_is(
        float x, float y, float radius, float start, float end) =>
        AssertArc(start, end, PerceptionPointsMath.ArcOfCircle(new Vector2(x, y), radius, botRadius: 2f));

    /// <summary>
    /// The bot stands below the centre, so outwards is 180. Halfway out the arc reaches 50 degrees
    /// to each side; at twice the radius, or with a zone of radius 0, it stops at 165, which leaves
    /// 30 degrees open towards the centre.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 130, 230)]
    [InlineData(200, 100, 15, 345)]
    [InlineData(0.001, 0, 15, 345)]
    public void The_way_out_of_the_zone_widens_but_never_closes(
        float distance, float zoneRadius, float start, float end) =>
        AssertArc(start, end, PerceptionPointsMath.ArcOfDangerZone(new Vector2(0f, -distance), zoneRadius));

    /// <summary>
    /// Free arcs are split at north and not joined again. In the second row 300 to 360 and 0 to 100
    /// stay separate, so the widest is 100 degrees and its middle is 50, not the 20 that a joined
    /// arc would give.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 350, 10 }, new float[] { 10, 350 }, 180)]
    [InlineData(new float[] { 100, 200, 210, 300 }, new float[] { 300, 360, 200, 210, 0, 100 }, 50)]
    [InlineData(new float[] { 40, 100, 150, 340, 90, 160 }, new float[] { 340, 360, 100, 150, 0, 40 }, 125)]
    public void Dangers_leave_free_arcs_and_the_widest_is_the_way_out(
        float[] dangers, float[] free, float escapeHeading)
    {
        var points = new List<PerceptionPoint>();
        Arcs(dangers).ForEach(arc => new PerceptionPoint(Vector2.Zero, -1, arc).InsertPerceptionPointintoArray(points));
        var available = new List<PerceptionArc>();

        CalculateAvailableArcs(points, available);

        Assert.Equal(Arcs(free), available);
        var direction = ChooseDirectionToLargestAvailableArcs(available);
        Assert.Equal(float.SinPi(escapeHeading / 180f), direction.X, 0.001f);
        Assert.Equal(float.CosPi(escapeHeading / 180f), direction.Y, 0.001f);
    }

    [Fact]
    public void The_best_reachable_point_is_the_nearest_of_the_most_wanted()
    {
        // Priority 9 loses because its arc, 110 to 120, lies outside the free ones. The two of
        // priority 7 are cut to 90 to 100 and 200 to 210, and the one at distance 8 beats the one
        // at 9.
        PerceptionPoint[] seen =
        [
            new(new Vector2(1, 0), 9, new(110, 120)),
            new(new Vector2(2, 0), 5, new(10, 20)),
            new(new Vector2(9, 0), 7, new(90, 110)),
            new(new Vector2(8, 0), 7, new(190, 210)),
        ];
        var reachable = new List<PerceptionPoint>();

        FilterPoints([.. seen], Arcs([200, 360, 0, 100]), reachable);

        Assert.Equal(Arcs([10, 20, 90, 100, 200, 210]), reachable.Select(point => point.PerceptionArc));
        Assert.Equal(seen[3].Position, FindMaximumPriorityWithList(reachable, Vector2.Zero).Position);
    }

    [Theory]
    [InlineData(true, false, 1, 0, true)]
    [InlineData(true, false, 0, 1, false)]
    [InlineData(true, true, 0, 1, false)]
    [InlineData(false, true, 0, 1, true)]
    [InlineData(false, true, 1, 0, false)]
    [InlineData(false, false, 1, 1, false)]
    public void Asked_about_dangers_the_points_check_looks_at_nothing_else(
        bool checkDangers, bool checkWanted, int dangers, int wanted, bool holds)
    {
        var variables = new Blackboard();
        var check = new IsAnyPointsExist(new NpcMind(variables))
        {
            CheckDangerPoints = checkDangers,
            CheckSafePoints = checkWanted,
        };
        // The lists reach the blackboard after the check was built, so it must read them when it
        // updates.
        variables.Set(TreeVariableNames.DangerPoints, Points(dangers));
        variables.Set(TreeVariableNames.SafePoints, Points(wanted));

        Assert.Equal(holds ? BehaviourStatus.Success : BehaviourStatus.Failure, check.Update());

        static List<PerceptionPoint> Points(int count) => [.. Enumerable.Repeat(PerceptionPoint.At(Vector2.Zero), count)];
    }

    /// <summary>
    /// Takes the angles as start and end pairs; an odd count would fail on the missing end.
    /// </summary>
    private static List<PerceptionArc> Arcs(float[] angles) =>
        [.. angles.Chunk(2).Select(ends => new PerceptionArc(ends[0], ends[1]))];

    private static void AssertArc(float start, float end, PerceptionArc arc)
    {
        Assert.Equal(start, arc.StartAngle, 0.01f);
        Assert.Equal(end, arc.EndAngle, 0.01f);
    }
}
