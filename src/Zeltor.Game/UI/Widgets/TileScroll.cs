namespace Zeltor.UI;

/// <summary>Scrolls the tiled image on its node steadily, in real time.</summary>
public sealed class TileScroll : Component
{
    public required Vector2 TilesPerSecond { get; set; }

    protected override void OnUpdate() => Node.Get<Image>().TileOffset += TilesPerSecond * Clock.UnscaledDeltaTime;
}
