namespace Zeltor.Match.Abilities;

/// <summary>The flying circle of a bullet.</summary>
public interface IBulletBody : IBody, IPhysicalObject
{
    bool IsAlive { get; }

    /// <summary>Launches the bullet with an impulse on top of a velocity.</summary>
    void Move(Vector2 startVelocity, Vector2 force);
}

/// <summary>A bullet on every peer. Its node is scaled to its size, and its trigger and picture with it.</summary>
public sealed class BulletBody : EntityBehaviour<IBulletBodyState>, IBulletBody, IDirectable
{
    public required IPhysicalBody PhysicalBody { get; init; }

    public bool IsAlive => Entity.IsAttached;

    /// <summary>The direction of flight, as long as the bullet is heavy.</summary>
    public Vector2 DirectionVelocity => PhysicalBody.Velocity.Normalized() * PhysicalBody.Mass;

    public float Size => Node.LocalScale.X;

    public float Radius => Size * 0.5f;

    public float Area => MathGeometry.CircleAreaFromSize(Size);

    public Vector2 Position => Node.Position;

    public Node SceneObject => Node;

    public override void Attached()
    {
        State.Transform.Bind(Node);
        if (!Entity.IsOwner)
        {
            State.AddCallback(NetAssets.BulletBodyState.Size, () => SetSize(State.Size));
        }
    }

    public void Move(Vector2 startVelocity, Vector2 force)
    {
        PhysicalBody.SetVelocity(startVelocity);
        PhysicalBody.AddForceImpulse(force);
    }

    public void SetSize(float size)
    {
        Node.LocalScale = new Vector2(size);
        PhysicalBody.SetMass(Area);
        if (Entity.IsOwner)
        {
            State.Size = size;
        }
    }

    public void SetSizeArea(float area) => SetSize(MathGeometry.CircleSizeFromArea(area));

    public void ChangeSizeArea(float deltaArea) => SetSizeArea(Area + deltaArea);

    public void SetPosition(Vector2 position) => Node.Position = position;
}
