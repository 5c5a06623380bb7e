namespace Zeltor.MetaServer;

/// <summary>The account achievements, in the order that the screen lists them.</summary>
public sealed record AchievementSettings(IReadOnlyList<AchievementDefinition> Achievements)
{
    internal AchievementDefinition? Find(string id) => Achievements.FirstOrDefault(achievement => achievement.Id == id);

    internal void Validate(ContentCheck check)
    {
        var ids = new HashSet<string>();
        check.Each(Achievements, "achievements", (achievement, entry) =>
        {
            achievement.Validate(entry);
            entry.That(ids.Add(achievement.Id), "id", "is used twice");
        });
    }
}

/// <summary>A long-term goal: one tally, and the counts of it that reach each stage.</summary>
/// <param name="Id">Also names its texts, so it holds only lower-case letters and underscores.</param>
/// <param name="IsHidden">Kept off the screen until its first stage is reached.</param>
public sealed record AchievementDefinition(
    string Id, Tally Tally, IReadOnlyList<AchievementStage> Stages, bool WithProgress = true, bool IsHidden = false)
{
    /// <summary>The achievements screen draws one star for each.</summary>
    public const int StageCount = 3;

    private const int MaxIdLength = 64;

    internal string NameKey => $"achiv_{Id}_name";

    internal string DescriptionKey => $"achiv_{Id}_desc";

    internal int StagesReachedAt(int count) => Stages.Count(stage => count >= stage.Goal);

    internal void Validate(ContentCheck check)
    {
        check.That(
            Id is { Length: > 0 and <= MaxIdLength } && Id.All(letter => letter is (>= 'a' and <= 'z') or '_'),
            "id",
            $"must have 1 to {MaxIdLength} lower-case letters or underscores");
        check.Each(Stages, "stages", (stage, entry) => stage.Validate(entry));
        check.That(Stages.Count == StageCount, "stages", $"must have exactly {StageCount} entries");
        for (var index = 1; index < Stages.Count; index++)
        {
            check.That(Stages[index].Goal > Stages[index - 1].Goal, $"stages[{index}].goal", "must exceed the last");
        }
    }
}

/// <summary>The count that reaches a stage, and what claiming the stage pays.</summary>
public sealed record AchievementStage(int Goal, int Materia, int Catalyst)
{
    internal void Validate(ContentCheck check)
    {
        check.AtLeast(Goal, 1, "goal");
        check.Within(Materia, 0, Amounts.MaxGrant, "materia");
        check.Within(Catalyst, 0, Amounts.MaxGrant, "catalyst");
        check.That(Materia + Catalyst > 0, "materia", "or catalyst must be above 0");
    }
}
