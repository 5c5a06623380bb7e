/*
 * Keeps one CHGameData for each human in the match, found by user id. Init registers the players
 * and must run before anything is counted; the Set methods then add one per call, while FixedTick
 * adds the distance travelled. An id that was not registered, such as a bot's, is ignored by all
 * of them.
 */
namespace Zeltor.Analytics.ClickHouse;

/// <summary>
/// Counts on the host what each human does, for the report at the end of the battle. Bots are ignored.
/// </summary>
public sealed class CHGameStatisticSystem : IFixedTickable
{
    private readonly Dictionary<int, CHGameData> _players = [];
    private readonly List<TravelledPath> _paths = [];

    public void Init(string matchId, IEnumerable<ZeltorPlayer> realPlayers)
    {
        // Without clearing, players and paths of the previous match would go on being counted in
        // the new one.
        _players.Clear();
        _paths.Clear();
        foreach (var player in realPlayers)
        {
            _players[player.UserData.Id] = new CHGameData(matchId);
            _paths.Add(new TravelledPath(player));
        }
    }

    /// <summary>
    /// Returns the live object, not a copy, so later counts still show in it; null for an
    /// unregistered id.
    /// </summary>
    public CHGameData? GetPlayerStatistic(int playerId) => _players.GetValueOrDefault(playerId);

    /// <summary>
    /// On null the conditional assignment does nothing, so callers need not check whether the
    /// player is a bot.
    /// </summary>
    public void SetPlayerSplitted(int playerId) => GetPlayerStatistic(playerId)?.SplitCount += 1;

    public void SetPlayerDropOpened(int playerId) => GetPlayerStatistic(playerId)?.DropOpenedCount += 1;

    public void SetPlayerPassiveAbilityGot(int playerId) => GetPlayerStatistic(playerId)?.PassiveAbilityGotCount += 1;

    public void SetPlayerActiveAbilityGot(int playerId) => GetPlayerStatistic(playerId)?.ActiveAbilityGotCount += 1;

    public void SetPlayerActiveAbilityUse(int playerId) => GetPlayerStatistic(playerId)?.ActiveAbilityUseCount += 1;

    public void SetPlayerKillPlayer(int playerId) => GetPlayerStatistic(playerId)?.KillPlayersCount += 1;

    public void SetPlayerKillPlayerBody(int playerId) => GetPlayerStatistic(playerId)?.KillPlayerBodiesCount += 1;

    public void SetPlayerLostPlayerBody(int playerId) => GetPlayerStatistic(playerId)?.LostPlayerBodiesCount += 1;

    public void AddPlayerDistance(int playerId, float distance) => GetPlayerStatistic(playerId)?.TotalDistance += distance;

    /// <summary>Runs after the bodies have moved, since it is bound after their mover.</summary>
    public void FixedTick()
    {
        foreach (var path in _paths)
        {
            // Step must run once per tick for each path even if nothing moved, since it also
            // stores the positions that the next tick compares with.
            if (path.Step() is > 0 and var step)
            {
                AddPlayerDistance(path.Player.UserData.Id, step);
            }
        }
    }
}
