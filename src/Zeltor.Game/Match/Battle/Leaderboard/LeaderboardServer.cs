namespace Zeltor.Match.Battle;

/// <summary>Ranks the living by mass: tells each its place every second, and all the leaders every third.</summary>
public sealed class LeaderboardServer(PlayersContainer playersContainer, Clock clock) : ITickable
{
    private const float SelfUpdateTime = 1f;
    private const float LeadersUpdateTime = 3f;

    private readonly List<ZeltorPlayer> _ranking = [];
    private float _sincePlaces;
    private float _sinceLeaders;
    private bool _isActive;

    /// <summary>The first leaders come together with the first places.</summary>
    public void StartLeaderboard() =>
        (_isActive, _sincePlaces, _sinceLeaders) = (true, 0f, LeadersUpdateTime - SelfUpdateTime);

    public void DestroyLeaderboard()
    {
        _isActive = false;
        _ranking.Clear();
    }

    public void Tick()
    {
        if (!_isActive)
        {
            return;
        }

        _sincePlaces += clock.DeltaTime;
        _sinceLeaders += clock.DeltaTime;
        if (_sincePlaces < SelfUpdateTime && _sinceLeaders < LeadersUpdateTime)
        {
            return;
        }

        // The places go out with the leaders too, or a client would put its own row over somebody else's.
        _sincePlaces = 0f;
        SortPlayers();
        UpdateSelfPositions();
        if (_sinceLeaders >= LeadersUpdateTime)
        {
            _sinceLeaders = 0f;
            UpdateAllLiders();
        }
    }

    // An insertion sort, because equals must keep the order in which they joined.
    private void SortPlayers()
    {
        _ranking.Clear();
        for (var i = 0; i < playersContainer.Count; i++)
        {
            var player = playersContainer.Players[i];
            if (player.IsDead)
            {
                continue;
            }

            var index = _ranking.Count;
            while (index > 0 && _ranking[index - 1].PlayerData.Mass < player.PlayerData.Mass)
            {
                index--;
            }

            _ranking.Insert(index, player);
        }
    }

    private void UpdateSelfPositions()
    {
        for (var i = 0; i < _ranking.Count; i++)
        {
            _ranking[i].State.LeaderboardData.PlayerPosition = i + 1;
        }
    }

    private void UpdateAllLiders()
    {
        if (_ranking.Count == 0)
        {
            return;
        }

        var leaders = LeaderboardUpdateEvent.Create(Reliability.Unreliable);
        (leaders.FirstName, leaders.FirstScore, leaders.FirstId) = Describe(0);
        (leaders.SecondName, leaders.SecondScore, leaders.SecondId) = Describe(1);
        (leaders.ThirdName, leaders.ThirdScore, leaders.ThirdId) = Describe(2);
        (leaders.FourthName, leaders.FourthScore, leaders.FourthId) = Describe(3);
        leaders.TotalPlayersCount = _ranking.Count;
        leaders.Send();
    }

    private (string Name, float Mass, int Id) Describe(int index) => index < _ranking.Count
        ? (_ranking[index].UserData.Name, _ranking[index].PlayerData.Mass, _ranking[index].UserData.Id)
        : ("", 0f, LeaderboardCellInfo.NoPlayer);
}
