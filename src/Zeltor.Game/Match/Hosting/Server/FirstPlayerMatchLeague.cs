using Zeltor.Match.Battle;

namespace Zeltor.Match.Hosting;

/// <summary>On the dedicated server, the league of the first player in the room, as the meta server gave it.</summary>
public sealed class FirstPlayerMatchLeague(PlayersContainer playersContainer) : IMatchLeague
{
    public int LeagueId => playersContainer.GetRealPlayers() is [var first, ..] ? first.UserData.LeagueDataId : 1;
}
