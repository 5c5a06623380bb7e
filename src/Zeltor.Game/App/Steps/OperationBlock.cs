namespace Zeltor;

/// <summary>A piece of work that reports once, now or later, whether it succeeded.</summary>
public delegate void Step(Action<bool> complete);

/// <summary>
/// A node in a tree of steps, run once. A step that fails is never skipped: the block waits, and offers a way to
/// run that step again through <see cref="OnFailed"/>.
/// </summary>
public abstract class OperationBlock
{
    /// <summary>A step of this block or of a descendant failed; the argument runs it again.</summary>
    public event Action<Action>? OnFailed;

    /// <summary>Raised once, inside the completion of the block's last step.</summary>
    public event Action? OnCompleted;

    public bool IsComplete { get; private set; }

    /// <summary>A block of one step.</summary>
    public static OperationBlock Of(Step? step) => new StepBlock(step);

    public abstract void Start();

    protected void HandleError(Action retry) => OnFailed?.Invoke(retry);

    protected void MarkComplete()
    {
        if (!IsComplete)
        {
            IsComplete = true;
            OnCompleted?.Invoke();
        }
    }

    protected void StartChild(OperationBlock child, Action onCompleted)
    {
        child.OnFailed += HandleError;
        child.OnCompleted += onCompleted;
        child.Start();
    }

    private sealed class StepBlock(Step? step) : OperationBlock
    {
        public override void Start()
        {
            if (step is null)
            {
                MarkComplete();
                return;
            }

            step(isSuccess =>
            {
                if (isSuccess)
                {
                    MarkComplete();
                }
                else
                {
                    HandleError(Start);
                }
            });
        }
    }
}
