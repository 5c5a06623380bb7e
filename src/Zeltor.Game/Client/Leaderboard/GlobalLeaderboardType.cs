namespace Zeltor.Client;

/// <summary>Whom a leaderboard ranks the player against.</summary>
public enum GlobalLeaderboardType
{
    MyLeague = 0,
    TotalLeagues = 1,
}
