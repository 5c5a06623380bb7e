using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Looks around the largest body, and fails when nothing is there.</summary>
public sealed class IsWithinSight(NpcMind mind, PerceptionData perception) : ConditionalTask
{
    public required int LayerMask { get; init; }

    /// <summary>The share of the bots' perception radius that this look covers.</summary>
    public float Reach { get; init; } = 1f;

    protected override bool Holds()
    {
        var agent = mind.Agent;
        var radius = agent.Radius + (agent.NpcSettings.PerceptionRadius * Reach);
        perception.Look(Engine.Physics, agent.Position, radius, LayerMask);
        return perception.OverlapCount > 0;
    }
}
