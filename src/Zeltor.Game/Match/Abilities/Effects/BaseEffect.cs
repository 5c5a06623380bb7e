namespace Zeltor.Match.Abilities;

/// <summary>What an effect takes from the definition that built it.</summary>
/// <param name="Kind">The definition's class.</param>
/// <param name="Level">The definition's level.</param>
/// <param name="Duration">Seconds, before the player's own time factors.</param>
public readonly record struct EffectTerms(Type Kind, int Level, float Duration);

/// <summary>One use of a passive ability: a countdown that changes a player, and undoes the change once.</summary>
public abstract class BaseEffect(EffectTerms terms)
{
    private Action? _startCallback;
    private Action? _completeCallback;

    public Type EffectType => terms.Kind;

    public int Level => terms.Level;

    public float DefaultDuration => terms.Duration;

    /// <summary>Seconds left.</summary>
    public float CurrentDuration { get; private set; } = terms.Duration;

    public bool IsCompleted { get; private set; }

    /// <summary>Runs when the effect starts to run, before it changes its player.</summary>
    public BaseEffect OnStart(Action? callback)
    {
        _startCallback += callback;
        return this;
    }

    public BaseEffect OnComplete(Action? callback)
    {
        _completeCallback += callback;
        return this;
    }

    public void AddDuration(float seconds) => CurrentDuration += seconds;

    public void SetDuration(float seconds) => CurrentDuration = seconds;

    public virtual void Tick(float deltaTime)
    {
        if (CurrentDuration > 0f)
        {
            CurrentDuration -= deltaTime;
        }
        else
        {
            CompleteImmediately();
        }
    }

    /// <summary>Called for each body that the player has at the start, or gains later.</summary>
    public virtual void ApplyEffectServer(IPlayerBody body)
    {
    }

    /// <summary>Takes back whatever <see cref="ApplyEffectServer"/> put on bodies.</summary>
    public virtual void StopServerEffect()
    {
    }

    public void Activate()
    {
        _startCallback?.Invoke();
        Begin();
    }

    public void CompleteImmediately()
    {
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        Complete();
        _completeCallback?.Invoke();
    }

    /// <summary>Changes the player, once the effect runs.</summary>
    protected abstract void Begin();

    /// <summary>Undoes what <see cref="Begin"/> did.</summary>
    protected abstract void Complete();
}
