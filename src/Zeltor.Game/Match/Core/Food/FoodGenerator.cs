using Zeltor.Match.Battle;

namespace Zeltor.Match.Core;

/// <summary>Covers the level with food quads, and has eaten food grow back inside the safe zone.</summary>
public sealed class FoodGenerator(
    BRZoneManagerServer brZoneManagerServer,
    FoodQuadSettings foodQuadSettings,
    FoodRegenerationSettings foodRegenerationSettings,
    GameEngine engine) : ITickable
{
    private const int QuarterTurns = 4;

    private readonly List<FoodQuad> _foodQuads = [];
    private readonly List<FoodQuad> _sparseQuads = [];
    private Collider[] _overlaps = [];
    private Node? _map;
    private float _timer;

    public IReadOnlyList<FoodQuad> FoodQuads => _foodQuads;

    private FoodRegenerationProperties Regrowth => foodRegenerationSettings.FoodRegenerationProperties;

    public void GenerateMap()
    {
        ClearMap();
        var map = _map = engine.Spawn(new Node(FoodQuad.FoodMapName));
        var (side, count) = (foodQuadSettings.FoodMapSize, foodQuadSettings.NumberOfQuadsInLine);
        for (var column = 0; column < count; column++)
        {
            for (var row = 0; row < count; row++)
            {
                var center = (new Vector2(column + 0.5f, row + 0.5f) * side / count) - new Vector2(side * 0.5f);
                var entity = engine.Network.Instantiate(NetPrefabs.FoodQuad, DrawToken(), center, map);
                entity.ActivatePOI(new Vector2(side / count), LayersConstants.FoodQuad);
                _foodQuads.Add(entity.Node.Get<FoodQuad>());
            }
        }

        _overlaps = new Collider[_foodQuads.Count];
    }

    public void Tick()
    {
        _timer += engine.Clock.DeltaTime;
        if (_timer >= Regrowth.RegenerationTime)
        {
            _timer = 0f;
            RegenerateFood();
        }
    }

    public void RegenerateFood() =>
        RegenerateFoodInArea(brZoneManagerServer.CurrentCenter, brZoneManagerServer.CurrentRadius);

    /// <summary>Tops up, in a random order, the quads in the circle that hold less than the density.</summary>
    public void RegenerateFoodInArea(Vector2 center, float radius)
    {
        var density = Regrowth.FoodRegenerationDensity;
        var count = engine.Physics.OverlapCircle(center, radius, 1 << LayersConstants.FoodQuad, _overlaps);
        foreach (var box in _overlaps.AsSpan(0, count))
        {
            if (box.Node.FindInParents<FoodQuad>() is { } quad && quad.LocalDensity < density)
            {
                _sparseQuads.Add(quad);
            }
        }

        // Shuffled by this match's own chance, which a process that runs several engines keeps apart.
        for (var left = _sparseQuads.Count; left > 1; left--)
        {
            _sparseQuads.Swap(engine.Random.Range(0, left), left - 1);
        }

        foreach (var quad in _sparseQuads)
        {
            var missing = (density - quad.LocalDensity) * FoodQuad.MaxNumberOfFoodUnits;
            quad.RegenerateRandomFoodUnitsInZone((int)MathF.Round(missing), center, radius);
        }

        // The generator outlives its match, and what it found would keep that match's field alive.
        Array.Clear(_overlaps, 0, count);
        _sparseQuads.Clear();
    }

    // The match server's scene plays match after match, and each match lays a field of its own.
    private void ClearMap()
    {
        foreach (var quad in _foodQuads.Where(quad => quad.Entity.IsAttached))
        {
            engine.Network.Destroy(quad.Entity);
        }

        _foodQuads.Clear();
        _map?.Destroy();
        _map = null;
    }

    private FoodInitProtocolToken DrawToken() => new()
    {
        Angle = engine.Random.Range(0, QuarterTurns),
        BakedFoodIndex = engine.Random.Range(0, foodQuadSettings.NumberOfBakedArraysOfFoodUnit),
        BakedBitMaskIndex = engine.Random.Range(0, foodQuadSettings.NumberOfBakedArraysOfDisabledMasks),
        Shift = engine.Random.Range(0, FoodQuad.MaxNumberOfFoodUnits),
    };
}
