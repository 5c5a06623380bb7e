namespace Zeltor.MetaServer;

/// <summary>
/// Derives the events from the clock alone. Time is cut into equal turns, and each turn is one run of the next event
/// in the list, so one is always active and nothing has to be stored or woken to turn them over.
/// </summary>
internal sealed class EventSchedule(GameEventSettings settings, TimeProvider time)
{
    private readonly TimeSpan _turnLength = TimeSpan.FromMinutes(settings.ActiveMinutes);
    private readonly TimeSpan _calculating = TimeSpan.FromMinutes(settings.CalculatingMinutes);

    /// <summary>One run of every event: the active one, then the others in the order in which they come.</summary>
    public List<EventRun> Listed()
    {
        var now = time.GetUtcNow();
        var turn = TurnAt(now);
        var runs = Enumerable.Range(0, settings.Events.Count).Select(ahead => RunOf(turn + ahead, now)).ToList();
        if (runs.Count > 1 && RunOf(turn - 1, now) is { Status: GameEventStatus.Calculating } ended)
        {
            runs[^1] = ended;
        }

        return runs;
    }

    public EventRun? Find(GameEventType type) => Listed().Find(run => run.Definition.Type == type);

    /// <summary>The active run or the one before it, in which a match that ends now may have begun.</summary>
    public EventRun? FindPlayed(string? uid)
    {
        var now = time.GetUtcNow();
        var turn = TurnAt(now);
        return new[] { RunOf(turn, now), RunOf(turn - 1, now) }.FirstOrDefault(run => run.Uid == uid);
    }

    /// <summary>Whether a run is listed or may still be scored.</summary>
    public bool IsCurrent(string uid) => FindPlayed(uid) is not null || IsListed(uid);

    /// <summary>Whether a run is still listed, and so not yet closed.</summary>
    public bool IsListed(string uid) => Listed().Exists(run => run.Uid == uid);

    private long TurnAt(DateTimeOffset moment) => moment.UtcTicks / _turnLength.Ticks;

    private EventRun RunOf(long turn, DateTimeOffset now)
    {
        var definition = settings.Events[(int)(turn % settings.Events.Count)];
        var start = new DateTimeOffset(turn * _turnLength.Ticks, TimeSpan.Zero);
        var end = start + _turnLength;
        var (status, until) = now switch
        {
            _ when now < start => (GameEventStatus.Inactive, start),
            _ when now < end => (GameEventStatus.Active, end),
            _ when now < end + _calculating => (GameEventStatus.Calculating, end + _calculating),
            _ => (GameEventStatus.Closed, now),
        };
        var uid = FormattableString.Invariant($"{WireText.Of(definition.Type)}-{start:yyyyMMddHHmm}");
        return new EventRun(uid, definition, status, until - now);
    }
}

/// <summary>One run of an event at one moment, with the time until its status changes.</summary>
internal sealed record EventRun(string Uid, GameEventDefinition Definition, GameEventStatus Status, TimeSpan TimeLeft);
