namespace Zeltor.Match.Core;

/// <summary>One unit of a layout: its offset from the quad's centre, and its kind.</summary>
public readonly record struct FoodUnitSpawnData(Vector2 Position, int Id);

/// <summary>
/// The layouts and starting masks that food quads choose from. They are baked from a fixed seed, so every peer has the
/// same tables and no position ever crosses the network.
/// </summary>
public sealed class FoodQuadSettings : SettingsRecord
{
    private FoodUnitSpawnData[][] _layouts = [];

    /// <summary>The level's side.</summary>
    public required int FoodMapSize { get; init; }

    /// <summary>The kinds of food; a kind's id is its index.</summary>
    public required IReadOnlyList<ProbabilitySpawnableObject> FoodObjects { get; init; }

    /// <summary>Units per square unit at the start.</summary>
    public float FoodDensity { get; init; } = 0.016f;

    public required int MinAllowedFoodPerQuad { get; init; }

    /// <summary>A quad starts with fewer units than this.</summary>
    public required int MaxAllowedFoodPerQuad { get; init; }

    public required int NumberOfBakedArraysOfFoodUnit { get; init; }

    public required int NumberOfBakedArraysOfDisabledMasks { get; init; }

    public int Seed { get; init; }

    /// <summary>The side of a layout. Unless it divides the level's side, bare lanes run between the quads.</summary>
    public int QuadSize =>
        (int)MathF.Round(MathF.Sqrt((MaxAllowedFoodPerQuad + MinAllowedFoodPerQuad) * 0.5f / FoodDensity));

    public int NumberOfQuadsInLine => FoodMapSize / QuadSize;

    /// <summary>A set bit is a unit that exists at the start.</summary>
    public IReadOnlyList<ulong> DisableBitMasksBakedColelction { get; private set; } = [];

    public IReadOnlyList<FoodUnitSpawnData> this[int layoutIndex] => _layouts[layoutIndex];

    protected override void OnLoad()
    {
        var random = new RandomSource(Seed);
        _layouts = [.. Enumerable.Range(0, NumberOfBakedArraysOfFoodUnit).Select(_ => BakeLayout(random))];
        DisableBitMasksBakedColelction =
            [.. Enumerable.Range(0, NumberOfBakedArraysOfDisabledMasks).Select(_ => BakeMask(random))];
    }

    private FoodUnitSpawnData[] BakeLayout(RandomSource random)
    {
        var reach = QuadSize * 0.5f;
        var totalWeight = FoodObjects.Sum(kind => kind.Probabilty);
        var layout = new FoodUnitSpawnData[FoodQuad.MaxNumberOfFoodUnits];
        for (var i = 0; i < layout.Length; i++)
        {
            var position = new Vector2(random.Range(-reach, reach), random.Range(-reach, reach));
            layout[i] = new FoodUnitSpawnData(position, ChoosePrefabId(random.Range(0f, totalWeight)));
        }

        return layout;
    }

    private int ChoosePrefabId(float weight)
    {
        for (var id = 0; id < FoodObjects.Count; id++)
        {
            weight -= FoodObjects[id].Probabilty;
            if (weight < 0f)
            {
                return id;
            }
        }

        return 0;
    }

    private ulong BakeMask(RandomSource random)
    {
        var unused = Enumerable.Range(0, FoodQuad.MaxNumberOfFoodUnits).ToList();
        var mask = 0UL;
        for (var left = random.Range(MinAllowedFoodPerQuad, MaxAllowedFoodPerQuad); left > 0; left--)
        {
            var drawn = random.Range(0, unused.Count);
            mask = BitMathHelper.LongBitwiseOperations.SetBitToOne(mask, unused[drawn]);
            unused.RemoveAt(drawn);
        }

        return mask;
    }
}
