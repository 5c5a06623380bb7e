namespace Zeltor.Match.View;

/// <summary>Draws the level's edge: a glowing membrane, with darkness beyond it.</summary>
public sealed class BorderWall : Component
{
    private const int Sides = 4;

    [Inject] private readonly LevelSettings _levelSettings = null!;

    /// <summary>A square piece of the wall, which runs through its middle from left to right; outside is above.</summary>
    public required Sprite Segment { get; init; }

    public required Color OutsideColor { get; init; }

    public required int SortingOrder { get; init; }

    protected override void OnWake()
    {
        for (var i = 0; i < Sides; i++)
        {
            var side = Node.AddChild(new Node("Side") { LocalRotation = i * 360f / Sides });
            AddMembrane(side, _levelSettings.LevelSideSize, _levelSettings.LevelBorderSize);
            AddDarkness(side, _levelSettings.LevelSideSize, _levelSettings.LevelBorderSize);
        }
    }

    private static Node Place(Node side, float x, float y) => side.AddChild(new Node("Part") { LocalPosition = new(x, y) });

    private void AddMembrane(Node side, float length, float band)
    {
        var count = (int)MathF.Ceiling(length / band);
        var size = new Vector2(length / count, band);
        for (var i = 0; i < count; i++)
        {
            Place(side, ((i + 0.5f) * size.X) - (length * 0.5f), length * 0.5f)
                .Add(new SpriteRenderer { Sprite = Segment, Size = size, SortingOrder = SortingOrder });
        }
    }

    // The slab reaches a little under the membrane's dark rim, so that no water shows between the two.
    private void AddDarkness(Node side, float length, float band)
    {
        var (edge, overlap) = (length * 0.5f, band * 0.05f);
        Shade(0f, edge + (band * 0.5f) - overlap + edge, new Vector2(length * 4f, length));
        Shade(edge + (band * 0.25f), edge + (band * 0.25f), new Vector2(band * 0.5f));

        void Shade(float x, float y, Vector2 size) =>
            Place(side, x, y).Add(new BoxRenderer { Size = size, Color = OutsideColor, SortingOrder = SortingOrder - 1 });
    }
}
