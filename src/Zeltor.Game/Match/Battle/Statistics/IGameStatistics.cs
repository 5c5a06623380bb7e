using Zeltor.Meta;

namespace Zeltor.Match.Battle;

/// <summary>
/// The host's numbers of a running match. A call for a player without a report, such as a bot, is ignored, and
/// a question about one is answered with -1.
/// </summary>
public interface IGameStatistics
{
    /// <summary>A report did not get through, with the meta server's reason if it gave one.</summary>
    event Action<UserGameData, ResponseException>? OnReportFailed;

    /// <summary>A report of this match that had failed got through later: the player's id and the answer.</summary>
    event Action<int, EndMatchDTO>? OnReportAnsweredLate;

    /// <summary>Tells that a report which had failed got through later, with the meta server's answer.</summary>
    void AnswerLate(UserGameData report, EndMatchDTO answer);

    /// <summary>Opens a report for each human.</summary>
    void StartBRMatch(
        IReadOnlyList<ZeltorPlayer> realPlayers,
        int allPlayersCount,
        string matchId,
        bool isSinglePlayer,
        GameEventType gameEventType,
        string? gameEventUid);

    /// <summary>Drops the reports, and with them the answers that are still on their way.</summary>
    void EndBRMatch();

    /// <summary>How many started the match, bots included.</summary>
    int GetTotalPlayersInGame();

    void SetPlayerSplitted(int playerId);

    /// <summary>A split made while the player was whole.</summary>
    void SetPlayerInitialSplitted(int playerId);

    void SetPlayerEatBody(int playerId);

    void SetPlayerKillPlayer(int playerId);

    void SetPlayerCollectedMass(int playerId, float mass);

    void SetPlayerUsedPickUp(int playerId, IAchievementPickUp pickUp);

    void SetPlayerCollectDrop(int playerId);

    void SetIsPlayerDiedFromZone(int playerId, bool isDiedFromZone);

    void SetPlayerPlace(int playerId, int place);

    void SetPlayerExperience(int playerId, int experience);

    void SetMateria(int playerId, int materia);

    void SetLeagueExp(int playerId, int leagueExp);

    void SetGloryPoints(int playerId, int gloryPoints);

    int GetPlayerPlace(int playerId);

    int GetPlayerExperience(int playerId);

    int GetPlayerMateria(int playerId);

    int GetPlayerLeagueExp(int playerId);

    /// <summary>Posts the player's report to the meta server, as often as it is asked to.</summary>
    void SendPlayerStatisticToServer(int playerId, Action<DataResponse<EndMatchDTO>>? callback);
}
