namespace Zeltor.MetaServer;

/// <summary>Keeps an account's points and lives in each run of an event.</summary>
internal sealed class EventScoring(GameEventSettings settings, EventSchedule schedule)
{
    public EventProgress ProgressIn(Account account, EventRun run)
    {
        if (account.Events.TryGetValue(run.Uid, out var progress))
        {
            return progress;
        }

        return account.Events[run.Uid] = new EventProgress { Type = run.Definition.Type, Lives = settings.Lives };
    }

    /// <summary>A run that is long over has nothing left to score, which is no reason to refuse the rest.</summary>
    public void RecordMatch(Account account, string? runUid, int place, int points)
    {
        if (schedule.FindPlayed(runUid) is not { } run || ProgressIn(account, run) is not { IsSettled: false } progress)
        {
            return;
        }

        progress.Matches++;
        progress.Points = Amounts.Add(progress.Points, points);
        if (place > run.Definition.LastSafePlace)
        {
            progress.LoseLife();
        }
    }

    public void RecordLeave(Account account, string? runUid)
    {
        if (schedule.FindPlayed(runUid) is { } run && ProgressIn(account, run) is { IsSettled: false } progress)
        {
            progress.LoseLife();
        }
    }
}
