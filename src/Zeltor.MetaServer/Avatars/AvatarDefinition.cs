namespace Zeltor.MetaServer;

/// <summary>One avatar at level 1, and the goal or the price that opens it.</summary>
/// <param name="Attack">Stamina drained from a victim per second.</param>
/// <param name="Resistance">Maximum stamina.</param>
/// <param name="MateriaFactor">Multiplies the Materia that a match earns.</param>
public sealed record AvatarDefinition(
    string Id,
    AvatarClassType Class,
    float Attack,
    float Resistance,
    int ActiveSlots,
    int PassiveSlots,
    string Perk = "",
    string StartItem = "",
    string StartEffect = "",
    int MateriaFactor = 1,
    AvatarGoal? Goal = null,
    Price? Price = null)
{
    private const int MaxSlots = 4;

    internal void Validate(ContentCheck check)
    {
        check.That(Id.Length > 0, "id", "must not be empty");
        check.AtLeast(Attack, 1, "attack");
        check.AtLeast(Resistance, 1, "resistance");
        check.Within(ActiveSlots, 1, MaxSlots, "activeSlots");
        check.Within(PassiveSlots, 1, MaxSlots, "passiveSlots");
        check.AtLeast(MateriaFactor, 1, "materiaFactor");
        check.That(Goal is null || Goal.Count >= 1, "goal.count", "must be 1 or more");
        Price?.Validate(check.Inside("price"));
    }
}

/// <summary>The count that opens an avatar. The id picks the texts that the client shows for it.</summary>
public sealed record AvatarGoal(int Id, Tally Tally, int Count, bool IsHidden = false);
