namespace Zeltor.Match.Battle;

/// <summary>The lobby's countdown on a client, from being prepared until it is disposed. It gives whole seconds.</summary>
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
