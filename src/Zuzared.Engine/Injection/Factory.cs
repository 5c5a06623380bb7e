namespace Zuzared.Engine.Injection;

/// <summary>Makes a new instance at each call, resolving its dependencies then.</summary>
public sealed class Factory<T>(Func<object[], T> create)
{
    /// <summary>The arguments go to the constructor parameters whose types they fit.</summary>
    public T Create(params object[] arguments) => create(arguments);
}
