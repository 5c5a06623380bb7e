namespace Zeltor.Match.Core;

/// <summary>Gives its node a rigid body and moves it plainly, as bullets and traps do.</summary>
public class PhysicsBodyWrapper : Component, IPhysicalBody
{
    public bool IsKinematic
    {
        get => RigidBody.IsKinematic;
        init => RigidBody.IsKinematic = value;
    }

    public float Drag
    {
        get => RigidBody.Drag;
        init => RigidBody.Drag = value;
    }

    public float Mass => RigidBody.Mass;

    public virtual Vector2 Velocity => RigidBody.Velocity;

    protected RigidBody RigidBody { get; } = new() { Interpolate = true };

    public void SetMass(float mass) => RigidBody.Mass = mass;

    public void SetDrag(float drag) => RigidBody.Drag = drag;

    public virtual void SetVelocity(Vector2 velocity) => RigidBody.Velocity = velocity;

    public virtual void AddForceImpulse(Vector2 forceImpulse) => RigidBody.AddImpulse(forceImpulse);

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector2 force) => AddForceImpulse(force * Clock.FixedStep);

    protected override void OnWake() => Node.Add(RigidBody);
}
