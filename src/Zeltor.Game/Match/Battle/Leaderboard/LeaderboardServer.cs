namespace Zeltor.Match.Battle;

/// <summary>Ranks the living by mass: tells each its place every second, and all the leaders every third.</summary>
public sealed class LeaderboardServer(PlayersContainer playersContainer, Clock clock) : ITickable
{
    private const float SelfUpdateTime = 1f;
    private const float LeadersUpdateTime = 3f;

    private readonly List<ZeltorPlayer> _ranking = [];
    private float _sincePlaces;

    // The first leaders of the scene come together with the first places; after a restart they wait their full time.
    private float _sinceLeaders = LeadersUpdateTime - SelfUpdateTime;
    private bool _isActive;

    public void StartLeaderboard() => _isActive = true;

    public void DestroyLeaderboard()
    {
        (_isActive, _sincePlaces, _sinceLeaders) = (false, 0f, 0f);
        _ranking.Clear();
    }

    /// <summary>The name at a place of the last ranking, from 0; the empty name beyond it.</summary>
    public string GetPlayerNameByLeaderboardPlace(int index) =>
        index < _ranking.Count ? _ranking[index].UserData.Name : "";

    /// <summary>The mass at a place of the last ranking, from 0; 0 beyond it.</summary>
    public float GetPlayerScoreByLeaderboardPlace(int index) =>
        index < _ranking.Count ? _ranking[index].PlayerData.Mass : 0f;

    /// <summary>The user id at a place of the last ranking, from 0; none beyond it.</summary>
    public int GetPlayerIdByLeaderboardPlace(int index) =>
        index < _ranking.Count ? _ranking[index].UserData.Id : LeaderboardCellInfo.NoPlayer;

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
        UpdateSelfPosition();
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

    private void UpdateSelfPosition()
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

    private (string Name, float Mass, int Id) Describe(int index) => (
        GetPlayerNameByLeaderboardPlace(index),
        GetPlayerScoreByLeaderboardPlace(index),
        GetPlayerIdByLeaderboardPlace(index));
}
