/*
 * Start doubles as each child's completion callback: with children A and B it runs A, then B, then
 * finds the queue empty and completes. A failed child never calls back, so later ones wait for its
 * retry.
 */
namespace Zeltor;

/// <summary>Runs its children one after another.</summary>
public sealed class ConsistentBlock : OperationBlock
{
    private readonly Queue<OperationBlock> _waiting;

    private ConsistentBlock(IEnumerable<OperationBlock> children) => _waiting = new(children);

    public static OperationBlock Create(params OperationBlock[] blocks) => new ConsistentBlock(blocks);

    public static OperationBlock Create(params Step?[] steps) => new ConsistentBlock(steps.Select(Of));

    public override void Start()
    {
        if (_waiting.TryDequeue(out var child))
        {
            StartChild(child, onCompleted: Start);
        }
        else
        {
            MarkComplete();
        }
    }
}
