using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Opens every pass, and ends it for a bot without a body: the other tasks count on one.</summary>
public sealed class CacheNpcAgentParameters(NpcMind mind) : ConditionalTask
{
    protected override bool Holds()
    {
        mind.Agent.UpdateLargestBody();
        return mind.Agent.LargestPlayerBody is not null;
    }
}

/// <summary>Forgets what the last pass saw.</summary>
public sealed class ClearSharedLists(NpcMind mind) : ActionTask
{
    protected override void Act()
    {
        mind.SafePoints.Clear();
        mind.DangerPoints.Clear();
    }
}

/// <summary>Leaves the pace of the trees as the league has set it, whatever the number of bots.</summary>
public sealed class CalibrateUpdateTime(NpcMind mind) : ActionTask
{
    public NPCSettings NpcSettings => mind.Agent.NpcSettings;

    public NpcContainer NpcContainer => mind.NpcContainer;

    protected override void Act()
    {
    }
}
