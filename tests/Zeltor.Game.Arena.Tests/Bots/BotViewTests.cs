/*
 * Checks how the bots' perception is drawn for developers: the colour given to a priority level,
 * the points of an arc, and when lines are shown at all. The first two call the drawing code
 * directly with fixed input, while the last launches a game in development mode and toggles the
 * overlay by key press.
 */
using Zeltor.Client;
using Zeltor.Match.View;
using Zeltor.NPC;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;

namespace Zeltor.Game.Tests.Match.Bots;

public sealed class BotViewTests
{
    private static readonly Color Danger = Color.Rgb(0xFF0000);
    private static readonly Color Zone = Color.Rgb(0x800000);
    private static readonly Color Trap = Color.Rgb(0xFF8000);
    private static readonly Color Food = Color.Rgb(0xFFFFFF);

    // The danger body and the trap share a level, which the view tells apart only by its order.
    private static readonly NpcPriorityLevelsSettings Levels = new()
    {
        FoodPriorityInfo = new(1, Food),
        TrapPriorityInfo = new(-2, Trap),
        DangerBodyPriorityInfo = new(-2, Danger),
        PreyBodyPriorityInfo = new(3),
        SplitPreyBodyPriorityInfo = new(5),
        ItemPriorityInfo = new(2),
        DropPriorityInfo = new(4),
        DangerBushPriorityInfo = new(-1),
        DangerZonePriorityInfo = new(-5, Zone),
        BombAreaPriorityInfo = new(-3, Color.White),
    };

    /// <summary>
    /// Level -2 belongs to both danger and trap, and danger is expected. Level -3 is configured
    /// with white yet expects Unknown, just as 99 does, which no kind has.
    /// </summary>
    public static TheoryData<int, Color> Colours => new()
    {
        { -5, Zone },
        { -2, Danger },
        { 1, Food },
        { -3, ColorSelector.Unknown },
        { 99, ColorSelector.Unknown },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_level_takes_the_colour_of_the_first_kind_that_has_it(int level, Color colour) =>
        Assert.Equal(colour, ColorSelector.ChooseColor(level, Levels));

    [Fact]
    public void An_arc_is_drawn_clockwise_through_up_in_equal_pieces_between_its_two_radii()
    {
        var line = new LineRenderer();
        var center = new Vector2(1, 1);

        DebugNpcVizualization.DrawArc(line, center, radius: 2, new PerceptionArc(350, 10), Trap);

        // The outline is the centre, ArcSegments + 1 points along the curve, and the centre again,
        // hence the 3 extra.
        Assert.Equal(DebugNpcVizualization.ArcSegments + 3, line.Points.Count);
        Assert.Equal((center, center), (line.Points[0], line.Points[^1]));
        AssertNear(center + (PerceptionArc.DirectionOf(350) * 2), line.Points[1]);
        // The arc from 350 to 10 spans 20 degrees across north, so its middle point has heading 0,
        // straight up. The index hits it exactly only while ArcSegments is even.
        AssertNear(center + new Vector2(0, 2), line.Points[1 + (DebugNpcVizualization.ArcSegments / 2)]);
        AssertNear(center + (PerceptionArc.DirectionOf(10) * 2), line.Points[^2]);
        Assert.Equal(Trap, line.Color);
    }

    [Fact]
    public void The_bots_are_shown_only_while_the_developer_overlay_is()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { IsDevelopment = true });
        game.EnterMatch(withBots: true);
        var bots = game.Resolve<NpcContainer>().NpcAgents;
        // A bot can be listed before it has a body, so both are awaited; otherwise the empty list
        // below would prove little.
        game.RunUntil(() => bots.Count > 0 && bots[0].LargestPlayerBody is not null);
        var view = game.Resolve<DebugNpcVizualization>();
        Assert.Empty(view.DrawnLines);

        game.Press(DebugGUI.ToggleKey);
        game.RunFrames(2);

        var sight = bots[0].NpcSettings.PerceptionRadiusColor;
        // One line in the sight colour is expected per bot. The count holds only while no other
        // kind of line uses that colour.
        Assert.Equal(bots.Count, view.DrawnLines.Count(line => line.Color == sight));
        Assert.All(view.DrawnLines, line => Assert.True(line.Points.Count > 2));

        game.Press(DebugGUI.ToggleKey);
        game.RunFrames(2);
        Assert.Empty(view.DrawnLines);
    }

    /// <summary>
    /// Compares by distance with a small tolerance, because points computed from sines and cosines
    /// carry rounding errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}.");
}
