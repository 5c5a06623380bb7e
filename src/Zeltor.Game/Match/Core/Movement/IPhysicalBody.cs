namespace Zeltor.Match.Core;

/// <summary>The motion of a body, a bullet or a trap.</summary>
public interface IPhysicalBody
{
    float Mass { get; }

    Vector2 Velocity { get; }

    void AddForceImpulse(Vector2 forceImpulse);

    void SetDrag(float drag);

    void SetMass(float mass);

    void SetVelocity(Vector2 velocity);
}

/// <summary>Anything that has a physical body.</summary>
public interface IPhysicalObject
{
    Node SceneObject { get; }

    IPhysicalBody PhysicalBody { get; }
}
