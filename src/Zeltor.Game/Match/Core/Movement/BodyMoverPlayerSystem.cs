namespace Zeltor.Match.Core;

/// <summary>Steers every player who joined since <see cref="Prepare"/>, bots included, once a fixed step.</summary>
public sealed class BodyMoverPlayerSystem(BodyMoverPlayer bodyMoverPlayer, PlayersContainer playersContainer)
    : IFixedTickable
{
    private readonly List<ZeltorPlayer> _players = [];

    public void Prepare()
    {
        // A connection that is retried prepares again, and a player listed twice would move twice as fast.
        Unsubscribe();
        playersContainer.OnPlayerAdded += _players.Add;
        playersContainer.OnPlayerRemoved += RemovePlayer;
    }

    public void Reset()
    {
        Unsubscribe();
        _players.Clear();
    }

    public void FixedTick()
    {
        foreach (var player in _players)
        {
            bodyMoverPlayer.SimulateForPlayer(player, player.CurrentInput);
        }
    }

    private void Unsubscribe()
    {
        playersContainer.OnPlayerAdded -= _players.Add;
        playersContainer.OnPlayerRemoved -= RemovePlayer;
    }

    private void RemovePlayer(ZeltorPlayer player) => _players.Remove(player);
}
