namespace Zuzared.Engine.Drawing;

/// <summary>Draws a sprite centred on its node, turned and scaled with it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The world units that the whole picture covers at scale one.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    internal override bool IsVisibleIn(in WorldView view) =>
        view.Touches(Node.DrawPosition, (Size * Node.Scale).Length() * 0.5f);

    internal override void Draw(WorldPainter painter)
    {
        var size = Size * Node.Scale;
        if (Sprite is not null && painter.GetRaster(Sprite, size) is { } raster)
        {
            painter.DrawRaster(raster, Node.DrawPosition, size, Node.Rotation, Faded(Color), IsAdditive);
        }
    }
}
