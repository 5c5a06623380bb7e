/*
 * Merges overlapping damage, such as bleeding and a drained body, into one lasting effect per
 * human. The overloads for a body look up its owner and share that player's count. Single hits
 * bypass the count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zeltor.Match.Abilities;

/// <summary>Counts each human's lasting sources of damage, and reports the first start and the last stop.</summary>
public sealed class PlayerDamageSignalizationSystemServer : IPlayerDamageSignalizationSystemServer
{
    private readonly PlayersContainer _playersContainer;
    private readonly Dictionary<ZeltorPlayer, int> _sourceCounts = [];

    public PlayerDamageSignalizationSystemServer(PlayersContainer playersContainer)
    {
        _playersContainer = playersContainer;

        // A match server goes on to the next match with the same services, and new players.
        playersContainer.OnPlayerRemoved += player => _sourceCounts.Remove(player);
    }

    /// <summary>
    /// A lost flash leaves nothing behind, so it may go unreliably; a lost or reordered start or
    /// stop would leave the screen in the wrong state.
    /// </summary>
    public void ApplySingleDamage(ApplySingleDamageSignalizationSignal signal) =>
        Send<ApplySingleDamageSignalization>(GetOwner(signal.PlayerBody), Reliability.Unreliable);

    public void StartDamage(ZeltorPlayer? player)
    {
        if (!CanBeTold(player))
        {
            return;
        }

        // Two starts followed by two stops count 1, 2, 1, 0: the client hears of the first start
        // and the last stop only.
        var sources = _sourceCounts.GetValueOrDefault(player);
        _sourceCounts[player] = sources + 1;
        if (sources == 0)
        {
            Send<StartDamageSignalization>(player, Reliability.ReliableOrdered);
        }
    }

    public void StartDamage(IPlayerBody body) => StartDamage(GetOwner(body));

    public void StopDamage(ZeltorPlayer? player)
    {
        // The key is checked before the decrement, so a stop without a start is ignored, also
        // after a player's removal, and no count falls below zero.
        if (CanBeTold(player) && _sourceCounts.ContainsKey(player) && --_sourceCounts[player] == 0)
        {
            _sourceCounts.Remove(player);
            Send<StopDamageSignalization>(player, Reliability.ReliableOrdered);
        }
    }

    public void StopDamage(IPlayerBody body) => StopDamage(GetOwner(body));

    private static void Send<T>(ZeltorPlayer? player, Reliability reliability)
        where T : GlobalEvent<T>, new() => NetEventHelper.CreateSelfIfConnectionIsNull<T>(player, reliability)?.Send();

    private bool CanBeTold([NotNullWhen(true)] ZeltorPlayer? player) =>
        player is not null && _playersContainer.IsReal(player);

    private ZeltorPlayer? GetOwner(IPlayerBody body) => _playersContainer.GetPlayer(body.PlayerId);
}
