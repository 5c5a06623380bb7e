namespace Zeltor.Tutorial;

/// <summary>Where the practice shows how long the player's bodies have until they may merge.</summary>
public interface IMergeTimerView
{
    /// <summary>Whole seconds; nothing is shown at 0 or below.</summary>
    void SetMergeTimerTime(int seconds);
}
