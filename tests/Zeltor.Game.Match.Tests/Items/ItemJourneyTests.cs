/*
 * Plays items from pick-up to effect in a running game. A pick-up is laid on the player's body,
 * the touch puts it in a cell or starts it, and the key Digit1 uses what lies in cell 0. Enter has
 * to come first in a test, since it starts the match and sets the Player on which the other
 * helpers rely. Measure strings these helpers together for one item at one level and gives a
 * number, so that two levels can be compared.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Items;

/// <summary>Items in a running match: they are got by touch and used by key.</summary>
public sealed class ItemJourneyTests : IDisposable
{
    private const float OwnMass = 15f;
    /// <summary>
    /// Cut into six, this gives about 13.3 a piece, less than OwnMass, so Measure doubles it for
    /// the split trap: 160 / 6 is about 26.7.
    /// </summary>
    private const float RivalMass = 80f;

    private static readonly Vector2 _ahead = new(14f, 0f);

    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private ZeltorPlayer Player { get; set; } = null!;

    private PlayerEffects Effects => Player.PlayerEffects;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("trap_slow")]
    [InlineData("trap_split")]
    [InlineData("bullet_bleed")]
    [InlineData("bullet_push")]
    [InlineData("immortal")]
    [InlineData("invisibility")]
    [InlineData("langolier")]
    [InlineData("dash")]
    [InlineData("shock_wave")]
    public void Each_item_does_its_thing_and_more_of_it_at_level_two(string abilityId)
    {
        // The top level leaves a strong item nothing to add but its own strength.
        Enter();
        var top = _game.Server.Content.Laboratory.Abilities[abilityId].Levels.Count;
        Player.PlayerData.SetAbilitiesLevels(new Dictionary<string, int> { [abilityId] = top });

        var (common, strong) = (Measure(abilityId, level: 1), Measure(abilityId, level: 2));

        // Without the floor of 0.1 a level 1 item that did nothing would pass, as any positive
        // strong value exceeds 0 * 1.2. A common value of 2 asks for more than 2.4.
        Assert.True(common > 0.1f && strong > common * 1.2f, $"Level 1 gave {common}, level 2 gave {strong}.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_merge_item_makes_a_split_player_whole(int level)
    {
        Enter();
        Player.Place(Vector2.Zero, mass: 60f);
        Touch(ItemContent.Merge[level]);
        _game.Press(Key.Space);
        _game.RunFor(0.6f);
        Assert.Equal(2, Player.Bodies().Count);

        _game.Press(Key.Digit1);
        _game.RunFor(0.2f);
        _game.Capture($"item-merge-{level}");

        Assert.True(Player.Body().MassValue > 55f);
        Assert.Equal(level - 1, Player.State.InventoryCells[0].RemainNumberOfUse);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_passive_pick_up_acts_at_a_touch(int level)
    {
        Enter();
        Player.State.PlayerEffectsData.AdditionalPassiveSlotsCount = 2;
        // The food is listed before the pick-up is touched, because FoodWithin skips hidden food
        // and would no longer find what the magnet has drawn in.
        var near = FoodWithin(AbilityContent.Magnet[level].GetReach(Player.Body().Radius));
        Assert.NotEmpty(near);
        Touch(ItemContent.Magnet[level]);
        _game.RunUntil(() => near.TrueForAll(food => food.IsHided), withinSeconds: 1f);

        AbilityContent.Magnet[level].Stop(Player);
        Touch(ItemContent.MassUp[level]);
        var (crumb, before) = (FoodWithin(100f)[0], Player.Body().MassValue);
        crumb.Node.Position = Player.Body().Position;
        _game.RunUntil(() => crumb.IsHided);
        // The gain has to pass 1.8 times the crumb at level 1 and 2.8 times at level 2, so a plain
        // meal of 1 times its mass fails.
        Assert.True(Player.Body().MassValue - before > crumb.MassValue * (level + 0.8f));

        Touch(ItemContent.Resistance[level]);
        Assert.Equal(1 + level, Player.State.StaminaData.Multiplier);

        var usual = Swim();
        Touch(ItemContent.SpeedUp[level]);
        Assert.True(Swim() > usual * (1f + (0.15f * level)));
        _game.Capture($"item-passives-{level}");
    }

    [Fact]
    public void Laboratory_levels_change_uses_counts_and_durations()
    {
        _game.RestartWith(account =>
            account.SetAbilityLevel("dash", 3).SetAbilityLevel("trap_slow", 5).SetAbilityLevel("immortal", 3));
        Enter();
        var cell = Player.State.InventoryCells[0];

        Touch(ItemContent.SlowTrap[1]);
        Use();
        Assert.Equal(3, InArena<TrapBody>().Count);

        Touch(ItemContent.Dash[1]);
        Use();
        Assert.Equal((2, 1), (cell.TotalNumberOfUse, cell.RemainNumberOfUse));
        // The second use spends the dash, so that the next item can land in cell 0, whose state is
        // read below.
        Use();

        Touch(ItemContent.Immortal[1]);
        Use();
        Assert.Equal(AbilityContent.Immortal[1].Duration * 1.2f, cell.TotalTime, 2);
    }

    [Fact]
    public void Pick_ups_extend_and_queue_until_the_slots_are_full_and_then_shake_and_stay()
    {
        Enter();
        var records = Player.PlayerEffectsDataContainerServer!;
        Touch(ItemContent.MassUp[1]);
        Touch(ItemContent.MassUp[1]);
        var running = records.GetEffectInfo(AbilityContent.MassUp[1])!;
        // Two pick-ups of one level add up to about 2 durations, where a restarted timer would
        // give 1. The missing 0.1 is slack.
        Assert.True(running.Effect.CurrentDuration > 1.9f * running.Duration);

        Touch(ItemContent.MassUp[2]);
        Touch(ItemContent.MassUp[1]);
        // Dash and shock wave take the inventory cells while the mass-ups hold the passive place,
        // so the loop below can try one refused pick-up of each kind.
        Touch(ItemContent.Dash[1]);
        Touch(ItemContent.ShockWave[2]);
        Assert.True(running.Effect.IsCompleted);

        foreach (var refused in (SpawnableObjectSettings[])[ItemContent.Magnet[1], ItemContent.Merge[1]])
        {
            // Lay is used here because Touch waits for the pick-up to be destroyed, and a refused
            // one stays.
            var pickUp = Lay(refused);
            _game.RunUntil(() => MathF.Abs(pickUp.FindInChildren<SpriteRenderer>()!.Node.LocalRotation) > 10f);
            _game.RunFor(1f);
            Assert.False(pickUp.IsDestroyed);
        }

        _game.Capture("item-slots-full");
    }

    [Fact]
    public void A_bleed_stops_at_the_smallest_body()
    {
        Enter();
        var smallest = _game.Resolve<PlayerSettings>().Body.DefaultMass;
        var rival = _game.AddEnemy(_ahead, smallest + 1f);
        Touch(ItemContent.BleedBullet[2]);

        Use();
        // The start of the bleed is awaited first, or the next wait would end at once, before the
        // bullet had hit.
        _game.RunUntil(() => rival.PlayerEffects.IsBleeding, withinSeconds: 1f);
        _game.RunUntil(() => !rival.PlayerEffects.IsBleeding);

        Assert.Equal(smallest, rival.Body().MassValue, 2);
    }

    [Fact]
    public void A_player_is_eaten_under_effects_while_reaching_for_its_items_and_no_error_is_logged()
    {
        Enter(withBots: true);
        Touch(ItemContent.SlowTrap[1]);
        Touch(ItemContent.PushBullet[1]);
        Touch(ItemContent.Magnet[2]);
        Touch(ItemContent.Magnet[1]);
        AbilityContent.Bleed[2].Apply(null, Player);
        AbilityContent.Slow[2].Apply(null, Player);
        var eater = _game.Resolve<PlayersContainer>().GetNpcPlayers()[0];
        AbilityContent.Langolier[1].Apply(null, eater);

        // The eater is put back on its prey in each frame, so that the prey cannot drift away. The
        // pattern matches exactly one body, so the loop ends when the player has none or has
        // split, and after 300 frames at the latest.
        for (var frame = 0; frame < 300 && Player.Bodies() is [var prey]; frame++)
        {
            eater.Place(prey.Position, RivalMass);
            _game.RunFrames();
        }

        // The server is asked directly, after the player was eaten; the slow trap in cell 0 must
        // then leave no trap behind.
        _game.Resolve<PlayerInventoryServer>().UseItem(Player, 0);
        _game.Resolve<PlayerInventoryServer>().UseItem(Player, 1);
        _game.RunUntil(() => _game.Shows<PostMatchScreen>());

        Assert.DoesNotContain(InArena<TrapBody>(), trap => trap.GetOwnerId() == Player.UserData.Id);
    }

    /// <summary>Leaves the player unshielded at the centre, facing right, with only food around it.</summary>
    private void Enter(bool withBots = false)
    {
        _game.EnterMatch(withBots: withBots);
        Player = _game.LocalPlayer;
        // Drops are stopped before the arena is emptied, so that no new one comes after the
        // removal.
        _game.Resolve<DropSpawnerServer>().StopSpawnDrops();
        InArena<IRemovableContainer>().ForEach(thing => thing.Remove());
        AbilityContent.StartShield.Stop(Player);
        // The short hold turns the player to the right but also moves it, so Place has to come
        // after it.
        _game.Hold(Key.D, seconds: 0.1f);
        Player.Place(Vector2.Zero, OwnMass);
        _game.RunFor(1.5f);
    }

    private Node Lay(SpawnableObjectSettings pickUp) => LevelObjectSpawner.SpawnObject(pickUp, Player.Body().Position);

    private void Touch(SpawnableObjectSettings pickUp)
    {
        var node = Lay(pickUp);
        _game.RunUntil(() => node.IsDestroyed, withinSeconds: 1f);
        _game.RunFor(0.1f);
    }

    private void Use()
    {
        _game.Press(Key.Digit1);
        _game.RunFor(0.32f);
    }

    private List<T> InArena<T>()
        where T : class => _game.Engine.Scenes.Current.Root.FindAllInChildren<T>();

    private List<FoodCollisionObject> FoodWithin(float reach) => InArena<FoodCollisionObject>()
        .FindAll(food => !food.IsHided && Vector2.Distance(food.Position, Player.Body().Position) < reach);

    /// <summary>How far a body of the usual mass gets in a second.</summary>
    private float Swim()
    {
        Player.Place(Vector2.Zero, OwnMass).PhysicalBody.SetVelocity(Vector2.Zero);
        _game.Hold(Key.D, seconds: 1f);
        return Player.Body().Position.X;
    }

    /// <summary>Uses an item once against a fresh rival, and gives the size of what it did.</summary>
    private float Measure(string abilityId, int level)
    {
        // Level 1 starts at y = 1 * 60 - 90 = -30 and level 2 at y = 30, so the second run is 60
        // units clear of the first.
        var start = new Vector2(-20f, (level * 60f) - 90f);
        var isTrap = abilityId is "trap_slow" or "trap_split";
        // Six pieces of a usual rival would be smaller than the player, who would eat one and spoil the count.
        var mass = abilityId == "trap_split" ? 2f * RivalMass : RivalMass;
        var rival = _game.AddEnemy(start + (isTrap || abilityId == "dash" ? -2f * _ahead : _ahead), mass);
        Player.Place(start, OwnMass);
        _game.RunFor(1.5f);
        Touch(_game.Resolve<AbilitiesContainer>().GetInventoryPickUpSettings($"pickup_{abilityId}_{level}")!);
        var (rivalMass, rivalX) = (rival.CalculatePlayerMass(), rival.Body().Position.X);

        // The direction is held down while the item key is pressed and let go two frames later, so
        // the player is steering right when the item goes off.
        _game.Send(InputEvent.KeyDown(Key.D));
        if (abilityId == "dash")
        {
            // The steering reaches the host a little after the key, and the dash goes where the host last knew of it.
            _game.RunFor(0.1f);
        }

        _game.Press(Key.Digit1);
        _game.RunFrames(2);
        _game.Send(InputEvent.KeyUp(Key.D));
        _game.RunFor(0.3f);
        if (isTrap)
        {
            SpringTrap(rival, picture: $"item-{abilityId}-{level}");
        }
        else if (abilityId == "langolier")
        {
            rival.Place(start + new Vector2(4f, 0f));
            _game.RunFor(0.3f);
        }

        if (!isTrap)
        {
            _game.Capture($"item-{abilityId}-{level}");
        }

        _game.RunFor(2f);
        // The slow is a negative speed effect, hence the minus. The timed effects have already run
        // for about 2.3 seconds here, 0.3 + 2, so the value is what is left of them. The dash
        // falls to the last arm.
        var done = abilityId switch
        {
            "trap_slow" => -rival.PlayerEffects.SpeedEffect,
            "trap_split" => rival.Bodies().Count - 1,
            "bullet_bleed" or "langolier" => rivalMass - rival.CalculatePlayerMass(),
            "bullet_push" or "shock_wave" => rival.Body().Position.X - rivalX,
            "immortal" => SecondsWhile(() => Effects.IsImmortal),
            "invisibility" => SecondsWhile(() => Effects.IsInvisible),
            _ => Player.Body().Position.X - start.X,
        };

        // A running or partly used item would keep cell 0, and the next measurement presses the
        // key for that very cell.
        Player.PlayerInventoryHandlerServer!.StopTickingItemAndRemove(Player, index: 0);
        Player.PlayerInventoryHandlerServer.RemoveItemFromInventoryCell(0);
        return done;
    }

    /// <summary>
    /// The owner rests on its newest trap unharmed, and then makes way for the rival. The picture shows the owner
    /// beside its trap, since what the trap throws about must be kept out of the owner's reach, and so out of view.
    /// </summary>
    private void SpringTrap(ZeltorPlayer rival, string picture)
    {
        _game.RunFor(2f);
        var trap = InArena<TrapBody>()[^1];
        Player.Place(trap.Position);
        _game.RunFor(0.2f);
        Assert.True(trap.Entity.IsAttached);
        Player.Place(trap.Position + new Vector2(0f, 10f));
        _game.RunFor(0.2f);
        _game.Capture(picture);

        Player.Place(trap.Position - (4f * _ahead));
        rival.Place(trap.Position);
        _game.RunFor(0.3f);
    }

    /// <summary>
    /// Counts on the engine's clock while the game runs. A condition that is already false gives
    /// about 0, and the wait is bounded at 25 seconds.
    /// </summary>
    private float SecondsWhile(Func<bool> holds)
    {
        var start = _game.Engine.Clock.Time;
        _game.RunUntil(() => !holds(), withinSeconds: 25);
        return _game.Engine.Clock.Time - start;
    }
}
