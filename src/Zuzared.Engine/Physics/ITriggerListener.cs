namespace Zuzared.Engine.Physics;

/// <summary>
/// A component that hears of the trigger contacts of its node's colliders or, on a node with a rigid body, of every
/// collider that the body carries. It implements only the reports it needs.
/// </summary>
public interface ITriggerListener
{
    /// <summary>Only a running component gets reports.</summary>
    bool IsRunning { get; }

    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Comes on every step of a contact, the first one included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The contact is over; <paramref name="other"/> may be disabled or destroyed by now.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
