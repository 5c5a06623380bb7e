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

        // A run that is over is never listed or scored again, so its progress goes when a new run begins.
        foreach (var uid in account.Events.Keys.Where(uid => !schedule.IsCurrent(uid)).ToList())
        {
            account.Events.Remove(uid);
        }

        return account.Events[run.Uid] = new EventProgress { Lives = settings.Lives };
    }

    /// <summary>A run that is long over has nothing left to score, which is no reason to refuse the rest.</summary>
    public void RecordMatch(Account account, string? runUid, int place, int points)
    {
        if (schedule.FindPlayed(runUid) is not { } run)
        {
            return;
        }

        var progress = ProgressIn(account, run);
        progress.Matches++;
        progress.Points = Amounts.Add(progress.Points, points);
        if (place > run.Definition.LastSafePlace)
        {
            progress.LoseLife();
        }
    }

    public void RecordLeave(Account account, string? runUid)
    {
        if (schedule.FindPlayed(runUid) is { } run)
        {
            ProgressIn(account, run).LoseLife();
        }
    }
}
