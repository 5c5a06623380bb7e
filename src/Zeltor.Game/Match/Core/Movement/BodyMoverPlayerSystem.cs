namespace Zeltor.Match.Core;

/// <summary>
/// Steers every player who joined since <see cref="Prepare"/>, bots included, once a fixed step. A bot stays listed
/// when it leaves the registry, and is steered until it is destroyed.
/// </summary>
public sealed class BodyMoverPlayerSystem(BodyMoverPlayer bodyMoverPlayer, PlayersContainer playersContainer)
    : IFixedTickable
{
    public const string Tag = nameof(BodyMoverPlayerSystem);

    private readonly List<ZeltorPlayer> _players = [];

    public void Prepare()
    {
        // A connection that is retried prepares again, and a player listed twice would move twice as fast.
        Unsubscribe();
        playersContainer.OnPlayerAdded += AddPlayer;
        playersContainer.OnPlayerRemoved += RemovePlayer;
    }

    public void Reset()
    {
        Unsubscribe();
        _players.Clear();
    }

    public void FixedTick()
    {
        for (var i = 0; i < _players.Count; i++)
        {
            if (!_players[i].IsDestroyed)
            {
                bodyMoverPlayer.SimulateForPlayer(_players[i], _players[i].CurrentInput);
            }
        }
    }

    private void Unsubscribe()
    {
        playersContainer.OnPlayerAdded -= AddPlayer;
        playersContainer.OnPlayerRemoved -= RemovePlayer;
    }

    private void AddPlayer(ZeltorPlayer? player)
    {
        if (player is null)
        {
            GameLogger.Warning("BodyMoverPlayerSystem: AddPlayer input parameter zeltorPlayer is null");
            return;
        }

        _players.Add(player);
    }

    private void RemovePlayer(ZeltorPlayer? player)
    {
        if (player is null)
        {
            GameLogger.Warning("BodyMoverPlayerSystem: RemovePlayer input parameter zeltorPlayer is null");
        }
        else if (!player.IsNpc)
        {
            _players.Remove(player);
        }
    }
}
