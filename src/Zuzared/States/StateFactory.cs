namespace Zuzared.Core.States;

/// <summary>Makes a new state object for every transition, from the maker listed for its key.</summary>
public abstract class StateFactory<TStateKey> : IStateFactory<TStateKey>
    where TStateKey : notnull
{
    private readonly Dictionary<TStateKey, Func<IStateEntity>> _makers;

    protected StateFactory(params (TStateKey Key, Func<IStateEntity> Make)[] makers) =>
        _makers = makers.ToDictionary(maker => maker.Key, maker => maker.Make);

    public IStateEntity CreateState(TStateKey sceneState) => _makers.TryGetValue(sceneState, out var make)
        ? make()
        : throw new ArgumentOutOfRangeException(nameof(sceneState), sceneState, null);
}
