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

    public void KillNpc(NpcAgent agent) => npcContainer.RemoveNpc(agent);

    /// <summary>Also calls off the bots that have yet to appear.</summary>
    public void KillAllNpcs()
    {
        StopCreating();
        while (npcContainer.NpcAgents is [var first, ..])
        {
            KillNpc(first);
        }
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
        StopAllRoutines();
        npcContainer.PendingCount = 0;
    }

    private void AddNpc()
    {
        npcContainer.PendingCount--;
        if (npcFactory.Create() is { } agent)
        {
            agent.Player.PlayerBodyContainer.OnEmpty += () => KillNpc(agent);
            npcContainer.AddNpc(agent);
        }
    }
}
