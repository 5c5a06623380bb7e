/*
 * Keeps an open report for each human, by player id, from StartBRMatch until EndBRMatch. While the
 * match runs, the setters write into that report, and an id without one falls through ReportOf as
 * null, so that nothing is written. SendPlayerStatisticToServer adds the frame rates and uploads
 * the report as it stands, so place and rewards must be set before it. Answers count only while
 * their report is still the open one, whether they come through the callback or later through
 * AnswerLate.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Meta.Web;

namespace Zeltor.Match.Battle;

/// <summary>Counts into one match report for each human.</summary>
public sealed class GameStatistics(
    AchievementPickUpsContainer achievementPickUps,
    IFpsCalculator fpsCalculator,
    IWebRequestBuilderServer requests) : IGameStatistics
{
    private const int NoReport = -1;

    private readonly Dictionary<int, UserGameData> _reports = [];
    private int _totalPlayersInGame;

    public event Action<UserGameData, ResponseException>? OnReportFailed;

    public event Action<int, EndMatchDTO>? OnReportAnsweredLate;

    public void StartBRMatch(
        IReadOnlyList<ZeltorPlayer> realPlayers,
        int allPlayersCount,
        string matchId,
        bool isSinglePlayer,
        GameEventType gameEventType,
        string? gameEventUid)
    {
        // Taken from the separate count and not from the list, since the list holds only those who
        // get a report.
        _totalPlayersInGame = allPlayersCount;
        foreach (var player in realPlayers)
        {
            var (user, avatar) = (player.UserData, player.PlayerData.AvatarData);
            // Assigning by key replaces a report that is still open under the same id, where Add
            // would throw.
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

        fpsCalculator.StartCount();
    }

    public void EndBRMatch()
    {
        _totalPlayersInGame = 0;
        _reports.Clear();
        fpsCalculator.StopCount();
    }

    public int GetTotalPlayersInGame() => _totalPlayersInGame;

    public void SetPlayerSplitted(int playerId) => ReportOf(playerId)?.IncrementSplitCount();

    public void SetPlayerInitialSplitted(int playerId) => ReportOf(playerId)?.IncrementInitialSplitCount();

    public void SetPlayerEatBody(int playerId) => ReportOf(playerId)?.IncrementEatenPlayersCount();

    public void SetPlayerKillPlayer(int playerId) => ReportOf(playerId)?.IncrementKilledPlayersCount();

    /// <summary>
    /// The mass is scaled before it is added, so the report's total is in the scaled unit and not
    /// in that of the argument.
    /// </summary>
    public void SetPlayerCollectedMass(int playerId, float mass) =>
        ReportOf(playerId)?.AddTotalMassCollected(mass * UIConstants.MagicMassMultiplayer);

    public void SetPlayerUsedPickUp(int playerId, IAchievementPickUp pickUp)
    {
        var index = achievementPickUps.GetPickUpDataIndexNumber(pickUp);
        // A pick-up without a registered index has no place in the report and is passed over.
        if (index != AchievementPickUpsContainer.NotRegistered)
        {
            ReportOf(playerId)?.SetPickUpIndexUsed(index);
        }
    }

    public void SetPlayerCollectDrop(int playerId) => ReportOf(playerId)?.IncrementDropCollectedCount();

    public void SetIsPlayerDiedFromZone(int playerId, bool isDiedFromZone) =>
        ReportOf(playerId)?.SetIsDiedFromZone(isDiedFromZone);

    public void SetPlayerPlace(int playerId, int place) => ReportOf(playerId)?.SetPlace(place);

    public void SetPlayerExperience(int playerId, int experience) => ReportOf(playerId)?.SetExperience(experience);

    public void SetMateria(int playerId, int materia) => ReportOf(playerId)?.SetMateria(materia);

    public void SetLeagueExp(int playerId, int leagueExp) => ReportOf(playerId)?.SetLeagueExp(leagueExp);

    public void SetGloryPoints(int playerId, int gloryPoints) => ReportOf(playerId)?.SetGloryPoints(gloryPoints);

    public int GetPlayerPlace(int playerId) => ReportOf(playerId)?.Place ?? NoReport;

    public int GetPlayerExperience(int playerId) => ReportOf(playerId)?.Experience ?? NoReport;

    public int GetPlayerMateria(int playerId) => ReportOf(playerId)?.Materia ?? NoReport;

    public int GetPlayerLeagueExp(int playerId) => ReportOf(playerId)?.LeagueExp ?? NoReport;

    public void SendPlayerStatisticToServer(int playerId, Action<DataResponse<EndMatchDTO>>? callback)
    {
        // Without a report the callback is never called, so a caller must not count on an answer.
        if (ReportOf(playerId) is not { } report)
        {
            return;
        }

        // Read anew at each post, so a repeated report carries the frame rates of the moment it is
        // repeated.
        report.SetMaxFps(fpsCalculator.MaxFps);
        report.SetMinFps(fpsCalculator.MinFps);
        report.SetAvgFps(fpsCalculator.AvgFps);
        requests.UploadUserData(report, answer =>
        {
            if (!answer.IsSuccess)
            {
                // Raised before the check below, so a failure is also told when the match has
                // ended in the meantime.
                OnReportFailed?.Invoke(report, answer.Exception);
            }

            // After EndBRMatch the lookup gives null, and after a new start it gives another
            // report. In both cases the answer belongs to an earlier match, and the callback is
            // left out.
            if (ReportOf(playerId) == report)
            {
                callback?.Invoke(answer);
            }
        });
    }

    public void AnswerLate(UserGameData report, EndMatchDTO answer)
    {
        // A report of a match that has ended belongs to nobody here any more.
        foreach (var (playerId, open) in _reports)
        {
            if (open == report)
            {
                // The caller knows only the report, so the id comes from the matching entry.
                // Returning right after the event also lets a handler change the reports without
                // breaking the loop.
                OnReportAnsweredLate?.Invoke(playerId, answer);
                return;
            }
        }
    }

    private UserGameData? ReportOf(int playerId) => _reports.GetValueOrDefault(playerId);
}
