namespace Zeltor.Match.Abilities;

/// <summary>
/// Turns a picture that points right into the direction in which it is moved, also where no physics runs.
/// </summary>
public sealed class FaceMotion : Component
{
    private Vector2 _lastPosition;

    protected override void OnEnable() => _lastPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        var heading = (Node.Position - _lastPosition).Normalized();
        _lastPosition = Node.Position;
        if (heading != Vector2.Zero)
        {
            Node.Rotation = heading.Angle();
        }
    }
}
