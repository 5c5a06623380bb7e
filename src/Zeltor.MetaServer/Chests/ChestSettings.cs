namespace Zeltor.MetaServer;

/// <summary>The kinds of chest, and the one that each place wins. Places past the list win none.</summary>
public sealed record ChestSettings(
    IReadOnlyList<LootBoxType> ByPlace, IReadOnlyDictionary<LootBoxType, ChestKind> Kinds)
{
    internal LootBoxType WonAt(int place) => ByPlace.ElementAtOrDefault(place - 1);

    internal void Validate(ContentCheck check)
    {
        var types = Enum.GetValues<LootBoxType>().Where(type => type != LootBoxType.None);
        check.That(types.ToHashSet().SetEquals(Kinds.Keys), "kinds", "must list every kind of chest");
        check.EachValue(Kinds, "kinds", (kind, entry) => kind.Validate(entry));
        check.That(Kinds[LootBoxType.Tutorial].CatalystPerHour == 0, "kinds.Tutorial.catalystPerHour", "must be 0");
    }
}

/// <summary>How long a chest takes to open, what skipping each begun hour costs, and what it holds.</summary>
public sealed record ChestKind(
    int Minutes, int CatalystPerHour, RewardRange Materia, RewardRange Catalyst, RewardRange Shards)
{
    internal TimeSpan Duration => TimeSpan.FromMinutes(Minutes);

    /// <summary>What opening at once costs with this much of the timer left.</summary>
    internal int FastOpenPrice(TimeSpan left) => CatalystPerHour * (int)Math.Ceiling(left.TotalHours);

    internal void Validate(ContentCheck check)
    {
        // The client's countdown has no place for days.
        check.Within(Minutes, 1, TimeSpan.MinutesPerDay - 1, "minutes");
        check.AtLeast(CatalystPerHour, 0, "catalystPerHour");
        Materia.Validate(check.Inside("materia"));
        Catalyst.Validate(check.Inside("catalyst"));
        Shards.Validate(check.Inside("shards"));
    }
}

/// <summary>The least and the most that a chest holds of one thing.</summary>
public sealed record RewardRange(int Min, int Max)
{
    internal void Validate(ContentCheck check)
    {
        check.AtLeast(Min, 0, "min");
        check.Within(Max, Min, Amounts.MaxGrant, "max");
    }
}
