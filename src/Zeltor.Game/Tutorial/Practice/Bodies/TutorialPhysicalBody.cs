namespace Zeltor.Tutorial;

/// <summary>
/// The physics of a practice body: the match body's, and a clock of how long it has been in contact, which runs
/// only while something ticks it every step, and the solid circle may be switched off again.
/// </summary>
public sealed class TutorialPhysicalBody : PlayerPhysicalBody
{
    private bool _isCollisionTick;

    /// <summary>Seconds of unbroken contact; zero after a step without a tick.</summary>
    public float CollisionTime { get; private set; }

    /// <summary>Counts a step of contact, once however many contacts report it.</summary>
    public void CollisionTick(float deltaTime)
    {
        if (!_isCollisionTick)
        {
            CollisionTime += deltaTime;
            _isCollisionTick = true;
        }
    }

    public void DisableBodyCollider() => BodyCollider?.IsEnabled = false;

    protected override void OnFixedUpdate()
    {
        if (!_isCollisionTick)
        {
            CollisionTime = 0f;
        }

        _isCollisionTick = false;
        base.OnFixedUpdate();
    }
}
