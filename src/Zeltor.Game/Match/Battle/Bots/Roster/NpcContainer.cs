namespace Zeltor.NPC;

/// <summary>The living bots, in the order they were created.</summary>
public sealed class NpcContainer(Network network)
{
    private readonly List<NpcAgent> _agents = [];

    // Bots on their way out that are still listed. The container outlives its matches, so a bot leaves this set with
    // the list, or it would keep its whole match alive.
    private readonly HashSet<NpcAgent> _removed = [];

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

    /// <summary>
    /// Takes the bot and any bodies it has left out of the match, and out of the list too unless the caller empties
    /// the list itself. A bot that is not listed, or is taken out already, is left alone.
    /// </summary>
    public void RemoveNpc(NpcAgent agent, bool removeFromList)
    {
        // Its last body going raises another removal, which finds the bot on its way out.
        if (!_agents.Contains(agent) || !_removed.Add(agent))
        {
            return;
        }

        if (removeFromList)
        {
            _agents.Remove(agent);
        }

        foreach (var body in agent.Player.PlayerBodyContainer.Bodies.ToArray())
        {
            body.BeEaten();
        }

        network.Destroy(agent.Player.Entity);
        OnNpcRemoved?.Invoke(agent);
        if (removeFromList)
        {
            _removed.Remove(agent);
        }
    }

    /// <summary>Empties the list after its bots have been removed while it was walked through.</summary>
    public void Clear()
    {
        _agents.Clear();
        _removed.Clear();
    }
}
