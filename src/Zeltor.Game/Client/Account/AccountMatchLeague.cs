using Zeltor.Match.Battle;

namespace Zeltor.Client;

/// <summary>In a match inside the game, the league of the device's own account.</summary>
public sealed class AccountMatchLeague(AccountDataHolder account) : IMatchLeague
{
    public int LeagueId => account.CurrentLeagueData?.Id ?? 1;
}
