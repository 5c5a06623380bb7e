/*
 * Completion is checked after each child reports and once more after the loop. That last check
 * completes a block without children, for which the test is true at once; when the children have
 * already completed it, MarkComplete ignores the repeat.
 */
namespace Zeltor;

/// <summary>Starts all its children at once, and is complete when the last of them is.</summary>
public sealed class ParallelBlock : OperationBlock
{
    private readonly OperationBlock[] _children;

    private ParallelBlock(OperationBlock[] children) => _children = children;

    public static OperationBlock Create(params OperationBlock[] blocks) => new ParallelBlock(blocks);

    public static OperationBlock Create(params Step?[] steps) => new ParallelBlock([.. steps.Select(Of)]);

    public override void Start()
    {
        foreach (var child in _children)
        {
            StartChild(child, CompleteIfAllAre);
        }

        CompleteIfAllAre();
    }

    private void CompleteIfAllAre()
    {
        if (Array.TrueForAll(_children, child => child.IsComplete))
        {
            MarkComplete();
        }
    }
}
