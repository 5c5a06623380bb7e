namespace Zeltor.MetaServer;

/// <summary>
/// The most that one match can give, worked out from the economy: a report beyond it is no match that was played.
/// </summary>
internal sealed class ReportBounds
{
    public ReportBounds(
        MatchSettings match, LeagueSettings leagues, AvatarSettings avatars, GameEventSettings events)
    {
        Players = match.MostPlayers;
        Deeds = match.MostDeeds;
        Mass = match.MostMass;
        var bestLeagueExperience = leagues.Leagues.Max(league => league.ExperienceFactor);
        var bestLeagueMateria = leagues.Leagues.Max(league => league.MateriaFactor);
        var bestStreak = leagues.StreakBonuses.Max(bonus => bonus.SoftBonusCoefficient);
        Experience = Ceiling(match.MostScore * match.ExperiencePerScore * bestLeagueExperience);
        Materia = Ceiling(
            match.MostScore * match.MateriaPerScore * avatars.Avatars.Max(avatar => avatar.MateriaFactor)
            * bestLeagueMateria * (1 + (bestStreak / 100.0)));
        LeagueLoss = -leagues.ExperienceByPlace.Min();
        LeagueGain = leagues.ExperienceByPlace.Max() + leagues.StreakBonuses.Max(bonus => bonus.LeagueExpBonus);
        GloryPoints = events.Events.Max(definition => definition.PointsByPlace.Max());
    }

    public int Players { get; }

    public int Deeds { get; }

    public int Mass { get; }

    /// <summary>The report's "score", which is the experience that the match earned.</summary>
    public int Experience { get; }

    public int Materia { get; }

    public int LeagueLoss { get; }

    public int LeagueGain { get; }

    public int GloryPoints { get; }

    private static int Ceiling(double value) => (int)Math.Min(Math.Ceiling(value), Amounts.MaxGrant);
}
