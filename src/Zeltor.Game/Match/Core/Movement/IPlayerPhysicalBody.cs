namespace Zeltor.Match.Core;

/// <summary>The part that a player's body plays in the physics of this peer.</summary>
public enum PlayerBodyPhysicType
{
    DisabledBody = 0,
    ClientBody = 1,
    ServerBody = 2,
    LocalBody = 3,
}

/// <summary>
/// The physics of a player's body. Its velocity is the push alone; steering comes on top, step by step.
/// </summary>
public interface IPlayerPhysicalBody : IPhysicalBody
{
    /// <summary>The steering velocity of the last step.</summary>
    Vector2 DeltaVelocity { get; }

    /// <summary>The solid circle, which only a host's body has.</summary>
    Collider? BodyCollider { get; }

    void SetPhysicType(PlayerBodyPhysicType physicType);

    /// <summary>Adds a callback to those already set.</summary>
    void SetTriggerEnterCallback(Action<IPlayerBody, Collider> callback);

    /// <inheritdoc cref="SetTriggerEnterCallback"/>
    void SetTriggerExitCallback(Action<IPlayerBody, Collider> callback);

    /// <inheritdoc cref="SetTriggerEnterCallback"/>
    void SetTriggerStayCallback(Action<IPlayerBody, Collider> callback);

    void SetTriggersIgnore(bool isIgnore);

    /// <summary>Adds to the steering velocity of the next step only.</summary>
    void AddVelocityDelta(Vector2 delta);

    void EnableBodyCollider();
}
