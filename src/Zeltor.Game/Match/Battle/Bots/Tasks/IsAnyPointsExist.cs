using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>
/// Asks whether the pass has so far seen a danger or, when it does not ask about dangers, something wanted. Asked
/// about dangers, it looks at nothing else.
/// </summary>
public sealed class IsAnyPointsExist(NpcMind mind) : ConditionalTask
{
    public bool CheckSafePoints { get; init; }

    public bool CheckDangerPoints { get; init; }

    protected override bool Holds() => CheckDangerPoints
        ? mind.DangerPoints.Count > 0
        : CheckSafePoints && mind.SafePoints.Count > 0;
}
