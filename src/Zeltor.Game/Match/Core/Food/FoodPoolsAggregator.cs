namespace Zeltor.Match.Core;

/// <summary>A networked client's pool for each kind of food.</summary>
public sealed class FoodPoolsAggregator(FoodQuadSettings foodQuadSettings) : Component
{
    private const int PreloadCount = 200;

    /// <summary>By the id of the kind.</summary>
    public IReadOnlyList<FoodPool> FoodPools { get; private set; } = [];

    /// <summary>The node under which the quads in view are gathered.</summary>
    public Node FoodMap => field ??= Node.AddChild(FoodQuad.FoodMapName);

    protected override void OnWake() => FoodPools =
    [
        .. foodQuadSettings.FoodObjects.Select((kind, id) =>
            Node.AddChild($" pool {id}").Add(new FoodPool(kind.Settings.Prefab, PreloadCount))),
    ];
}
