/*
 * Checks where players stand on the league and world leaderboards. The tests place players through
 * the server's arrangement or leave them as newcomers, then fetch a board with Board and compare
 * UserPlace with the returned cells.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(MyLeagueLeaderboard, 100, 4, 30)]
    [InlineData(MyLeagueLeaderboard, 100, 18, 50_000)]
    [InlineData(TotalLeaguesLeaderboard, 200, 17, 300)]
    public void Tied_players_stand_at_their_own_places_among_the_rivals(string route, int rows, int league, int inside)
    {
        // Equal league and experience make a tie, which must still give two consecutive places,
        // the first created player ahead.
        TestPlayer[] players = [_server.Client.NewPlayer(), _server.Client.NewPlayer()];
        Array.ForEach(players, player => _server.Host.Arrange(player.Uid).SetLeague(league, inside));

        var boards = Array.ConvertAll(players, player => Board(route, player, rows));

        Assert.Equal(boards[0].UserPlace + 1, boards[1].UserPlace);
        Assert.All(boards, (board, index) =>
        {
            var cells = board.GlobalLeaderboardCellsDto;
            Assert.Equal(rows, cells.Length);
            // OrderByDescending is stable, so tied cells keep their order and the comparison fails
            // only if the experience rises somewhere down the board.
            Assert.Equal(cells.OrderByDescending(cell => cell.LeagueExp), cells);
            // UserPlace counts from 1 and the array from 0; place 1 is cell 0.
            Assert.Same(cells[board.UserPlace - 1], Assert.Single(cells, cell => cell.IsLocal));
            Assert.Equal(players[index].Account.AccountName, cells[board.UserPlace - 1].PlayerName);
            Assert.True(route != MyLeagueLeaderboard || cells.All(cell => cell.LeagueId == league));
        });
    }

    [Fact]
    public void A_newcomer_is_on_the_board_of_its_league_and_far_below_the_world_top()
    {
        var player = _server.Client.NewPlayer();

        var world = Board(TotalLeaguesLeaderboard, player, 200);

        Assert.Contains(Board(MyLeagueLeaderboard, player, 100).GlobalLeaderboardCellsDto, cell => cell.IsLocal);
        Assert.DoesNotContain(world.GlobalLeaderboardCellsDto, cell => cell.IsLocal);
        // The place is reported even when it lies beyond the 200 returned rows.
        Assert.True(world.UserPlace > 200);
    }

    private GlobalLeaderboardDTO Board(string route, TestPlayer player, int rows) =>
        _server.Client.Get<GlobalLeaderboardDTO>($"{route}?userUid={player.Uid}&limit={rows}");
}
