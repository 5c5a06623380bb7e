using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Asks whether the bot is near the safe zone's edge, or beyond it.</summary>
public sealed class IsDangerZoneIsClose(NpcMind mind) : ConditionalTask
{
    protected override bool Holds() => !mind.IsInGuaranteedSafeZone(mind.Agent.Position);
}

/// <summary>Adds the way out of the safe zone to what the bot fears.</summary>
public sealed class CreateDangerZonePerceptionPoint(NpcMind mind) : ActionTask
{
    protected override void Act()
    {
        var (agent, zone) = (mind.Agent, mind.Zone);
        var arc = PerceptionPointsMath.ArcOfDangerZone(agent.Position - zone.CurrentCenter, zone.CurrentRadius);
        new PerceptionPoint(Vector2.Zero, agent.PrioritySettings.DangerZonePriorityInfo.Priority, arc)
            .InsertPerceptionPointintoArray(mind.DangerPoints);
    }
}
