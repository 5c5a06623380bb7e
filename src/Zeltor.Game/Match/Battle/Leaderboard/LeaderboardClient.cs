/*
 * Keeps a client's copy of the top four rows and the local player's own row, fed from three
 * events. A host update replaces the four rows, a place change reorders them in between, and a
 * mass change touches just the local row. Start fills the rows and subscribes, and Terminate
 * undoes both, so the two must be called in pairs.
 */
namespace Zeltor.Match.Battle;

/// <summary>Keeps the host's leaders, and moves the local player among them as its own place changes.</summary>
public sealed class LeaderboardClient(PlayersContainer playersContainer) : ILeaderboardClient
{
    private const int RowCount = 4;

    private readonly List<LeaderboardCellInfo> _rows = [];
    private ZeltorPlayer? _localPlayer;
    private LeaderboardCellInfo _local;
    private int _firstPlayerId;

    public event Action<LeaderboardCellInfo>? OnLocalScoreUpdated;

    public event Action<LeaderboardCellInfo, IReadOnlyList<LeaderboardCellInfo>>? OnLeaderboardUpdated;

    public event Action<int>? OnPlayersCountUpdated;

    public event Action? OnLeaderChanged;

    public int NumberOfLeaderboardCells => RowCount;

    public int TotalPlayersCount { get; private set; }

    public int CurrentPlace { get; private set; }

    public void Start()
    {
        // The handlers write rows by index, so all four must exist before the first event. A
        // second Start without Terminate would append four more and subscribe twice.
        _rows.AddRange(Enumerable.Repeat(new LeaderboardCellInfo(""), RowCount));
        _localPlayer = playersContainer.GetLocalPlayer()!;
        _local = new LeaderboardCellInfo(_localPlayer.UserData.Name, PlayerId: _localPlayer.UserData.Id);
        _localPlayer.OnLeaderboardPositionChange += LocalPlayer_OnLeaderboardPositionChange;
        _localPlayer.OnMassUpdated += LocalPlayer_OnMassUpdated;
        GameCallbacksClient.OnLeaderboardUpdateEvent += GameCallbacksClient_OnLeaderboardUpdateEvent;
    }

    public void Terminate()
    {
        _rows.Clear();
        _localPlayer?.OnLeaderboardPositionChange -= LocalPlayer_OnLeaderboardPositionChange;
        _localPlayer?.OnMassUpdated -= LocalPlayer_OnMassUpdated;
        _localPlayer = null;
        // This event is static, so a subscription left behind would keep this object alive and
        // still receiving updates.
        GameCallbacksClient.OnLeaderboardUpdateEvent -= GameCallbacksClient_OnLeaderboardUpdateEvent;
    }

    /// <summary>Tells of a new leader.</summary>
    public void SendPushupIfFirstPlayerIdChanged(int playerId)
    {
        // Both a host update and the local player's own rise to first place end up here; comparing
        // ids keeps the same leader from being announced twice in a row.
        if (playerId != _firstPlayerId)
        {
            _firstPlayerId = playerId;
            OnLeaderChanged?.Invoke();
        }
    }

    /// <summary>Whether a place is among the four leaders.</summary>
    public static bool IsLocalPlayerInTop(int place) => place < RowCount + 1;

    /// <summary>
    /// Places count from 1 and rows from 0. Places beyond the fourth share the last row: place 2
    /// gives row 1, place 7 gives row 3.
    /// </summary>
    private static int RowOf(int place) => Math.Min(place, RowCount) - 1;

    private void LocalPlayer_OnMassUpdated(float mass)
    {
        _local = _local with { Score = mass };
        OnLocalScoreUpdated?.Invoke(_local);
    }

    private void GameCallbacksClient_OnLeaderboardUpdateEvent(LeaderboardUpdateEventArgs leaders)
    {
        for (var i = 0; i < RowCount; i++)
        {
            _rows[i] = new LeaderboardCellInfo(leaders.Names[i], i + 1, leaders.Scores[i], leaders.PlayerIds[i]);
            // Outside the top four no row matches, and the local position stays as the last place
            // change left it.
            if (_rows[i].PlayerId == _local.PlayerId)
            {
                _local = _local with { Position = i + 1 };
            }
        }

        OnLeaderboardUpdated?.Invoke(_local, _rows);
        TotalPlayersCount = leaders.TotalPlayersCount;
        OnPlayersCountUpdated?.Invoke(TotalPlayersCount);
        SendPushupIfFirstPlayerIdChanged(_rows[0].PlayerId);
    }

    private void LocalPlayer_OnLeaderboardPositionChange(int place)
    {
        var before = _local;
        CurrentPlace = place;
        _local = _local with { Position = place };
        // Position 0 means no place was known yet; RowOf would turn it into row -1.
        if (before.IsRanked)
        {
            MoveRow(RowOf(before.Position), RowOf(place));
            OnLeaderboardUpdated?.Invoke(_local, _rows);
        }

        if (place == 1)
        {
            SendPushupIfFirstPlayerIdChanged(_local.PlayerId);
        }
    }

    /// <summary>
    /// Moving row 3 to row 1 turns A, B, C, D into A, D, B, C; positions are then renumbered 1 to 4
    /// to match the new order.
    /// </summary>
    private void MoveRow(int from, int to)
    {
        var row = _rows[from];
        _rows.RemoveAt(from);
        _rows.Insert(to, row);
        for (var i = 0; i < RowCount; i++)
        {
            _rows[i] = _rows[i] with { Position = i + 1 };
        }
    }
}
