namespace Zuzared.Engine.Behaviour;

/// <summary>A value that the tasks of one tree share.</summary>
public sealed class SharedVariable<T>
{
    public T Value { get; set; } = default!;
}

/// <summary>The variables of one tree that its owner sets by name.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> _variables = [];

    public SharedVariable<T> Declare<T>(string name)
    {
        var variable = new SharedVariable<T>();
        _variables.Add(name, variable);
        return variable;
    }

    /// <summary>The value of a declared variable, for a reader outside the tree.</summary>
    public T Get<T>(string name) => Find<T>(name).Value;

    public void Set<T>(string name, T value) => Find<T>(name).Value = value;

    private SharedVariable<T> Find<T>(string name) =>
        _variables.GetValueOrDefault(name) as SharedVariable<T>
        ?? throw new ArgumentException($"The tree has no {typeof(T).Name} named '{name}'.", nameof(name));
}
