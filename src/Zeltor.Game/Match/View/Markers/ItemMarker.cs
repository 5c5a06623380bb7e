namespace Zeltor.Match.View;

/// <summary>Points at a coming drop from the ellipse in its parent's rectangle, and shows its seconds.</summary>
public sealed class ItemMarker : Component
{
    [Inject] private readonly ItemMarkerSettings _itemMarkerSettings = null!;

    private Vector2 _zonePosition;
    private float _sqrZoneRadius;

    public required Label TimerText { get; init; }

    public required Label TimerStaticTextLabel { get; init; }

    /// <summary>The arrow, which is hidden while the camera is inside the zone.</summary>
    public required Node DisableObject { get; init; }

    /// <summary>Seconds until the drop lands.</summary>
    public float SpawnTime { get; private set; }

    public void ItemMarkerInitialize(Vector2 position, float spawnTime, float zoneRadius)
    {
        (_zonePosition, _sqrZoneRadius) = (position, zoneRadius * zoneRadius);
        TimerStaticTextLabel.Text = _itemMarkerSettings.SecStaticText;
        SetSpawnTime(spawnTime);
        Place();
    }

    public void DecreaseSpawnTime(float deltaTime) => SetSpawnTime(SpawnTime - deltaTime);

    public void DestroySelf() => Node.Destroy();

    protected override void OnUpdate() => Place();

    private void SetSpawnTime(float seconds)
    {
        SpawnTime = seconds;
        TimerText.Text = NumberFormatter.Format(MathF.Ceiling(seconds));
    }

    private void Place()
    {
        if (Engine.Renderer.MainCamera is not { } camera || Node.Parent?.Find<UIRect>() is not { } area)
        {
            return;
        }

        var toZone = _zonePosition - camera.Node.Position;
        DisableObject.IsActive = toZone.LengthSquared() >= _sqrZoneRadius;
        Node.LocalRotation = toZone.Angle();
        Node.LocalPosition = Vectors.FromAngle(Node.LocalRotation) * area.Size * 0.5f;
    }
}
