namespace Zeltor.NPC;

/// <summary>The living bots, in the order they were created.</summary>
public sealed class NpcContainer(Network network)
{
    private readonly List<NpcAgent> _agents = [];

    public event Action<NpcAgent>? OnNpcAdded;

    public event Action<NpcAgent>? OnNpcRemoved;

    public IReadOnlyList<NpcAgent> NpcAgents => _agents;

    /// <summary>Bots asked for that have yet to appear. Their places in the room are taken already.</summary>
    public int PendingCount { get; set; }

    public void AddNpc(NpcAgent agent)
    {
        _agents.Add(agent);
        OnNpcAdded?.Invoke(agent);
    }

    /// <summary>Takes the bot and any bodies it has left out of the match. A second call does nothing.</summary>
    public void RemoveNpc(NpcAgent agent)
    {
        if (!_agents.Remove(agent))
        {
            return;
        }

        foreach (var body in agent.Player.PlayerBodyContainer.Bodies.ToArray())
        {
            body.BeEaten();
        }

        network.Destroy(agent.Player.Entity);
        OnNpcRemoved?.Invoke(agent);
    }
}
