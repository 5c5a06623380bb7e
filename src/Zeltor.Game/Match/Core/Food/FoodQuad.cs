/*
 * Turns an attach token into a turned layout of 64 places and keeps a mask of those that are
 * filled. On the owner, Attached sets the mask and builds the units; eating then clears a bit and
 * regrowth sets one. On other peers, a change to either half of the mask runs ShowClientUnits,
 * which borrows or returns pictures until they match it. One index means the same place in the
 * layout, the mask and both unit collections.
 */
using static Zeltor.Match.Core.BitMathHelper;

namespace Zeltor.Match.Core;

/// <summary>
/// A square of up to 64 food units, of which only a mask is replicated. The host keeps all units and switches them;
/// a client borrows a picture for each set bit.
/// </summary>
public sealed class FoodQuad : EntityBehaviour<IFoodQuadState>
{
    public const int MaxNumberOfFoodUnits = 64;
    public const string FoodMapName = "FoodMap";

    private const float QuarterTurn = 90f;
    private const float FadeInSeconds = 0.5f;

    [Inject] private readonly FoodQuadSettings _settings = null!;

    // Only the scene of a networked client has pools.
    [Inject(Optional = true)] private readonly FoodPoolsAggregator? _pools = null;

    private readonly List<FoodCollisionObject> _serverUnits = [];
    private readonly FoodClient?[] _clientUnits = new FoodClient?[MaxNumberOfFoodUnits];
    private IReadOnlyList<FoodUnitSpawnData> _layout = [];
    private float _angle;
    private float _fadeLeft;

    /// <summary>Empty on a client.</summary>
    public IReadOnlyList<FoodCollisionObject> ServerFoodCollisionUnits => _serverUnits;

    /// <summary>Bit i is set while unit i exists.</summary>
    public ulong ActiveBitMask
    {
        get => LongBitwiseOperations.DoubleInt2long(State.LowActiveBitMask, State.HighActiveBitMask);
        private set
        {
            // Bit 40 of the mask, for example, travels as bit 8 of the high half.
            var halves = LongBitwiseOperations.Long2doubleInt(value);
            (State.LowActiveBitMask, State.HighActiveBitMask) = (halves[0], halves[1]);
        }
    }

    /// <summary>The share of the units that exist.</summary>
    public float LocalDensity => BitOperations.PopCount(ActiveBitMask) / (float)MaxNumberOfFoodUnits;

    /// <summary>
    /// Clears only the bit; the unit's BeEaten, which calls this, switches the unit itself off.
    /// </summary>
    public void OnFoodUnitEaten(FoodCollisionObject unit) =>
        ActiveBitMask = LongBitwiseOperations.SetBitToZero(ActiveBitMask, unit.IndexInQuad);

    /// <summary>Brings back up to that many of the missing units that lie in the circle.</summary>
    public void RegenerateRandomFoodUnitsInZone(int num, Vector2 center, float radius)
    {
        Span<int> candidates = stackalloc int[MaxNumberOfFoodUnits];
        var count = 0;
        foreach (var unit in _serverUnits)
        {
            // Measures from the unit's place in the layout, where it will reappear, and not from
            // where its node is now.
            if (unit.IsHided && Vector2.DistanceSquared(PositionOf(unit.IndexInQuad), center) <= radius * radius)
            {
                candidates[count++] = unit.IndexInQuad;
            }
        }

        for (; num > 0 && count > 0; num--)
        {
            var drawn = Engine.Random.Range(0, count);
            var index = candidates[drawn];
            // The last candidate fills the drawn slot and the count shrinks, so no unit is drawn
            // twice. The loop ends early when the candidates run out.
            candidates[drawn] = candidates[--count];
            ActiveBitMask = LongBitwiseOperations.SetBitToOne(ActiveBitMask, index);
            _serverUnits[index].Regrow(PositionOf(index));
            _fadeLeft = 1f;
        }
    }

    public override void Attached()
    {
        var token = (FoodInitProtocolToken)Entity.AttachToken!;
        _angle = token.Angle * QuarterTurn;
        _layout = _settings[token.BakedFoodIndex];
        if (Entity.IsOwner)
        {
            var bakedMask = _settings.DisableBitMasksBakedColelction[token.BakedBitMaskIndex];
            // Rotation moves the gaps but keeps the number of units: with a shift of 10, bit 60
            // becomes bit 6. The mask must be set before the units are built, as they read it to
            // start on or off.
            ActiveBitMask = LongBitwiseOperations.CircularLeftShift64Bit(bakedMask, token.Shift);
            CreateServerSideFood();
        }
        else
        {
            Node.SetParent(_pools!.FoodMap);
            State.AddCallback(nameof(State.LowActiveBitMask), () => ShowClientUnits(ActiveBitMask));
            State.AddCallback(nameof(State.HighActiveBitMask), () => ShowClientUnits(ActiveBitMask));
            // Draws the mask as it stands now, without waiting for a change.
            ShowClientUnits(ActiveBitMask);
        }
    }

    /// <summary>
    /// An empty mask returns each borrowed picture to its pool. On the host there are none, so the
    /// absent pools are not touched.
    /// </summary>
    public override void Detached() => ShowClientUnits(mask: 0);

    // Here rather than as a tween on each unit, since one pass brings back hundreds.
    protected override void OnUpdate()
    {
        if (_fadeLeft <= 0f)
        {
            return;
        }

        var step = Clock.DeltaTime / FadeInSeconds;
        _fadeLeft -= step;
        foreach (var unit in _serverUnits)
        {
            // Units already opaque stay so, because FadeIn stops at 1.
            unit.FadeIn(step);
        }
    }

    private Vector2 PositionOf(int index) => Node.Position + _layout[index].Position.Rotated(_angle);

    private void CreateServerSideFood()
    {
        // Builds units for clear bits too, so that a unit's place in the list equals its bit and
        // regrowth can index it directly.
        for (var i = 0; i < MaxNumberOfFoodUnits; i++)
        {
            var kind = _settings.FoodObjects[_layout[i].Id].Settings;
            var node = kind.Prefab.Build();
            kind.AddRequiredComponents(node);
            var unit = Engine.Spawn(node, Node, PositionOf(i)).Get<FoodCollisionObject>();
            unit.AttachTo(this, i);
            unit.SetActiveObj(LongBitwiseOperations.IsBitSet(ActiveBitMask, i));
            _serverUnits.Add(unit);
        }
    }

    private void ShowClientUnits(ulong mask)
    {
        for (var i = 0; i < MaxNumberOfFoodUnits; i++)
        {
            if (LongBitwiseOperations.IsBitSet(mask, i))
            {
                // A picture already shown is kept, so repeating a mask changes nothing.
                _clientUnits[i] ??= _pools!.FoodPools[_layout[i].Id].Spawn(PositionOf(i), Node);
            }
            else if (_clientUnits[i] is { } unit)
            {
                _pools!.FoodPools[_layout[i].Id].Despawn(unit);
                // Must be forgotten here, since the pool may lend the same picture to another
                // quad.
                _clientUnits[i] = null;
            }
        }
    }
}
