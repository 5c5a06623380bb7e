using Zeltor.UI;

namespace Zeltor.Match.Battle;

/// <summary>Counts into one match report for each human.</summary>
public sealed class GameStatistics : IGameStatistics
{
    private readonly Dictionary<int, UserGameData> _reports = [];
    private int _totalPlayersInGame;

    public void StartBRMatch(
        IReadOnlyList<ZeltorPlayer> realPlayers,
        int allPlayersCount,
        string matchId,
        bool isSinglePlayer,
        GameEventType gameEventType,
        string? gameEventUid)
    {
        _totalPlayersInGame = allPlayersCount;
        foreach (var player in realPlayers)
        {
            var (user, avatar) = (player.UserData, player.PlayerData.AvatarData);
            _reports[user.Id] = new UserGameData(
                user.SessionUid,
                user.UserUid,
                matchId,
                avatar.Id,
                avatar.BonusData?.Id,
                isSinglePlayer,
                gameEventType,
                gameEventUid);
        }
    }

    // The player count stays, since the answer to an upload may arrive after the match and still needs it.
    public void EndBRMatch() => _reports.Clear();

    public int GetTotalPlayersInGame() => _totalPlayersInGame;

    public void SetPlayerSplitted(int playerId) => ReportOf(playerId)?.IncrementSplitCount();

    public void SetPlayerInitialSplitted(int playerId) => ReportOf(playerId)?.IncrementInitialSplitCount();

    public void SetPlayerEatBody(int playerId) => ReportOf(playerId)?.IncrementEatenPlayersCount();

    public void SetPlayerKillPlayer(int playerId) => ReportOf(playerId)?.IncrementKilledPlayersCount();

    public void SetPlayerCollectedMass(int playerId, float mass) =>
        ReportOf(playerId)?.AddTotalMassCollected(mass * UIConstants.MagicMassMultiplayer);

    private UserGameData? ReportOf(int playerId) => _reports.GetValueOrDefault(playerId);
}
