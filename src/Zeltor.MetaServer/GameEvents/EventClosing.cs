namespace Zeltor.MetaServer;

/// <summary>
/// Settles the runs that an account played once they have closed: what the account reached on their tracks and did
/// not claim becomes one journal entry, which pays its currencies when the player has seen it, and its chests are
/// owed, to be opened one at a time. A run is settled once it is no longer listed, so that no claim can reach it, and
/// a match that ends after that counts nothing in it.
/// </summary>
internal sealed class EventClosing(GameEventSettings settings, EventSchedule schedule, Journal journal)
{
    /// <summary>Whether a run has closed unsettled, or a settled one can be forgotten.</summary>
    public bool IsDue(Account account) =>
        account.Events.Any(run => IsClosed(run.Key, run.Value) || IsOver(run.Key, run.Value));

    public void Close(Account account)
    {
        foreach (var (uid, progress) in account.Events.Where(run => IsClosed(run.Key, run.Value)).ToList())
        {
            progress.IsSettled = true;
            if (settings.Events.FirstOrDefault(it => it.Type == progress.Type) is { } definition)
            {
                Settle(account, uid, definition, progress);
            }
        }

        foreach (var uid in account.Events.Where(run => IsOver(run.Key, run.Value)).Select(run => run.Key).ToList())
        {
            account.Events.Remove(uid);
        }
    }

    private void Settle(Account account, string uid, GameEventDefinition definition, EventProgress progress)
    {
        var rewards = new List<Reward>();
        for (var number = 1; number <= definition.Steps.Count; number++)
        {
            var step = definition.Steps[number - 1];
            if (progress.Points < step.Points)
            {
                break;
            }

            rewards.AddRange(Sides().Where(side => progress.FindClaim(number, side) is null).Select(step.On));
        }

        var entry = GameEventEndedEntry.Of(uid, rewards);
        if (!entry.HasRewards)
        {
            return;
        }

        foreach (var chest in rewards.Where(reward => reward.Type == MetaItemType.LootBox))
        {
            for (var i = 0; i < chest.Count; i++)
            {
                account.Chests.Owe(chest.ChestType);
            }
        }

        journal.Add(account, entry);
    }

    private IEnumerable<GameEventRewardObjectType> Sides() => settings.GrantsPremium
        ? [GameEventRewardObjectType.Free, GameEventRewardObjectType.Premium]
        : [GameEventRewardObjectType.Free];

    // Until then it is listed, and its steps can still be claimed.
    private bool IsClosed(string uid, EventProgress progress) => !progress.IsSettled && !schedule.IsListed(uid);

    // A settled run stays until no late match can be scored in it, so that such a match is not taken for a new run.
    private bool IsOver(string uid, EventProgress progress) => progress.IsSettled && !schedule.IsCurrent(uid);
}
