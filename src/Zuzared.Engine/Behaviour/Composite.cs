namespace Zuzared.Engine.Behaviour;

/// <summary>A task that runs other tasks in order.</summary>
public sealed class Composite : BehaviourTask
{
    private readonly BehaviourTask[] _children;
    private readonly BehaviourStatus _goesOnAfter;
    private readonly bool _canFail;

    private Composite(BehaviourTask[] children, BehaviourStatus goesOnAfter, bool canFail) =>
        (_children, _goesOnAfter, _canFail) = (children, goesOnAfter, canFail);

    /// <summary>Runs the tasks until one fails, and then fails too.</summary>
    public static Composite InOrder(params BehaviourTask[] tasks) => new(tasks, BehaviourStatus.Success, canFail: true);

    /// <summary>Runs the tasks until one fails, and succeeds either way.</summary>
    public static Composite Attempt(params BehaviourTask[] tasks) =>
        new(tasks, BehaviourStatus.Success, canFail: false);

    /// <summary>Runs the tasks until one succeeds, and fails if none does.</summary>
    public static Composite FirstOf(params BehaviourTask[] tasks) => new(tasks, BehaviourStatus.Failure, canFail: true);

    public override BehaviourStatus Update()
    {
        var status = _goesOnAfter;
        for (var i = 0; i < _children.Length && status == _goesOnAfter; i++)
        {
            status = _children[i].Update();
        }

        return _canFail ? status : BehaviourStatus.Success;
    }

    internal override void Wake(GameEngine engine)
    {
        foreach (var child in _children)
        {
            child.Wake(engine);
        }
    }
}
