namespace Zeltor.Game.Tests.Match;

/// <summary>What frames leave to the collector.</summary>
public static class FrameGarbage
{
    /// <summary>
    /// The fewest bytes that this thread allocated in one of a few runs. A run may meet a one-off allocation of the
    /// runtime's, a method compiled anew at a higher tier or a table that grows once, the more so on a busy machine,
    /// where compiling in the background lags; garbage that the frames themselves make shows in every run.
    /// </summary>
    public static long LeastOf(int runs, Action run) => Enumerable.Range(0, runs).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
