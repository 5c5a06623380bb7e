/*
 * Turns the configured spans into leagues with start and end limits, and journals each change of
 * league. AddExperience compares the league before and after the change: a fall adds one entry, a
 * rise one for each league entered. Rewards are not paid here but travel in the journal entry, and
 * are paid when the client deletes it.
 */
namespace Zeltor.MetaServer;

/// <summary>Lays the leagues end to end and moves accounts along them.</summary>
internal sealed class LeagueLadder(LeagueSettings settings, Journal journal)
{
    public IReadOnlyList<LeagueDTO> Leagues { get; } = Lay(settings.Leagues);

    /// <summary>
    /// The start belongs to the league: with spans 100 and 200, experience 99 is in league 1 and
    /// 100 in league 2. Past the last end, the last league still matches.
    /// </summary>
    public LeagueDTO LeagueAt(int experience) => Leagues.Last(league => experience >= league.StartLimit);

    public void AddExperience(Account account, int change)
    {
        var from = LeagueAt(account.LeagueExperience).Id;
        account.LeagueExperience = Amounts.Add(account.LeagueExperience, change);
        var to = LeagueAt(account.LeagueExperience).Id;
        if (to < from)
        {
            journal.Add(account, new LeagueEntry(LeagueEventJournalItemType.LeagueDown, to));
        }

        // Ids are list positions plus one, so this yields leagues from + 1 up to to. Going from 2
        // to 4 promotes into 3 and 4, and a fall or no change yields nothing.
        foreach (var league in Leagues.Take(to).Skip(from))
        {
            Promote(account, league);
        }
    }

    private void Promote(Account account, LeagueDTO league)
    {
        // The tally keeps the highest league ever reached, so climbing back after a fall is news
        // without rewards.
        if (league.Id <= account.Count(Tally.BestLeague))
        {
            journal.Add(account, new LeagueEntry(LeagueEventJournalItemType.LeagueUpAgain, league.Id));
            return;
        }

        account.RaiseTo(Tally.BestLeague, league.Id);
        journal.Add(account, new LeagueEntry(LeagueEventJournalItemType.LeagueUp, league.Id)
        {
            Materia = league.MateriaReward,
            Experience = league.ExpReward,
        });
    }

    private static List<LeagueDTO> Lay(IEnumerable<LeagueDefinition> definitions)
    {
        var leagues = new List<LeagueDTO>();
        var start = 0;
        foreach (var definition in definitions)
        {
            var end = start + definition.Span;
            leagues.Add(new LeagueDTO
            {
                Id = leagues.Count + 1,
                Key = definition.Key,
                StartLimit = start,
                EndLimit = end,
                Drop = start,
                Up = end,
                MateriaReward = definition.Materia,
                ExpReward = definition.Experience,
                XpCoefficient = definition.ExperienceFactor,
                MateriaCoefficient = definition.MateriaFactor,
            });
            start = end;
        }

        return leagues;
    }
}
