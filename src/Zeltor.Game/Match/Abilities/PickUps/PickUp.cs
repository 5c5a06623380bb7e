/*
 * Reads the position from the node on each access, so it follows a moved node.
 */
namespace Zeltor.Match.Abilities;

/// <inheritdoc cref="IPickUp"/>
public abstract class PickUp(ObjectType type) : RemovableObject(type), IPickUp
{
    public Vector2 Position => Node.Position;
}
