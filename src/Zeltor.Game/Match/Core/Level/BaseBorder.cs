namespace Zeltor.Match.Core;

/// <summary>Keeps whatever moves inside the level. Its children are triggers that cover the outside.</summary>
public class BaseBorder : Component, ITriggerListener
{
    /// <summary>Half the playable width and height.</summary>
    protected Vector2 PositionLimit { get; set; }

    public bool IsReachedPositionLimit(Vector2 position) =>
        Vector2.GreaterThanAny(Vector2.Abs(position), PositionLimit);

    public Vector2 GetClampedPosition(Vector2 position) => Vector2.Clamp(position, -PositionLimit, PositionLimit);

    public void ClampPosition(IBody body) => body.SetPosition(GetClampedPosition(body.Position));

    public void OnTriggerStay(Collider other)
    {
        if (IsReachedPositionLimit(other.Node.Position)
            && other.Node.Find<IPhysicalObject>() is IBody body and IPhysicalObject mover)
        {
            KickBody(body, mover.PhysicalBody);
        }
    }

    protected override void OnWake()
    {
        Node.Layer = LayersConstants.BorderLayer;
        foreach (var child in Node.Children)
        {
            child.Layer = LayersConstants.BorderLayer;
        }
    }

    // Always inwards: a body that is steered into the wall must not have its rebound mirrored back into it.
    private static float Rebound(float speed, float position, float limit) =>
        MathF.Abs(position) >= limit ? MathF.CopySign(speed, -position) : speed;

    private void KickBody(IBody body, IPhysicalBody physicalBody)
    {
        var (position, velocity) = (body.Position, physicalBody.Velocity);
        ClampPosition(body);
        physicalBody.SetVelocity(new Vector2(
            Rebound(velocity.X, position.X, PositionLimit.X), Rebound(velocity.Y, position.Y, PositionLimit.Y)));
    }
}
