namespace Zeltor.Match.View;

/// <summary>Draws the level's edge: a glowing membrane, with darker water beyond it.</summary>
public sealed class BorderWall : Component
{
    private const int Sides = 4;

    [Inject] private readonly LevelSettings _levelSettings = null!;

    /// <summary>A square piece of wall, which runs through its middle from left to right; outside is above.</summary>
    public required Sprite Segment { get; init; }

    /// <summary>A square piece around the level's upper right corner.</summary>
    public required Sprite Corner { get; init; }

    public required Color OutsideColor { get; init; }

    public required int SortingOrder { get; init; }

    protected override void OnWake()
    {
        for (var i = 0; i < Sides; i++)
        {
            var side = Node.AddChild(new Node("Side") { LocalRotation = i * 360f / Sides });
            BuildTopSide(side, _levelSettings.LevelSideSize, _levelSettings.LevelBorderSize);
        }
    }

    private void BuildTopSide(Node side, float length, float band)
    {
        var (edge, count) = (length * 0.5f, (int)MathF.Ceiling(length / band));
        var size = new Vector2(length / count, band);

        // It reaches past one corner only, so that the four shades meet without darkening each other.
        Put(edge, length, new BoxRenderer { Size = new Vector2(2f * length, length), Color = OutsideColor });
        for (var i = 0; i < count; i++)
        {
            Put(((i + 0.5f) * size.X) - edge, edge, new SpriteRenderer { Sprite = Segment, Size = size });
        }

        Put(edge, edge, new SpriteRenderer { Sprite = Corner, Size = new Vector2(band) });

        void Put(float x, float y, Renderer part)
        {
            part.SortingOrder = part is BoxRenderer ? SortingOrder - 1 : SortingOrder;
            side.AddChild(new Node("Part") { LocalPosition = new Vector2(x, y) }).Add(part);
        }
    }
}
