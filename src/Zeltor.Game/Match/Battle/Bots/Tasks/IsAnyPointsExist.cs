using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Asks whether the pass has so far seen anything of the chosen kinds.</summary>
public sealed class IsAnyPointsExist(NpcMind mind) : ConditionalTask
{
    public bool CheckSafePoints { get; init; }

    public bool CheckDangerPoints { get; init; }

    protected override bool Holds() =>
        (CheckDangerPoints && mind.DangerPoints.Count > 0) || (CheckSafePoints && mind.SafePoints.Count > 0);
}
