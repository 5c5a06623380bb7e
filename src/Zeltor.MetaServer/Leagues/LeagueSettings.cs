namespace Zeltor.MetaServer;

/// <summary>The leagues from the lowest up, what a match adds to the climb, and who else is on the ladder.</summary>
/// <param name="ExperienceByPlace">From place 1 down. Places past the list get its last entry.</param>
/// <param name="StreakBonuses">From one win in a row up. Longer streaks get the last entry.</param>
public sealed record LeagueSettings(
    IReadOnlyList<int> ExperienceByPlace,
    IReadOnlyList<WinStreakBonuses> StreakBonuses,
    int RivalsPerLeague,
    IReadOnlyList<LeagueDefinition> Leagues)
{
    // Six tiers of three divisions: the client has an emblem for each and for no more.
    private const int LeagueCount = 18;

    internal void Validate(ContentCheck check)
    {
        check.Each(ExperienceByPlace, "experienceByPlace");
        check.Each(StreakBonuses, "streakBonuses");
        check.That(StreakBonuses[0] == new WinStreakBonuses(), "streakBonuses[0]", "must give no bonus");
        check.Within(RivalsPerLeague, 0, 1000, "rivalsPerLeague");
        check.That(Leagues.Count == LeagueCount, "leagues", $"must have {LeagueCount} entries");
        check.Each(Leagues, "leagues", (league, entry) =>
        {
            entry.Within(league.Span, 1, Amounts.MaxGrant, "span");
            entry.AtLeast(league.Materia, 0, "materia");
            entry.AtLeast(league.Experience, 0, "experience");
            entry.AtLeast(league.ExperienceFactor, 1, "experienceFactor");
            entry.AtLeast(league.MateriaFactor, 1, "materiaFactor");
        });
    }
}

/// <summary>One league: the rewards for first reaching it, and the factors on the matches played in it.</summary>
/// <param name="Span">The league experience from its start to the next league's.</param>
public sealed record LeagueDefinition(
    string Key, int Span, int Materia, int Experience, float ExperienceFactor, float MateriaFactor);
