namespace Zeltor.MetaServer;

/// <summary>
/// The most that one match can give, worked out from the economy: a report beyond it is no match that was played.
/// </summary>
internal sealed class ReportBounds(
    MatchSettings match, LeagueSettings leagues, AvatarSettings avatars, GameEventSettings events)
{
    public int Players { get; } = match.MostPlayers;

    public int Deeds { get; } = match.MostDeeds;

    public int Mass { get; } = match.MostMass;

    /// <summary>The report's "score", which is the experience that the match earned.</summary>
    public int Experience { get; } =
        Ceiling(match.MostScore * match.ExperiencePerScore * leagues.Leagues.Max(league => league.ExperienceFactor));

    public int Materia { get; } = Ceiling(
        match.MostScore * match.MateriaPerScore * avatars.Avatars.Max(avatar => avatar.MateriaFactor)
        * leagues.Leagues.Max(league => league.MateriaFactor)
        * (1 + (leagues.StreakBonuses.Max(bonus => bonus.SoftBonusCoefficient) / 100.0)));

    public int LeagueLoss { get; } = Math.Max(0, -leagues.ExperienceByPlace.Min());

    public int LeagueGain { get; } = Math.Max(
        0, leagues.ExperienceByPlace.Max() + leagues.StreakBonuses.Max(bonus => bonus.LeagueExpBonus));

    public int GloryPoints { get; } = events.Events.Max(definition => definition.PointsByPlace.Max());

    private static int Ceiling(double value) => (int)Math.Min(Math.Ceiling(value), Amounts.MaxGrant);
}
