namespace Zeltor.NPC;

/// <summary>Makes a bush a danger to the bots that have outgrown it.</summary>
public sealed class BushPriorityProvider(BushContainer bush) : Component, IPriorityProvider
{
    public int GetPriority(NpcAgent agent) => bush.IsPlayerBodyLargerThanBush(agent.Radius)
        ? agent.PrioritySettings.DangerBushPriorityInfo.Priority
        : agent.PrioritySettings.NeutralPointInfo.Priority;
}
