namespace Zeltor.Tutorial;

/// <summary>The ring that the first practice step asks the player to steer out of.</summary>
public sealed class MoveCirclePointer : Component, ITriggerListener
{
    /// <summary>Raised whenever something that was inside the ring has left it.</summary>
    public event Action? OnCircleExit;

    public void OnTriggerExit(Collider other) => OnCircleExit?.Invoke();
}
