namespace Zuzared.Engine.Networking;

/// <summary>
/// How an in-memory line treats datagrams: the share that it loses, and the network steps that each one takes.
/// A lost reliable message comes later, as if repeated; a lost unreliable one never comes.
/// </summary>
public sealed record LineConditions
{
    public const int HighestLossPercent = 90;
    public const int LongestDelaySteps = 500;

    public LineConditions(int lossPercent = 0, int minDelaySteps = 0, int maxDelaySteps = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lossPercent);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lossPercent, HighestLossPercent);
        ArgumentOutOfRangeException.ThrowIfNegative(minDelaySteps);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxDelaySteps, minDelaySteps);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxDelaySteps, LongestDelaySteps);
        (LossPercent, MinDelaySteps, MaxDelaySteps) = (lossPercent, minDelaySteps, maxDelaySteps);
    }

    public static LineConditions Perfect { get; } = new();

    public int LossPercent { get; }

    public int MinDelaySteps { get; }

    public int MaxDelaySteps { get; }

    /// <summary>A repeat waits for about a round trip before it goes out again.</summary>
    internal int RepeatSteps => (2 * MaxDelaySteps) + 2;
}
