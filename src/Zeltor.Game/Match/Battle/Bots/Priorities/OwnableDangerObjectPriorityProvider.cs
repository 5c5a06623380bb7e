using Zeltor.Match.Abilities;

namespace Zeltor.NPC;

/// <summary>Makes a trap or a bullet a danger to every bot but its owner.</summary>
public sealed class OwnableDangerObjectPriorityProvider : Component, IPriorityProvider
{
    private IOwnerIdGettable? _ownership;

    public int GetPriority(NpcAgent agent) => _ownership?.GetOwnerId() == agent.Player.UserData.Id
        ? agent.PrioritySettings.NeutralPointInfo.Priority
        : agent.PrioritySettings.TrapPriorityInfo.Priority;

    protected override void OnWake() => _ownership = Node.Find<IOwnerIdGettable>();
}
