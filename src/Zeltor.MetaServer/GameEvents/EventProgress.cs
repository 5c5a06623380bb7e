namespace Zeltor.MetaServer;

/// <summary>What one account has done in one run of an event.</summary>
internal sealed class EventProgress
{
    /// <summary>None for progress kept before runs were settled, which has nothing to settle.</summary>
    public GameEventType? Type { get; init; }

    /// <summary>The run has closed and what it owed is in the journal, so nothing more counts in it.</summary>
    public bool IsSettled { get; set; }

    public int Points { get; set; }

    public int Lives { get; set; }

    public int Refills { get; set; }

    public int Matches { get; set; }

    public List<StepClaim> Claims { get; init; } = [];

    public StepClaim? FindClaim(int step, GameEventRewardObjectType side) =>
        Claims.Find(claim => claim.Step == step && claim.Side == side);

    public void LoseLife() => Lives = Math.Max(0, Lives - 1);
}

/// <summary>A claimed reward and what it paid, which a repeat of the claim is told again.</summary>
internal sealed record StepClaim(int Step, GameEventRewardObjectType Side, MetaItemDTO[] Paid);
