using Zeltor.Match.Battle;
using Zeltor.Meta.Web;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Posts the match reports that did not reach the meta server again, one after another with a pause between failed
/// tries, for as long as the process runs: the player's record already shows the rewards, and the room may be long
/// gone. The meta server knows a report by its account and match, so a repeat that had arrived after all pays once.
/// A report that the meta server refused is not repeated: it would be refused again.
/// </summary>
public sealed class MatchReportRedelivery : IDisposable
{
    private const string Tag = nameof(MatchReportRedelivery);

    private readonly IGameStatistics _statistics;
    private readonly IWebRequestBuilderServer _requests;
    private readonly MatchServerSettings _settings;
    private readonly CoroutineHandler _timers;
    private readonly Queue<UserGameData> _pending = [];
    private bool _isPosting;

    public MatchReportRedelivery(
        IGameStatistics statistics,
        IWebRequestBuilderServer requests,
        MatchServerSettings settings,
        CoroutineHandler timers)
    {
        (_statistics, _requests, _settings, _timers) = (statistics, requests, settings, timers);
        statistics.OnReportFailed += Keep;
    }

    /// <summary>Reports that wait for their repeat.</summary>
    public int PendingCount => _pending.Count;

    public void Dispose() => _statistics.OnReportFailed -= Keep;

    // A refusal names its status; a server that failed or gave no answer may do better next time.
    private static bool IsRefusal(ResponseException reason) => reason.Status is ['4', _, _];

    private void Keep(UserGameData report, ResponseException reason)
    {
        if (IsRefusal(reason))
        {
            GameLogger.Log($"{Tag}: the meta server refused a report of match <{report.MatchId}>: {reason}");
            return;
        }

        if (_pending.Count == _settings.UndeliveredReportsKept)
        {
            GameLogger.Log(LogType.Warning, $"{Tag}: a report of match <{_pending.Dequeue().MatchId}> is given up");
        }

        _pending.Enqueue(report);
        GameLogger.Log($"{Tag}: a report of match <{report.MatchId}> will be posted again");
        if (!_isPosting)
        {
            _isPosting = true;
            _timers.StartTimer(_settings.MetaRetryDelay, PostNext);
        }
    }

    private void PostNext()
    {
        if (!_pending.TryPeek(out var report))
        {
            _isPosting = false;
            return;
        }

        _requests.UploadUserData(report, answer =>
        {
            if (answer.IsSuccess || IsRefusal(answer.Exception))
            {
                GameLogger.Log($"{Tag}: a report of match <{report.MatchId}> got through: {answer.IsSuccess}");
                _pending.Dequeue();
                if (answer.IsSuccess)
                {
                    _statistics.AnswerLate(report, answer.Data);
                }

                PostNext();
                return;
            }

            _timers.StartTimer(_settings.MetaRetryDelay, PostNext);
        });
    }
}
