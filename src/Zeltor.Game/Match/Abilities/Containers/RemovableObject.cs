namespace Zeltor.Match.Abilities;

/// <summary>
/// The base of pick-ups, ability containers and drops: entities that leave the match when they are used.
/// </summary>
public abstract class RemovableObject(ObjectType type) : CollisionObject, IRemovableContainer
{
    void IRemovableContainer.Remove() => Despawn();

    protected override void OnWake() => SetObjectType(type);

    // The node lives until the end of the frame, so the cleared type is what stops this step's other contacts.
    protected void Despawn()
    {
        PerformRemoveActions();
        LevelObjectSpawner.DestroyObject(Node);
    }
}
