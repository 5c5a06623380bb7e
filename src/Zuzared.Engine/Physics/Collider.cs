using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Physics;

/// <summary>
/// A shape on its node's layer that follows the node's position and scale. Two colliders of which one is a trigger
/// report their contact; two solid ones push each other apart.
/// </summary>
public abstract class Collider : Component
{
    private GridSlot _slot;
    private HashSet<int>? _ignoredOlderIds;
    private bool _isBodyKnown;

    /// <summary>Unique within the engine, from the moment the collider wakes.</summary>
    public int Id { get; private set; }

    public bool IsTrigger { get; init; }

    /// <summary>The shape's centre in the node's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>The rigid body that carries this collider: the nearest one on its node or above.</summary>
    internal RigidBody? Body { get; private set; }

    internal Shape Shape { get; private set; }

    internal int Layer { get; private set; }

    /// <summary>Unique for each time a collider is enabled, and 0 while it is not. A contact lasts no longer.</summary>
    internal int Activation { get; private set; }

    internal bool IsInWorld => Activation != 0;

    internal LayerGrid? Grid { get; set; }

    internal ref GridSlot Slot => ref _slot;

    internal bool IsStale { get; set; }

    internal bool HasChanged { get; set; }

    /// <summary>From now on the two pass through each other and report nothing, whether enabled yet or not.</summary>
    public void IgnoreCollision(Collider other)
    {
        // The younger of the two keeps the entry, so a long-lived collider does not collect the ids of dead ones.
        var (older, younger) = Id < other.Id ? (this, other) : (other, this);
        (younger._ignoredOlderIds ??= []).Add(older.Id);
    }

    public bool Ignores(Collider other) =>
        (Id < other.Id ? other._ignoredOlderIds?.Contains(Id) : _ignoredOlderIds?.Contains(other.Id)) ?? false;

    /// <summary>Whether it overlaps a collider that it meets on one of the layers of the mask.</summary>
    public bool IsTouchingLayers(int layerMask) => IsInWorld && Engine.Physics.IsTouching(this, layerMask);

    /// <summary>Whether the two may touch at all, layers and places apart.</summary>
    internal bool CanTouch(Collider other) => other != this && (Body is null || Body != other.Body) && !Ignores(other);

    internal void ReadNode()
    {
        var node = Node;
        Layer = node.Layer;
        Shape = ShapeAt(Offset == Vector2.Zero ? node.Position : node.ToWorld(Offset), Vector2.Abs(node.Scale));
        if (!_isBodyKnown)
        {
            _isBodyKnown = true;
            Body = node.FindInParents<RigidBody>() is { IsRunning: true } body ? body : null;
        }
    }

    internal void FindBodyAgain()
    {
        _isBodyKnown = false;
        MarkStale();
    }

    internal override void OnTransformChanged() => MarkStale();

    internal override void OnLayerChanged() => MarkStale();

    internal override void OnAncestorsChanged() => FindBodyAgain();

    private protected abstract Shape ShapeAt(Vector2 center, Vector2 scale);

    private protected void MarkStale()
    {
        if (IsInWorld)
        {
            Engine.Physics.MarkStale(this);
        }
    }

    protected override void OnWake() => Id = Engine.Physics.NextSerial();

    protected override void OnEnable()
    {
        Activation = Engine.Physics.NextSerial();
        _isBodyKnown = false;
        Engine.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Activation = 0;
        Engine.Physics.Remove(this);
    }
}
