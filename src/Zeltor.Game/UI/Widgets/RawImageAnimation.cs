namespace Zeltor.UI;

/// <summary>Scrolls the tiled image on its node steadily, in real time.</summary>
public sealed class RawImageAnimation : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 Velocity { get; set; }

    private Image RawImage => field ??= Node.Get<Image>();

    public void SetOffset(Vector2 offset) => RawImage.TileOffset = offset;

    protected override void OnUpdate() => RawImage.TileOffset += Velocity * Clock.UnscaledDeltaTime;
}
