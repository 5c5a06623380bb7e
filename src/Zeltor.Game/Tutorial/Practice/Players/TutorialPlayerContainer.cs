namespace Zeltor.Tutorial;

/// <summary>
/// Every player of the practice arena by id. A player that has left stays listed, and tests as gone.
/// </summary>
public sealed class TutorialPlayerContainer
{
    private readonly Dictionary<int, TutorialPlayer> _players = [];

    public event Action<TutorialPlayer>? OnPlayerAdded;

    public TutorialPlayer? LocalPlayer { get; private set; }

    /// <summary>Every player listed, those that have left among them.</summary>
    public Dictionary<int, TutorialPlayer>.ValueCollection Players => _players.Values;

    public void AddPlayer(TutorialPlayer player)
    {
        _players.Add(player.Uid, player);
        if (player.IsLocal)
        {
            LocalPlayer = player;
        }

        OnPlayerAdded?.Invoke(player);
    }

    /// <summary>None for an unknown id and for a player that has left.</summary>
    public TutorialPlayer? GetPlayer(int uid) =>
        _players.TryGetValue(uid, out var player) && !player.IsDestroyed ? player : null;
}
