namespace Zeltor.MetaServer;

/// <summary>The things counted over an account's life. None of them ever falls.</summary>
public enum Tally
{
    AppOpenings,
    AdLevel,
    AdViews,
    Matches,
    Wins,
    BodiesEaten,
    PlayersEliminated,
    Splits,
    DropsOpened,
    MassCollected,
    ZoneDeaths,
    PickUpKindsUsed,
    BestLeague,
    AbilityUpgrades,
    AchievementStagesClaimed,
}
