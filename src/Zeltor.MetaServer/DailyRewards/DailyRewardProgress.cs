namespace Zeltor.MetaServer;

/// <summary>
/// How far an account has come along its daily rewards. Days count on without end and without gaps: the next one is
/// due on any later date than the last claim, however many dates have passed.
/// </summary>
internal sealed class DailyRewardProgress
{
    /// <summary>The last day claimed, 0 before the first claim.</summary>
    public int Day { get; set; }

    /// <summary>The server's local date of the last claim.</summary>
    public DateOnly ClaimedOn { get; set; }

    /// <summary>What the last claim gave, answered again when it is repeated.</summary>
    public MetaItemDTO[] Paid { get; set; } = [];

    /// <summary>Today's day: the one claimed today, else the next.</summary>
    public int Today(DateOnly today) => Day > 0 && ClaimedOn >= today ? Day : Day + 1;

    public bool IsClaimed(int day) => day <= Day;

    public void Claim(int day, DateOnly today, MetaItemDTO[] paid) => (Day, ClaimedOn, Paid) = (day, today, paid);
}
