using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Behaviour;

/// <summary>Declares a tree's variables and builds a fresh set of its tasks.</summary>
/// <returns>The root task.</returns>
public delegate BehaviourTask BehaviourLayout(Blackboard variables);

/// <summary>Runs one instance of a layout, from the frame after it was added, while it is enabled.</summary>
public sealed class BehaviourTree : Component
{
    private readonly BehaviourTask _root;

    public BehaviourTree(BehaviourLayout layout) => _root = layout(Variables);

    public Blackboard Variables { get; } = new();

    internal void RunPass() => _root.Update();

    protected override void OnStart() => _root.Wake(Engine);

    protected override void OnEnable() => Engine.Behaviours.Add(this);

    protected override void OnDisable() => Engine.Behaviours.Remove(this);
}
