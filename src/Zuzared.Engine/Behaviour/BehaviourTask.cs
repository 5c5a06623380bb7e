namespace Zuzared.Engine.Behaviour;

/// <summary>How a task's turn ended. There is no waiting: every task finishes within its turn.</summary>
public enum BehaviourStatus
{
    Failure = 1,
    Success = 2,
}

/// <summary>A node of a behaviour tree. Each tree has tasks of its own, so a task may remember things.</summary>
public abstract class BehaviourTask
{
    /// <summary>Available from <see cref="OnWake"/> on.</summary>
    protected GameEngine Engine { get; private set; } = null!;

    public abstract BehaviourStatus Update();

    internal virtual void Wake(GameEngine engine)
    {
        Engine = engine;
        OnWake();
    }

    /// <summary>Once, before the tree's first pass and after its variables have been set.</summary>
    protected virtual void OnWake()
    {
    }
}
