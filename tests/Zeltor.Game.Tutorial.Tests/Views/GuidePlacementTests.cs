/*
 * Pins down where GuidePlacement moves the guide and the invitation line when parts of the screen
 * must stay readable. Two tables feed the theories: a row names a case, lists its rectangles and
 * gives the expected offset from home, where zero means stay. Read turns the rectangles into
 * ranked ones, and the tests shift the home boxes by the returned offset to check them against the
 * safe area and the obstacles. The last test compares the coverage of two crowded screens.
 */
using Zeltor.Tutorial;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>
/// Where the guide and the invitation go on a screen of the reference size, UI space with y up and the origin in the
/// middle, for what a step may be about.
/// </summary>
public sealed class GuidePlacementTests
{
    private static readonly Rect Safe = Box(-624, -344, 624, 344);

    // A right-hand guide at its home: the figure at the edge, the bubble beside it, both a little above the middle.
    private static readonly Rect[] RightGuide = [Box(398, -110, 618, 110), Box(-6, -20, 404, 110)];

    /// <summary>
    /// From here 612 takes the top from -268 to the safe 344, and 82 takes the bottom from -320 to
    /// -238, 12 above a row whose top is -250.
    /// </summary>
    private static readonly Rect Line = Box(-178, -320, 178, -268);

    /// <summary>
    /// The offsets follow from RightGuide, whose figure reaches lowest. Over the label, 182 lifts
    /// that edge from -110 to 72, 12 above the label's top at 60. Under the header, -82 brings the
    /// top from 110 to 28, 12 below 40; going above would put the top at 362, past the safe 344.
    /// Beside the rule, 6 is all that is left before the figure meets the safe edge at 624.
    /// </summary>
    public static TheoryData<string, Rect[], Vector2> Guides => new()
    {
        { "nothing to keep clear", [], Vector2.Zero },
        { "a card beside it", [Box(-600, -100, -200, 100)], Vector2.Zero },
        { "a label under the bubble, with room above", [Box(100, 30, 300, 60)], new(0, 182) },
        { "a header under it, with no room above", [Box(-600, 40, 600, 130)], new(0, -82) },
        { "a rule down the middle, from top to foot", [Box(-20, -344, -10, 344)], new(6, 0) },
        { "a list below it and a timer in the corner above", [Box(-600, -344, 600, 100), Box(420, 110, 620, 150)],
            new(-618, 222) },
        { "the whole screen", [Box(-640, -360, 640, 360)], Vector2.Zero },
    };

    // What the step is about, and beside it what else the screen shows.
    public static TheoryData<string, Rect[], Rect[], Vector2> Lines => new()
    {
        { "a clear foot", [Box(-600, 0, 600, 200)], [], Vector2.Zero },
        { "a row along the foot", [Box(-600, -340, 600, -250)], [], new(0, 612) },
        { "a row along the foot and a bar along the top", [Box(-600, -340, 600, -250), Box(-600, 250, 600, 344)],
            [], new(0, 82) },
        { "a row along the foot, and tabs at the top in the middle", [Box(-600, -340, 600, -250)],
            [Box(-200, 290, 200, 340)], new(400, 612) },
        { "words at the foot in the middle", [], [Box(-100, -320, 100, -300)], new(0, 612) },
        { "a row along the foot, and words all over the top", [Box(-600, -340, 600, -250)],
            [Box(-624, 300, -200, 344), Box(-150, 300, 624, 344)], new(0, 82) },
        { "words all over the screen", [], [Box(-624, -344, 624, 344)], Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Guides))]
    public void The_guide_keeps_clear_of_what_the_step_is_about(string about, Rect[] targets, Vector2 expected)
    {
        var (offset, covered) = GuidePlacement.PlaceGuide(RightGuide, Safe, Read(ReadingRank.Focus, targets), false);

        Assert.Equal(expected, offset);
        // The row's name decides what is expected, so renaming it without this line would demand a
        // clear place on a full screen.
        var isPossible = about != "the whole screen";
        Assert.Equal(isPossible, covered.IsClear);
        foreach (var part in RightGuide)
        {
            var placed = new Rect(part.Min + offset, part.Max + offset);
            // The union outgrows Safe as soon as one edge of the placed box sticks out, so
            // equality means the box lies inside.
            Assert.True(Safe.Union(placed) == Safe, $"{about}: {placed} leaves the safe area");
            Assert.True(!isPossible || !targets.Any(target => target.Overlaps(placed)), $"{about}: {placed} covers it");
        }
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_invitation_goes_where_it_covers_nothing_or_else_the_least_of_what_the_screen_shows(
        string about, Rect[] obstacles, Rect[] shows, Vector2 expected)
    {
        // Obstacles and words go in as one list, told apart by rank alone.
        var offset = GuidePlacement.PlaceLine(
            Line, Safe, [.. Read(ReadingRank.Focus, obstacles), .. Read(ReadingRank.Words, shows)]);

        Assert.Equal(expected, offset);
        var placed = new Rect(Line.Min + offset, Line.Max + offset);
        Assert.True(Safe.Union(placed) == Safe, $"{about}: {placed} leaves the safe area");
        Assert.DoesNotContain(obstacles, obstacle => obstacle.Overlaps(placed));
        var isPossible = about != "words all over the screen";
        Assert.True(!isPossible || !shows.Any(shown => shown.Overlaps(placed)), $"{about}: {placed} covers words");
    }

    /// <summary>
    /// Where a place clear of everything is left, the guide takes it; where none is, it covers the lower kind, and
    /// of one kind, the least.
    /// </summary>
    [Fact]
    public void The_guide_covers_what_is_read_last_before_what_is_read_first()
    {
        var bubble = RightGuide[1];
        var balances = new Ranked(Box(-600, 280, 600, 344), ReadingRank.Balance);
        // Between the focus, up to -60, and the parts from 130 up, 190 units are free: too few for
        // the figure's 220, so something has to be covered.
        Ranked[] read =
        [
            new(Box(-624, -344, 624, -60), ReadingRank.Focus),
            balances,
            new(Box(-624, 130, -300, 270), ReadingRank.Own),
            new(Box(-300, 130, 624, 270), ReadingRank.Words),
        ];

        var (offset, covered) = GuidePlacement.PlaceGuide(RightGuide, Safe, read, isLeft: false);

        Assert.True(covered.IsClearThrough(ReadingRank.Own), $"{covered} at {offset}");
        Assert.True(covered[ReadingRank.Words] > 0, $"{covered} at {offset}");
        var words = read[^1];
        // Cut to end at -200, the words leave 340 units of height to their right, from -60 to 280,
        // and the guide fits without covering anything.
        var (_, fewer) = GuidePlacement.PlaceGuide(
            RightGuide, Safe, [.. read[..^1], words with { Rect = Box(-300, 130, -200, 270) }], isLeft: false);
        Assert.True(fewer.IsClear, $"{fewer}; the bubble is {bubble.Width} wide");
        // More covered compares as greater; held to the ranks from Focus to Button, the two come
        // out equal.
        Assert.Equal(1, covered.CompareTo(fewer));
        Assert.Equal(0, covered.CompareTo(fewer, ReadingRank.Focus, ReadingRank.Button));
    }

    private static Ranked[] Read(ReadingRank rank, Rect[] rects) => [.. rects.Select(rect => new Ranked(rect, rank))];

    private static Rect Box(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));
}
