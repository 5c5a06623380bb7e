using System.Diagnostics;
using Zeltor.NPC;
using Zeltor.Testing;

namespace Zeltor.Benchmarks.Match;

/// <summary>The figures of one match, from its start until one bot is left. The player only watches.</summary>
internal sealed class BotMatch
{
    private const float FrameSeconds = 1f / 60;
    private const float LongestMatch = 600f;

    public int Frames { get; private set; }

    public double Seconds => Frames * FrameSeconds;

    public TimeSpan RealTime { get; private set; }

    public long AllocatedBytes { get; private set; }

    public int Eliminated { get; private set; }

    public int Eaten { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>From the menu and back to it.</summary>
    public static BotMatch Play(GameDriver game)
    {
        game.EnterMatch(withBots: true);
        game.LocalPlayer.BecomeGhost();
        var match = new BotMatch();
        match.Watch(game, game.Resolve<NpcContainer>());
        game.LeaveMatch();
        return match;
    }

    // The engine is run directly, so that the driver's own checks are not measured with it.
    private void Watch(GameDriver game, NpcContainer bots)
    {
        bots.OnNpcRemoved += CountElimination;
        var (started, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (; bots.NpcAgents.Count > 1 && Seconds < LongestMatch; Frames++)
        {
            game.Engine.RunFrame(FrameSeconds);
        }

        RealTime = Stopwatch.GetElapsedTime(started);
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        IsFinished = bots.NpcAgents.Count <= 1;
        bots.OnNpcRemoved -= CountElimination;
    }

    private void CountElimination(NpcAgent bot)
    {
        Eliminated++;
        Eaten += bot.Player.PlayerData.IsOtherPlayerAteYou ? 1 : 0;
    }
}
