using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Physics;

/// <summary>Moves its node by a velocity, and carries the colliders on the node and below it.</summary>
public sealed class RigidBody : Component
{
    private const float SmallestMass = 0.0001f;

    private Vector2 _stepStart;
    private Vector2 _stepTravel;

    /// <summary>A kinematic body keeps its velocity: drag, impulses and solids do not act on it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether it is drawn between its last two steps instead of jumping from one to the next.</summary>
    public bool Interpolate { get; init; }

    public float Mass
    {
        get;
        set => field = value > SmallestMass ? value : SmallestMass;
    } = 1f;

    /// <summary>Per second.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    internal float InverseMass => IsKinematic ? 0f : 1f / Mass;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse * InverseMass;

    internal void BeginStep(float seconds)
    {
        _stepStart = Node.Position;
        if (Velocity == Vector2.Zero)
        {
            return;
        }

        if (!IsKinematic)
        {
            Velocity /= 1f + (Drag * seconds);
        }

        Node.Position = _stepStart + (Velocity * seconds);
    }

    // Measured after the reports, so that a body which a handler holds back is not drawn shaking.
    internal void EndStep() => _stepTravel = Node.Position - _stepStart;

    internal void ShowAt(float stepFraction)
    {
        if (Interpolate)
        {
            Node.DrawOffset = _stepTravel * (stepFraction - 1f);
        }
    }

    protected override void OnEnable()
    {
        _stepStart = Node.Position;
        _stepTravel = Vector2.Zero;
        Engine.Physics.Add(this);
        TellColliders();
    }

    protected override void OnDisable()
    {
        ShowAt(stepFraction: 1f);
        Engine.Physics.Remove(this);
        TellColliders();
    }

    private void TellColliders() => Node.FindAllInChildren<Collider>().ForEach(static part => part.FindBodyAgain());
}
