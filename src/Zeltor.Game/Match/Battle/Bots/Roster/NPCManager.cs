/*
 * Spreads the making of bots over frames and removes them again. AddPlayers raises PendingCount
 * and starts a routine that takes bots off that count one by one and puts those the factory builds
 * into the container. KillAllNpcs, hooked to the match's end, stops the routines before it empties
 * the container, so that no earlier call can add a bot afterwards.
 */
using Zeltor.Match.Battle;
using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Adds bots over several frames, and removes each with its last body or when the match ends.</summary>
public sealed class NPCManager(INPCFactory npcFactory, NpcContainer npcContainer, BRManager brManager)
    : GlobalEventListener, INPCManager
{
    private const float DelayBeforeCreation = 1f;

    public event Action? OnNpcCreated;

    public INPCFactory NpcFactory => npcFactory;

    public NpcContainer NpcContainer => npcContainer;

    public void SetupNpcLeague(LeagueData? leagueData) => npcFactory.SetupNpcLeagueSettings(leagueData);

    public void AddPlayers(int count)
    {
        npcContainer.PendingCount += count;
        StartRoutine(CreateNpcs(count));
    }

    public void SetIsMatchStartedForAll(bool isMatchStarted)
    {
        foreach (var agent in npcContainer.NpcAgents)
        {
            agent.SetIsMatchStarted(isMatchStarted);
        }
    }

    /// <summary>A bot that has been destroyed already is left alone.</summary>
    public void KillNpc(NpcAgent agent, bool removeFromList)
    {
        if (!agent.IsDestroyed)
        {
            npcContainer.RemoveNpc(agent, removeFromList);
        }
    }

    /// <summary>Also calls off the bots that have yet to appear.</summary>
    public void KillAllNpcs()
    {
        StopCreating();
        // Loops over a copy, so that a removal cannot change the list under the loop.
        foreach (var agent in npcContainer.NpcAgents.ToArray())
        {
            KillNpc(agent, removeFromList: false);
        }

        npcContainer.Clear();
    }

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback) => StopCreating();

    protected override void OnWake() => brManager.OnMatchEnded += KillAllNpcs;

    private IEnumerator<Wait> CreateNpcs(int count)
    {
        yield return Wait.Seconds(DelayBeforeCreation);
        for (var i = 0; i < count; i++)
        {
            AddNpc();
            yield return Wait.NextFrame;
        }

        OnNpcCreated?.Invoke();
    }

    private void StopCreating()
    {
        // Ends the routines of every AddPlayers call, without OnNpcCreated for them; the count is
        // zeroed because nothing is left to lower it.
        StopAllRoutines();
        npcContainer.PendingCount = 0;
    }

    private void AddNpc()
    {
        // Counted down before the attempt, so a bot that the factory skips does not stay pending.
        npcContainer.PendingCount--;
        if (npcFactory.Create(this) is { } player)
        {
            npcContainer.AddNpc(player.Node.Get<NpcAgent>());
        }
    }
}
