using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Asks whether the bot has no room for another item.</summary>
public sealed class IsInventoryFull(NpcMind mind) : ConditionalTask
{
    protected override bool Holds() =>
        mind.Agent.Player.PlayerInventoryHandlerServer?.HasItemContainerEmptyCell() == false;
}

/// <summary>Uses the item in the first filled cell, whatever it is, and then pauses.</summary>
public sealed class UseRandomItem(NpcMind mind) : ActionTask
{
    private float _nextTimeForUseItem;

    protected override void Act()
    {
        var (agent, now) = (mind.Agent, Engine.Clock.Time);
        if (now > _nextTimeForUseItem
            && agent.Player.PlayerInventoryHandlerServer?.GetFirstNonEmptyCellIndex() is int cell and >= 0)
        {
            mind.Inventory.UseItem(agent.Player, cell);
            _nextTimeForUseItem = now + agent.NpcSettings.AbilityUseTimeDelay;
        }
    }
}
