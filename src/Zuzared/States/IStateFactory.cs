namespace Zuzared.Core.States;

/// <summary>Makes a new state object for every transition.</summary>
public interface IStateFactory<in TStateKey>
{
    /// <exception cref="ArgumentOutOfRangeException">The key has no state.</exception>
    IStateEntity CreateState(TStateKey sceneState);
}
