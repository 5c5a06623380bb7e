namespace Zeltor.Match.Abilities;

/// <summary>Keeps the aim arrow on the body that would fire, while the local player holds a bullet.</summary>
public sealed class BulletPointerSystem(BulletPointerSettings settings, IPlayerCameraController cameraController)
    : ITickable
{
    private const float ScreenHeightCoefficient = 0.1f;
    private const float UpAngle = 90f;

    private ZeltorPlayer? _player;
    private Node? _pointer;

    public void SetupPlayer(ZeltorPlayer player)
    {
        _player = player;
        _pointer = player.Engine.Spawn(settings.PointerTemplate, player.Node);
        SetActive(false);
    }

    public void SetActive(bool isActive) => _pointer?.IsActive = isActive;

    public void Tick()
    {
        if (_pointer is not { IsActiveInScene: true }
            || BulletPointerUtility.ChooseBodyForShoot(_player!) is not { } body)
        {
            return;
        }

        // The pointer grows with the body to stay on its rim, and the arrow undoes that to keep its size on screen.
        var arrowSize = cameraController.OrthographicSize * 2f * ScreenHeightCoefficient;
        _pointer.LocalScale = new Vector2(body.Size);
        _pointer.Children[0].LocalScale = new Vector2(arrowSize / body.Size);
        _pointer.Rotation = _player!.LastNonZeroInput.Angle() - UpAngle;
        _pointer.Position = body.SceneObject.DrawPosition;
    }
}
