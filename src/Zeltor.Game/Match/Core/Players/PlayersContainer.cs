namespace Zeltor.Match.Core;

/// <summary>The players of a match, in the order they joined.</summary>
public sealed class PlayersContainer(GameEngine engine) : IDisposable
{
    private readonly Dictionary<int, ZeltorPlayer> _playersById = [];
    private readonly List<ZeltorPlayer> _players = [];
    private ZeltorPlayer? _localPlayer;
    private ZeltorPlayer? _singlePlayer;

    static PlayersContainer() => Ambient.OnShutdown(() => SinglePlayer = null);

    public event Action<ZeltorPlayer>? OnPlayerAdded;

    public event Action<ZeltorPlayer>? OnPlayerRemoved;

    /// <summary>The human of the latest single-player match, whose events arrive without a connection.</summary>
    public static ZeltorPlayer? SinglePlayer { get; private set; }

    /// <summary>The live list, for per-frame code. The methods below return copies.</summary>
    public IReadOnlyList<ZeltorPlayer> Players => _players;

    public int Count => _players.Count;

    public void AddPlayer(PlayerConnectedSignal signal) => AddPlayer(signal.Player);

    public void AddPlayer(ZeltorPlayer player)
    {
        _playersById.Add(player.UserData.Id, player);
        _players.Add(player);
        if (player.PlayerData.IsLocal)
        {
            SetLocalPlayer(player);
        }

        OnPlayerAdded?.Invoke(player);
    }

    public void RemovePlayer(PlayerDisconnectedSignal signal) => RemovePlayer(signal.Player);

    /// <summary>Goes by the player and not its id, which a newcomer may have taken over.</summary>
    public void RemovePlayer(ZeltorPlayer player)
    {
        if (_players.Remove(player))
        {
            _playersById.Remove(player.UserData.Id);
            OnPlayerRemoved?.Invoke(player);
        }
    }

    public void SetLocalPlayer(ZeltorPlayer player) => _localPlayer = player;

    public void SetSinglePlayer(ZeltorPlayer? player) => SinglePlayer = _singlePlayer = player;

    /// <summary>Ends with its scene. Its single player would otherwise hold the whole match until the next.</summary>
    public void Dispose()
    {
        if (_singlePlayer is not null && SinglePlayer == _singlePlayer)
        {
            SinglePlayer = null;
        }
    }

    public ZeltorPlayer? GetPlayer(int playerId) => _playersById.GetValueOrDefault(playerId);

    public ZeltorPlayer? GetLocalPlayer() => _localPlayer.IfNotNull() ?? SinglePlayer;

    public List<ZeltorPlayer> GetAllPlayers() => [.. _players];

    public List<ZeltorPlayer> GetAllAlivePlayers() => _players.FindAll(static player => !player.IsDead);

    /// <summary>The humans whom this host can reach: those with a connection, and its own.</summary>
    public List<ZeltorPlayer> GetRealPlayers() => _players.FindAll(IsReal);

    public List<ZeltorPlayer> GetAllAliveRealPlayers() => _players.FindAll(player => IsReal(player) && !player.IsDead);

    public List<ZeltorPlayer> GetNpcPlayers() => _players.FindAll(static player => player.IsNpc);

    public int GetAllAlivePlayersCount() => CountOf(static player => !player.IsDead);

    /// <summary>Counts every living human, connected or not.</summary>
    public int GetAllAliveRealPlayersCount() => CountOf(static player => !player.IsNpc && !player.IsDead);

    public int GetNpcPlayersCount() => CountOf(static player => player.IsNpc);

    /// <summary>Whether the player is a human whom this host can reach.</summary>
    public bool IsReal(ZeltorPlayer player) =>
        player.Connection is not null || (engine.Network.IsSinglePlayer && player.PlayerData.IsLocal);

    private int CountOf(Predicate<ZeltorPlayer> counts)
    {
        var count = 0;
        foreach (var player in _players)
        {
            count += counts(player) ? 1 : 0;
        }

        return count;
    }
}
