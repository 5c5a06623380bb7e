namespace Zuzared.Engine.Injection;

/// <summary>The container cannot give what was asked for. The message names the whole chain that asked.</summary>
public sealed class InjectionException(string message) : Exception(message)
{
    /// <summary>The binding that was asked for while its own constructor was waiting, if that is the trouble.</summary>
    internal Binding? Unfinished { get; init; }
}
