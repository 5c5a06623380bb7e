namespace Zeltor.Match.Core;

/// <summary>
/// The base of food, pick-ups, ability containers and drops: something a body acts on by touching it.
/// </summary>
public class CollisionObject : Component, ICollisionObject
{
    public ObjectType Type { get; private set; }

    public void SetObjectType(ObjectType type) => Type = type;

    /// <summary>The object is on its way out, and no longer answers to a touch.</summary>
    public virtual void PerformRemoveActions() => Type = ObjectType.None;
}
