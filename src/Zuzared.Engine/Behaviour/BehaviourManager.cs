namespace Zuzared.Engine.Behaviour;

public enum UpdateIntervalType
{
    EveryFrame,
    SpecifySeconds,

    /// <summary>Only when <see cref="BehaviourManager.Tick"/> is called.</summary>
    Manual,
}

/// <summary>Gives every running tree its pass, all at one pace.</summary>
public sealed class BehaviourManager(Clock clock, Log log)
{
    private readonly List<BehaviourTree> _trees = [];
    private readonly List<BehaviourTree> _ticking = [];
    private float _secondsToTick;

    public UpdateIntervalType UpdateInterval { get; set; }

    public float UpdateIntervalSeconds { get; set; }

    public void Tick()
    {
        // A task may switch trees on and off.
        _ticking.AddRange(_trees);
        foreach (var tree in _ticking)
        {
            if (tree is { IsRunning: true, HasStarted: true })
            {
                log.Guard(tree, static running => running.RunPass());
            }
        }

        _ticking.Clear();
    }

    internal void Add(BehaviourTree tree) => _trees.Add(tree);

    internal void Remove(BehaviourTree tree) => _trees.Remove(tree);

    internal void Step()
    {
        _secondsToTick -= clock.DeltaTime;
        if (UpdateInterval == UpdateIntervalType.EveryFrame
            || (UpdateInterval == UpdateIntervalType.SpecifySeconds && _secondsToTick <= 0f))
        {
            // The remainder is kept, so that the pace does not depend on how frames divide the interval.
            _secondsToTick = Scalar.Clamp(_secondsToTick + UpdateIntervalSeconds, 0f, UpdateIntervalSeconds);
            Tick();
        }
    }
}
