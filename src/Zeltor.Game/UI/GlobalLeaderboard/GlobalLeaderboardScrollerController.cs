namespace Zeltor.UI;

/// <summary>Feeds the leaderboard's list with rows, and makes it jump.</summary>
public sealed class GlobalLeaderboardScrollerController : Component, IListSource
{
    private const float TopEdge = 0;
    private const float BottomEdge = 1;

    [Inject] private readonly GlobalLeaderboardScreenSettings _settings = null!;

    private IReadOnlyList<GlobalLeaderboardCellData> _rows = [];

    /// <summary>Raised for every jump that was asked for; at once if there is nothing to move.</summary>
    public event Action? OnScrollJumpComplete;

    public required RecyclingList RowScroller { get; init; }

    public float JumpTweenTime { get; init; } = 0.1f;

    /// <summary>Shows the rows from the top, or down to the player's place if that is among them.</summary>
    public void SetData(IReadOnlyList<GlobalLeaderboardCellData> cells, int localPlace)
    {
        _rows = cells;
        RowScroller.Source = this;
        RowScroller.Reload();
        if (localPlace > 0 && localPlace <= cells.Count)
        {
            RowScroller.JumpToDataIndex(localPlace - 1, BottomEdge, BottomEdge);
        }
    }

    public void Clear()
    {
        _rows = [];
        RowScroller.Clear();
    }

    public void JumpDown(int jumpOffset) => Jump(RowScroller.EndDataIndex + jumpOffset, BottomEdge);

    public void JumpUp(int jumpOffset) => Jump(RowScroller.StartDataIndex - jumpOffset, TopEdge);

    public int GetNumberOfCells() => _rows.Count;

    public float GetCellViewSize(int dataIndex) => GlobalLeaderboardScreenCell.Height;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(_settings.GlobalLeaderboardScreenCellPrefab);
        var place = dataIndex + 1;
        cell.Setup(place, $"{place}", _rows[dataIndex]);
        return cell;
    }

    private void Jump(int dataIndex, float edge)
    {
        if (_rows.Count == 0)
        {
            CompleteJump();
        }
        else
        {
            RowScroller.JumpToDataIndex(dataIndex, edge, edge, JumpTweenTime, CompleteJump);
        }
    }

    private void CompleteJump() => OnScrollJumpComplete?.Invoke();
}
