namespace Zeltor.Match.Battle;

/// <summary>
/// The host's numbers of a running match. A call for a player without a report, such as a bot, is ignored.
/// </summary>
public interface IGameStatistics
{
    /// <summary>Opens a report for each human.</summary>
    void StartBRMatch(
        IReadOnlyList<ZeltorPlayer> realPlayers,
        int allPlayersCount,
        string matchId,
        bool isSinglePlayer,
        GameEventType gameEventType,
        string? gameEventUid);

    void EndBRMatch();

    /// <summary>How many started the match, bots included.</summary>
    int GetTotalPlayersInGame();

    void SetPlayerSplitted(int playerId);

    /// <summary>A split made while the player was whole.</summary>
    void SetPlayerInitialSplitted(int playerId);

    void SetPlayerEatBody(int playerId);

    void SetPlayerKillPlayer(int playerId);

    void SetPlayerCollectedMass(int playerId, float mass);
}
