/*
 * Proves that each scrollable list can be moved over its whole length by wheel and by drag. The
 * test follows the buttons to a list, picks the farther end as its goal and repeats Turn until the
 * offset gets there, then makes one turn back to show that the list is not stuck.
 */
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class ScrollingTests : IDisposable
{
    /// <summary>
    /// Ends the loop for a list that never reaches its goal, so that the offset check fails instead
    /// of the test hanging.
    /// </summary>
    private const int MostTurns = 150;

    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>The buttons that lead to each list, and the list's name.</summary>
    public static TheoryData<string[], string, bool> Lists => new()
    {
        { ["league"], "LeagueTrack", true },
        { ["league"], "LeagueTrack", false },
        { ["Leaderboard"], "Scroll", true },
        { ["Leaderboard"], "Scroll", false },
        { ["Leaderboard", "All leagues"], "Scroll", true },
        { ["Leaderboard", "All leagues"], "Scroll", false },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_list_goes_from_end_to_end_by_wheel_and_by_drag(string[] way, string list, bool byWheel)
    {
        _game.RestartWith(account => account.SetLeague(8, experienceInside: 120));
        foreach (var button in way)
        {
            _game.Click(button);
            _game.RunFor(0.5f);
        }

        var view = _game.Engine.UI.Find(list)!.Get<ScrollView>();
        // With nothing to scroll the offset would already equal the goal, and the loop would prove
        // nothing.
        Assert.True(view.MaxOffset > 0, $"{list} has nothing to scroll.");

        // Towards the end that is farther away, and then back a little.
        var towardsEnd = view.Offset < view.MaxOffset / 2;
        var goal = towardsEnd ? view.MaxOffset : 0;
        for (var turn = 0; turn < MostTurns && MathF.Abs(view.Offset - goal) > 0.5f; turn++)
        {
            Turn(view, towardsEnd, byWheel);
        }

        Assert.Equal(goal, view.Offset, tolerance: 0.5f);
        Turn(view, !towardsEnd, byWheel);
        Assert.True(MathF.Abs(view.Offset - goal) > 50, $"{list} did not come back from its end.");
    }

    private void Turn(ScrollView view, bool towardsEnd, bool byWheel)
    {
        var area = _game.Engine.UI.ScreenRect(view.Node);
        var isVertical = view.Axis == Axis.Vertical;
        if (byWheel)
        {
            // A negative notch moves the view towards its end, a positive one towards its start.
            _game.Scroll(area.Center, notches: towardsEnd ? -1 : 1);
        }
        else
        {
            // Content follows the pointer, so the pointer goes against the way the view looks.
            var reach = (isVertical ? new Vector2(0, area.Height) : new Vector2(-area.Width, 0)) / 4;
            // In a horizontal view 800 wide, reach is (-200, 0). Towards the end the pointer then
            // goes from 200 right of the centre to 200 left of it, half the width in all.
            var way = towardsEnd ? reach : -reach;
            _game.Drag(area.Center - way, area.Center + way);
        }

        // Gives the movement time to play out before the caller reads the offset.
        _game.RunFor(0.5f);
    }
}
