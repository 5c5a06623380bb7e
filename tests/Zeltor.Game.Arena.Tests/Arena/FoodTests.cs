/*
 * Checks the food of the arena from its tables to its pictures on a remote client. The generator
 * fills FoodQuads whose collision units are hidden when eaten and shown when they grow back, and
 * the tests count and place those units in an EmptyArena. The networked test adds a RemoteClient
 * and compares the pictures there with the host's standing units. The helpers for bit masks are
 * tested on their own.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class FoodTests
{
    public static TheoryData<GameEventType> Modes => [.. Enum.GetValues<GameEventType>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_level_is_a_whole_number_of_quads_and_every_peer_bakes_the_same_tables(GameEventType mode)
    {
        var registry = new SettingsRegistry();
        var (mine, theirs) = (registry.Load(FoodContent.Quads(mode)), registry.Load(FoodContent.Quads(mode)));

        // Fails if a mode's level side is not covered exactly by its line of quads, which would
        // leave a strip without food or put food outside.
        Assert.Equal(LevelContent.Settings(mode).LevelSideSize, mine.NumberOfQuadsInLine * mine.QuadSize);
        // Two separate loads stand for two peers, which have to arrive at equal tables by
        // themselves.
        Assert.Equal(theirs[0], mine[0]);
        Assert.Equal(theirs.DisableBitMasksBakedColelction, mine.DisableBitMasksBakedColelction);
    }

    [Fact]
    public void Food_covers_the_level_evenly_feeds_once_and_grows_back_only_inside_the_circle()
    {
        using var arena = new EmptyArena();
        var generator = arena.Get<FoodGenerator>();
        arena.Get<FoodRegenerationSettings>().SetData(new(FoodRegenerationDensity: 0.5f, float.MaxValue));
        generator.GenerateMap();
        // Sorts standing food into squares 80 wide: a coordinate of -160 becomes 0, 0 becomes 2
        // and 160 becomes 4. Five columns by five rows make the 25 patches expected below.
        var units = generator.FoodQuads.SelectMany(quad => quad.ServerFoodCollisionUnits).ToList();
        var patches = units.Where(unit => !unit.IsHided)
            .CountBy(unit => Vector2.Round((unit.Position + new Vector2(160)) / 80));
        Assert.Equal(25, patches.Count());
        Assert.All(patches, patch => Assert.InRange(patch.Value, 120, 200));

        var standing = units.FindAll(unit => !unit.IsHided);
        // Two bodies of one player nearly on top of each other reach the same food. If a unit
        // could feed both, the player's mass would exceed 200 plus the sum of the units eaten.
        var twins = arena.AddBot(mass: 100);
        arena.AddBody(twins, mass: 100, x: 1);
        arena.Settle();
        var eaten = standing.FindAll(unit => unit.IsHided);
        Assert.NotEmpty(eaten);
        Assert.Equal(200 + eaten.Sum(unit => unit.MassValue), twins.CalculatePlayerMass(), tolerance: 0.01f);

        // Clears the whole level, so that any unit standing afterwards must have grown back
        // through the call below.
        units.ForEach(unit => unit.BeEaten());
        var quad = generator.FoodQuads[0];
        generator.RegenerateFoodInArea(quad.Node.Position, radius: 30);
        Assert.Equal(0.5f, quad.LocalDensity);
        Assert.Equal(32, quad.ServerFoodCollisionUnits.Count(unit => !unit.IsHided));
        Assert.All(
            units.Where(unit => !unit.IsHided),
            unit => Assert.InRange(Vector2.Distance(unit.Position, quad.Node.Position), 0, 30));

        // The expected counts come from going through all units one by one, which checks the query
        // without relying on how it picks its quads.
        generator.FoodQuads.GetLocalDensityInArea(
            quad.Node.Position, radius: 30, out var inCircle, out var standingInCircle);
        Assert.Equal(units.Count(unit => Vector2.Distance(unit.Position, quad.Node.Position) <= 30), inCircle);
        Assert.Equal(units.Count(unit => !unit.IsHided), standingInCircle);
    }

    [Fact]
    public void Bit_helpers_use_only_the_low_bits_of_an_index_and_draw_only_clear_bits()
    {
        using var arena = new EmptyArena();
        // The index is taken modulo 32: -1 has its low five bits set and means bit 31, and 33
        // means bit 1.
        Assert.Equal(1 << 31, BitMathHelper.ConvertIntToBit(-1));
        Assert.Equal(1 << 1, BitMathHelper.ConvertIntToBit(33));
        Assert.Equal([3, 0, 0], new[] { 8, 1, -8 }.Select(BitMathHelper.ConvertBitToInt));
        // Adding a bit that is already set changes nothing, so 0b101 stays as it is and removing
        // bit 0 leaves 0b100. The difference on the next line holds the bits set in exactly one of
        // the masks.
        Assert.Equal(0b100, BitMathHelper.RemoveBitFromBitMask(BitMathHelper.AddBitToBitMask(0b101, 0b100) | 1, 1));
        Assert.Equal(0b110, BitMathHelper.GetBitMasksDifference(0b011, 0b101));

        // The low half comes first. Bit 31 is the sign bit of that half, hence int.MinValue, and
        // bit 40 becomes bit 8 of the high half.
        var halves = BitMathHelper.LongBitwiseOperations.Long2doubleInt(1UL << 40 | 1UL << 31);
        Assert.Equal([int.MinValue, 1 << 8], halves);
        Assert.Equal(1UL << 40 | 1UL << 31, BitMathHelper.LongBitwiseOperations.DoubleInt2long(halves[0], halves[1]));
        // A shift by 65 is a shift by one, which carries bit 63 round to bit 0. In the same way
        // index 64 below means bit 0.
        Assert.Equal(1UL, BitMathHelper.LongBitwiseOperations.CircularLeftShift64Bit(1UL << 63, 65));
        Assert.True(BitMathHelper.LongBitwiseOperations.IsBitSet(1UL, 64));

        // With no clear bit left to draw, the answer is -1, which callers must not use as an
        // index.
        Assert.Equal(-1, BitMathHelper.LongBitwiseOperations.GetRandomZeroBitIndex(ulong.MaxValue));
        // The mask has two clear bits, 5 and 60, one in each half. Two hundred draws make it all
        // but certain that both turn up if both can.
        var drawn = Enumerable.Range(0, 200)
            .Select(_ => BitMathHelper.LongBitwiseOperations.GetRandomZeroBitIndex(~(1UL << 5 | 1UL << 60)))
            .ToHashSet();
        Assert.Equal([5, 60], drawn.Order());
    }

    [Fact]
    public void A_remote_client_shows_exactly_the_hosts_food_and_pools_it_when_the_quad_leaves_its_scope()
    {
        using var arena = new EmptyArena(isNetworked: true);
        var generator = arena.Get<FoodGenerator>();
        generator.GenerateMap();
        var quad = generator.FoodQuads[7];
        // Eaten before the client exists, so the client has to learn of it from the state it first
        // receives and not from a later change.
        Standing().First().BeEaten();

        using var client = new RemoteClient(arena);
        quad.Entity.SetScope(arena.Engine.Network.Connections[0], true);
        client.RunUntil(Agrees);
        Standing().First().BeEaten();
        Standing().Last().BeEaten();
        quad.RegenerateRandomFoodUnitsInZone(5, quad.Node.Position, radius: 100);
        client.RunUntil(Agrees);

        // The quad disappears from the client's scene, but its pictures stay there as pooled
        // objects, so their number can still be checked.
        quad.Entity.SetScope(arena.Engine.Network.Connections[0], false);
        client.RunUntil(() => client.Scene.FindInChildren<FoodQuad>() is null);
        Assert.All(Pictures(), picture => Assert.True(picture.IsPooled));
        Assert.Equal(200 * arena.Get<FoodQuadSettings>().FoodObjects.Count, Pictures().Count);

        IEnumerable<FoodCollisionObject> Standing() => quad.ServerFoodCollisionUnits.Where(unit => !unit.IsHided);

        List<FoodClient> Pictures() => client.Scene.FindAllInChildren<FoodClient>();

        // Equal counts together with a near picture of the same name for each standing unit rule
        // out both missing and surplus food.
        bool Agrees() => Pictures().FindAll(picture => picture.Node.Get<SpriteRenderer>().IsEnabled) is var shown
            && shown.Count == Standing().Count()
            && Standing().All(unit => shown.Exists(picture =>
                picture.Node.Name == unit.Node.Name && Vector2.Distance(picture.Node.Position, unit.Position) < 0.1f));
    }
}
