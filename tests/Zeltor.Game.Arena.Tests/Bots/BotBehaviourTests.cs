/*
 * Runs a real match with a single bot and checks which way its decisions go: flee, eat, split,
 * pick up, hold an item or return to the zone. The constructor prepares the shared match, then
 * each test calls Stage to place the bot and start it, adds enemies or items around it, and lets
 * game time pass before looking at positions and bodies. Stage has to come first, because the
 * other positions are chosen relative to where it puts the bot.
 */
using Zeltor.Content;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.NPC;
using Zeltor.Testing;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Bots;

/// <summary>One bot with the shipped tree, in a real match whose arena has been swept bare.</summary>
public sealed class BotBehaviourTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();
    private readonly ZeltorPlayer _bot;

    public BotBehaviourTests()
    {
        _game.EnterMatch();
        _game.LocalPlayer.BecomeGhost();
        // The and-assignment can only switch colliders off: one that was already disabled stays
        // so, whatever its layer.
        foreach (var collider in _game.Engine.Scenes.Current.Root.FindAllInChildren<Collider>())
        {
            collider.IsEnabled &= collider.Node.Layer is not (LayersConstants.FoodLayer or LayersConstants.ItemLayer);
        }

        var bots = _game.Resolve<NpcContainer>().NpcAgents;
        _game.Resolve<INPCManager>().AddPlayers(1);
        // The count is polled on the container's own list, so the bot is taken from it only once
        // it has been added.
        _game.RunUntil(() => bots.Count == 1);
        _bot = bots[0].Player;
    }

    private IReadOnlyList<IPlayerBody> Bodies => _bot.PlayerBodyContainer.Bodies;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_flees_from_a_threat_even_past_a_pickup()
    {
        Stage(mass: 10);
        _game.AddEnemy(new Vector2(0, 10), mass: 60);
        Drop(ItemContent.Dash[1], new Vector2(15, 3));

        _game.RunFor(1.5f);

        Assert.True(Bodies[0].Position.Y < -3f, $"It went to {Bodies[0].Position}.");
    }

    /// <summary>
    /// From mass 100, prey of 15 is eaten whole with one body left, while prey of 38 makes the bot
    /// split and end with two.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(38, 2)]
    public void It_eats_prey_and_splits_for_those_worth_it(float preyMass, int bodiesAfter)
    {
        Stage(mass: 100);
        var prey = _game.AddEnemy(new Vector2(32, 0), preyMass);

        _game.RunUntil(() => prey.PlayerBodyContainer.BodyCount == 0, withinSeconds: 20);

        Assert.Equal(bodiesAfter, Bodies.Count);
    }

    [Fact]
    public void It_does_not_see_invisible_prey()
    {
        Stage(mass: 100);
        _game.AddEnemy(new Vector2(25, 0), mass: 15).PlayerEffects.SetInvisibility(true);

        _game.RunFor(4);

        Assert.InRange(Bodies[0].Position.Length(), 0f, 5f);
    }

    [Fact]
    public void It_keeps_an_item_for_a_fight()
    {
        Stage(mass: 10);
        Drop(ItemContent.Immortal[1], new Vector2(12, 5));
        var inventory = _bot.PlayerInventoryHandlerServer!;
        _game.RunUntil(() => inventory.GetFirstNonEmptyCellIndex() >= 0, withinSeconds: 8);
        _game.RunFor(3);
        Assert.False(_bot.PlayerEffects.IsImmortal);

        // The threat is placed relative to the body, since fetching the item has moved the bot
        // away from the origin.
        _game.AddEnemy(Bodies[0].Position + new Vector2(0, 9), mass: 60);

        _game.RunUntil(() => _bot.PlayerEffects.IsImmortal, withinSeconds: 1);
    }

    [Fact]
    public void It_leaves_what_lies_behind_a_trap_for_what_is_free()
    {
        // The trap at 12 lies on the straight line to the bait at 18, so the free item wins
        // although it is farther away, at 25.
        Stage(mass: 40);
        var trap = Drop(ItemContent.Bomb, new Vector2(12, 0));
        var bait = Drop(ItemContent.Dash[1], new Vector2(18, 0));
        var free = Drop(ItemContent.Dash[1], new Vector2(-25, 0));

        _game.RunUntil(() => free.IsDestroyed, withinSeconds: 8);

        Assert.False(trap.IsDestroyed || bait.IsDestroyed);
    }

    [Fact]
    public void It_turns_back_into_the_zone_whatever_lies_outside()
    {
        var zone = _game.Resolve<BRZoneManagerServer>();
        _bot.PlayerEffects.SetImmortalWithHand(1);
        _game.RunUntil(() => zone.NumberOfZone == 2, withinSeconds: 90);
        // Points from the zone's centre towards the arena's origin, so the centre must not be the
        // origin itself. With centre (30, 0) and radius 40 the bot starts at (-15, 0), 5 outside,
        // and the lure lies at (-27, 0).
        var outwards = -Vector2.Normalize(zone.CurrentCenter);
        Stage(mass: 60, zone.CurrentCenter + (outwards * (zone.CurrentRadius + 5)));
        Drop(ItemContent.Dash[1], Bodies[0].Position + (outwards * 12));

        _game.RunFor(4);

        Assert.True(Vector2.Distance(Bodies[0].Position, zone.CurrentCenter) < zone.CurrentRadius);
    }

    private static Node Drop(SpawnableObjectSettings thing, Vector2 position) =>
        LevelObjectSpawner.SpawnObject(thing, position);

    private void Stage(float mass, Vector2 position = default)
    {
        _bot.Place(position, mass);
        _game.RunFor(0.5f);
        _game.Resolve<INPCManager>().SetIsMatchStartedForAll(true);
    }
}
