/*
 * Collects players from the container's add event and, on each fixed tick, passes the current
 * input of those able to move to the mover; disposal only stops new players from joining the list.
 */
namespace Zeltor.Tutorial;

/// <summary>Steers every practice player that may move, once a physics step, in the order they came.</summary>
public sealed class TutorialBodyMoverSystem : IFixedTickable, IDisposable
{
    private readonly List<TutorialPlayer> _players = [];
    private readonly TutorialPlayerBodyMover _mover;
    private readonly TutorialPlayerContainer _playerContainer;

    public TutorialBodyMoverSystem(TutorialPlayerBodyMover mover, TutorialPlayerContainer playerContainer)
    {
        _mover = mover;
        _playerContainer = playerContainer;
        // Earlier additions are not replayed, so this must be built before the first player is
        // created.
        playerContainer.OnPlayerAdded += _players.Add;
    }

    public void FixedTick()
    {
        for (var i = 0; i < _players.Count; i++)
        {
            var player = _players[i];
            // Nothing leaves the list, so destroyed players are skipped here.
            if (!player.IsDestroyed && player.IsCanMove)
            {
                _mover.SimulateForPlayer(player, player.CurrentInput);
            }
        }
    }

    public void Dispose() => _playerContainer.OnPlayerAdded -= _players.Add;
}
