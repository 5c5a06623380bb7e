using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The leaders and how many are left. A local player who is not among them takes the last row.</summary>
public sealed class FullLeaderboardView : Component
{
    private readonly List<LeaderboadrCell> _cells = [];

    public required Template<LeaderboadrCell> CellTemplate { get; init; }

    public required Node CellsParent { get; init; }

    public required Label TotalPlayersNumberLabel { get; init; }

    public void InitializeLeaderboard(int numberOfCells)
    {
        while (_cells.Count < numberOfCells)
        {
            _cells.Add(Engine.Spawn(CellTemplate, CellsParent));
        }

        _cells.ForEach(static cell => cell.Node.IsActive = false);
    }

    public void SetLeaderboardCells(IReadOnlyList<LeaderboardCellInfo> rows)
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            Draw(_cells[i], rows[i], isLocal: false);
        }
    }

    public void SetLocalScore(LeaderboardCellInfo local) =>
        Draw(_cells[Math.Min(local.Position, _cells.Count) - 1], local, isLocal: true);

    public void SetTotalPlayersCount(int count) => TotalPlayersNumberLabel.Text = NumberFormatter.Format(count);

    public void ShowLeaderFx() => _cells[0].ShowLeaderFx();

    /// <summary>Whether the local player's own place has a row of its own.</summary>
    public bool IsLocalPlayerInTop(LeaderboardCellInfo local) => _cells.Count >= local.Position;

    /// <summary>A place that nobody holds comes with no name and no mass.</summary>
    public static bool IsCellEmpty(string name, float score) => name.Length == 0 && (int)score == 0;

    private static void Draw(LeaderboadrCell cell, LeaderboardCellInfo row, bool isLocal)
    {
        cell.SetVisible(!IsCellEmpty(row.Name, row.Score));
        cell.SetInfo(row, isLocal);
    }
}
