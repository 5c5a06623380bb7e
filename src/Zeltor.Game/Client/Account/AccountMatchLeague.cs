using Zeltor.Match.Battle;

namespace Zeltor.Client;

/// <summary>A match on the device is of its account's league.</summary>
public sealed class AccountMatchLeague(AccountDataHolder account) : IMatchLeague
{
    public int LeagueId => account.CurrentLeagueData?.Id ?? 1;
}
