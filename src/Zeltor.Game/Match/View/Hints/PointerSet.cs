/*
 * Creates a pointer beside each added component and keeps it by that component, so that Remove or
 * Clear can destroy its node later.
 */
namespace Zeltor.Match.View;

/// <summary>The pointers at all things of one kind.</summary>
public sealed class PointerSet(Factory<UIPickUpTutorialPointer> factory, string text, float xOffset)
{
    private readonly Dictionary<Component, UIPickUpTutorialPointer> _pointers = [];

    public void Add(Component target)
    {
        var pointer = _pointers[target] = factory.Create();
        // Placed once, so the pointer does not follow a target that moves; a negative offset puts
        // it to the left.
        pointer.Node.Position = target.Node.Position + new Vector2(xOffset, 0f);
        pointer.SetText(text);
    }

    public void Remove(Component target)
    {
        // A target without a pointer is ignored.
        if (_pointers.Remove(target, out var pointer))
        {
            pointer.Node.Destroy();
        }
    }

    public void Clear()
    {
        foreach (var pointer in _pointers.Values)
        {
            pointer.Node.Destroy();
        }

        _pointers.Clear();
    }
}
