namespace Zeltor.Match.Battle;

/// <summary>The lobby's countdown in whole seconds, on a client, from being prepared until it is disposed.</summary>
public interface IBRCountdownTimerSystem : IDisposable
{
    event Action<int>? OnCountdownTimerStarted;

    event Action<int>? OnCountdownTimerUpdated;

    event Action? OnCountdownTimerEnded;

    /// <summary>Stays true after the end.</summary>
    bool IsCountdownStarted { get; }

    int CountdownTime { get; }

    void Prepare();
}
