namespace Zeltor.MetaServer;

/// <summary>
/// The daily quests: the level at which they open, the kinds that each tier draws its quest from, and how many
/// quests an ad may replace or renew on one day.
/// </summary>
/// <param name="OpenLevel">The account level at which the first group is given and the journal says so.</param>
/// <param name="ReplacesPerDay">Unfinished quests that may be swapped for another of their tier each day.</param>
/// <param name="RenewsPerDay">Claimed quests that may be followed by another of their tier each day.</param>
public sealed record QuestSettings(
    int OpenLevel,
    int ReplacesPerDay,
    int RenewsPerDay,
    IReadOnlyDictionary<DailyQuestType, IReadOnlyList<QuestKind>> Tiers)
{
    private const int MostPerDay = 100;

    internal void Validate(ContentCheck check, AccountSettings accounts)
    {
        // A new account is at level 1 and is never told, so the opening must be a level that it reaches.
        check.Within(OpenLevel, 2, accounts.Levels.Count, "openLevel");
        check.Within(ReplacesPerDay, 0, MostPerDay, "replacesPerDay");
        check.Within(RenewsPerDay, 0, MostPerDay, "renewsPerDay");
        check.That(Enum.GetValues<DailyQuestType>().ToHashSet().SetEquals(Tiers.Keys), "tiers", "must list every tier");
        foreach (var (tier, kinds) in Tiers)
        {
            var key = $"tiers.{tier}";
            check.Each(kinds, key, (kind, entry) => kind.Validate(entry));
            check.That(kinds.Select(kind => kind.Id).Distinct().Count() == kinds.Count, key, "must have distinct ids");
        }

        // A day holds one quest of each tier, told apart by the names that their ids give them.
        var ids = Tiers.Values.SelectMany(kinds => kinds.Select(kind => kind.Id).Distinct()).ToList();
        check.That(ids.Distinct().Count() == ids.Count, "tiers", "must not share an id between tiers");
    }
}

/// <summary>One kind of quest of a tier: what it counts, how far, and what it pays.</summary>
/// <param name="Id">The game's name for the quest's texts and icon.</param>
public sealed record QuestKind(
    string Id, QuestGoal Goal, int Target, int Experience, int Materia, DailyQuestNextScreenType NextScreen)
{
    private const int MaxIdLength = 64;

    internal void Validate(ContentCheck check)
    {
        check.That(Id.Length is > 0 and <= MaxIdLength, "id", $"must have 1 to {MaxIdLength} characters");
        check.That(Enum.IsDefined(Goal), "goal", "must be a known goal");
        check.Within(Target, 1, Amounts.MaxGrant, "target");
        check.Within(Experience, 0, Amounts.MaxGrant, "experience");
        check.Within(Materia, 0, Amounts.MaxGrant, "materia");
        check.That(Experience + Materia > 0, "materia", "or experience must be above 0");
        check.That(Enum.IsDefined(NextScreen), "nextScreen", "must be a known screen");
    }
}

/// <summary>What a quest counts from the match reports.</summary>
public enum QuestGoal
{
    /// <summary>Matches played to the end; a leave does not count.</summary>
    Matches,
    Wins,
    BodiesEaten,
    PlayersEliminated,
    Splits,
    DropsOpened,
    MassCollected,
}
