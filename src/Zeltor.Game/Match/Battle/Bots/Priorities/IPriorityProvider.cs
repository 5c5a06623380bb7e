namespace Zeltor.NPC;

/// <summary>Sits beside the circle collider of everything that bots can see, and rates it for a bot.</summary>
public interface IPriorityProvider
{
    int GetPriority(NpcAgent agent);
}

/// <summary>Marks a unit of food.</summary>
public sealed class FoodPriorityProvider : Component, IPriorityProvider
{
    public int GetPriority(NpcAgent agent) => agent.PrioritySettings.FoodPriorityInfo.Priority;
}

/// <summary>Marks a pick-up.</summary>
public sealed class ItemPriorityProvider : Component, IPriorityProvider
{
    public int GetPriority(NpcAgent agent) => agent.PrioritySettings.ItemPriorityInfo.Priority;
}

/// <summary>Marks a supply drop.</summary>
public sealed class DropPriorityProvider : Component, IPriorityProvider
{
    public int GetPriority(NpcAgent agent) => agent.PrioritySettings.DropPriorityInfo.Priority;
}

/// <summary>Marks the area in which a bomb is about to fall.</summary>
public sealed class BombAreaPriorityProvider : Component, IPriorityProvider
{
    public int GetPriority(NpcAgent agent) => agent.PrioritySettings.BombAreaPriorityInfo.Priority;
}
