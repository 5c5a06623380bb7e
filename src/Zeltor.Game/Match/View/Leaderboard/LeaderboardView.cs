/*
 * Switches between the full board and the player's single line, and keeps both up to date, so that
 * a tap shows current figures at once. InitializeLeaderboard comes first: it creates the rows and
 * picks the starting view. The board then stays hidden until the first set of rows arrives.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Shows the ranking during a match.</summary>
public interface ILeaderboardView
{
    void InitializeLeaderboard(int numberOfCells);

    void SetLocalScore(LeaderboardCellInfo local);

    void SetLeaderboardCells(LeaderboardCellInfo local, IReadOnlyList<LeaderboardCellInfo> rows);

    void SetTotalPlayersCount(int count);

    void ShowLeaderFx();
}

/// <summary>The leaders, or the player's own line alone; a tap changes between the two.</summary>
public sealed class LeaderboardView : Component, ILeaderboardView
{
    [Inject] private readonly GameScreenViewSettings _settings = null!;

    public required Button Board { get; init; }

    public required FullLeaderboardView FullView { get; init; }

    public required LeaderboadrCell OneLineView { get; init; }

    public void InitializeLeaderboard(int numberOfCells)
    {
        Board.Node.IsActive = false;
        FullView.InitializeLeaderboard(numberOfCells);
        ShowFullView(_settings.IsLeaderboardFull);
    }

    public void SetLocalScore(LeaderboardCellInfo local)
    {
        // An unranked player changes neither view, so the single line keeps what it last showed.
        if (local.IsRanked)
        {
            FullView.SetLocalScore(local);
            OneLineView.SetInfo(local, isLocal: true);
        }
    }

    public void SetLeaderboardCells(LeaderboardCellInfo local, IReadOnlyList<LeaderboardCellInfo> rows)
    {
        Board.Node.IsActive = true;
        FullView.SetLeaderboardCells(rows);
        // Must follow the rows: a local player outside the top is drawn over the last one, and the
        // leaders would overwrite that.
        SetLocalScore(local);
    }

    public void SetTotalPlayersCount(int count) => FullView.SetTotalPlayersCount(count);

    public void ShowLeaderFx()
    {
        FullView.ShowLeaderFx();
        OneLineView.ShowLeaderFx();
    }

    /// <summary>
    /// The full view's own active state is the record of which view is showing.
    /// </summary>
    protected override void OnWake() => Board.Clicked += () => ShowFullView(!FullView.Node.IsActive);

    private void ShowFullView(bool isFull) => (FullView.Node.IsActive, OneLineView.Node.IsActive) = (isFull, !isFull);
}
