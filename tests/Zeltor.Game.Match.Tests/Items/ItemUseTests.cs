/*
 * Tests the rules of items in use, such as whom a bullet, trap, bomb or bush affects and when it
 * ends. The base class lends the human with two cells, and a typical test places the players,
 * calls Touch for a pick-up, calls Use for its cell, lets time run and looks at the arena.
 * Laboratory level 1 gives one use and one trap, so the test that needs three traps raises the
 * level before the touch.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class ItemUseTests : ItemTest
{
    [Fact]
    public void The_arrow_and_the_shot_leave_the_leading_body_and_a_miss_runs_down()
    {
        var leader = Arena.AddBody(Human, mass: 10f, y: 25f);
        var pointer = Human.Node.FindChild("BulletPointer")!;
        Touch(ItemContent.PushBullet[1]);
        Touch(ItemContent.BleedBullet[1]);
        Assert.InRange(Vector2.Distance(pointer.Position, leader.Position), 0f, 0.5f);

        Use(cell: 0);

        // The range is measured from the leader at y = 25, so the bullet must be between about y =
        // 35 and 50 after 0.32 seconds.
        Assert.InRange(Assert.Single(InArena<BulletBody>()).Position.Y - leader.Position.Y, 10f, 25f);
        // The second bullet is still in cell 1, so the arrow stays until that one is used too.
        Assert.True(pointer.IsActive);

        Use(cell: 1);
        Game.RunFor(3f);

        Assert.False(pointer.IsActive);
        Assert.Empty(InArena<BulletBody>());
    }

    [Fact]
    public void A_bullet_passes_the_immortal_and_pays_for_the_first_enemy_it_hits()
    {
        var (shielded, first, second) = (AddBot(), AddBot(), AddBot());
        shielded.Place(new(0f, 8f));
        first.Place(new(0f, 16f));
        second.Place(new(0f, 24f));
        Give(shielded, AbilityContent.Immortal[1]);
        Touch(ItemContent.BleedBullet[1]);

        Use();
        Game.RunFor(1f);

        // The inner Single demands exactly one bleeding bot, and Same demands that it is the
        // nearer of the two without a shield.
        Assert.Same(first, Assert.Single([shielded, first, second], bot => bot.PlayerEffects.IsBleeding));
        Assert.True(Earned(ScoreRewardType.Hunter) > 0);
    }

    [Fact]
    public void Traps_scatter_evenly_spare_their_owner_and_run_out()
    {
        var settings = ((TrapInventoryItem)ItemContent.SlowTrap[1].InventoryItem).TrapAbilityContainerSettings;
        SetLaboratoryLevel(3);
        Touch(ItemContent.SlowTrap[1]);

        Use();
        Game.RunFor(5f);
        var traps = InArena<TrapBody>();
        Human.Place(traps[0].Position);
        Game.RunFor(0.2f);

        Assert.Equal(3, traps.Count(trap => trap.Entity.IsAttached));
        Assert.All(traps, trap => Assert.InRange(trap.Position.Length(), 9.5f, 10f));
        // Three equal arms 120 degrees apart cancel to zero, while three traps in one direction
        // would add up to as much as 30.
        Assert.InRange(traps.Aggregate(Vector2.Zero, (sum, trap) => sum + trap.Position).Length(), 0f, 0.1f);
        Assert.Equal(Arena.Get<TrapSettings>().SlowTrapFriendlySprite, traps[0].TrapSpriteRenderer.Sprite);
        Assert.Equal(0f, Human.PlayerEffects.SpeedEffect);

        // Since the use, 0.32 + 5 + 0.2 seconds have gone, so this brings the total to LifeTime +
        // 0.52, just past the end.
        Game.RunFor(settings.LifeTime - 5f);
        Assert.Empty(InArena<TrapBody>());
    }

    [Fact]
    public void A_trap_acts_on_one_of_two_who_reach_it_together_and_is_spent_even_on_a_body_too_small_to_split()
    {
        Touch(ItemContent.SlowTrap[1]);
        Use();
        Human.Place(new(0f, 40f));
        Touch(ItemContent.SplitTrap[1]);
        Use();
        Human.Place(new(0f, 80f));
        var (left, right, tiny) = (AddBot(x: -3f), AddBot(x: 3f), AddBot(mass: MathF.PI));
        tiny.Place(new(0f, 40f));

        Game.RunFor(0.5f);

        Assert.Single([left, right], bot => bot.PlayerEffects.SpeedEffect < 0f);
        Assert.Single(tiny.Bodies());
        Assert.Empty(InArena<TrapBody>());
    }

    [Fact]
    public void A_bomb_spares_nobody()
    {
        Human.Place(Vector2.Zero, mass: 100f);

        Assert.True(Touch(ItemContent.Bomb).IsDestroyed);
        Assert.True(Human.Bodies().Count > 1);
    }

    [Theory]
    [InlineData(20f, false, false)]
    [InlineData(100f, false, true)]
    [InlineData(100f, true, false)]
    public void A_bush_bursts_what_has_outgrown_it_and_stays(float mass, bool resists, bool bursts)
    {
        Human.Place(Vector2.Zero, mass);
        Human.PlayerEffects.SetBushResist(resists);
        Arena.Settle();

        Assert.False(Touch(Arena.Get<LevelObjectData>().BushObject!.Settings).IsDestroyed);
        Assert.Equal(bursts, Human.Bodies().Count > 1);
    }

    [Fact]
    public void A_bush_is_silent_under_a_player_who_has_all_the_bodies_it_may_have()
    {
        Human.Place(Vector2.Zero, mass: 100f);
        Arena.Settle();
        // The extra bodies go to x = 60, out of the bush's way, until the maximum is reached and a
        // burst has no room.
        while (Human.Bodies().Count < Arena.BodySettings.MaxBodies)
        {
            Arena.AddBody(Human, mass: 10f, x: 60f);
        }

        Touch(Arena.Get<LevelObjectData>().BushObject!.Settings);

        var sounds = SoundManager.Instance;
        var impact = sounds.AudioSettings.SoundEffectDictionary[SoundType.SFX.SplitTrapImpact].AudioClip;
        Assert.Null(sounds.GetSoundAudio(impact));
    }

    [Fact]
    public void A_player_may_leave_with_an_item_running_and_a_bullet_on_its_way()
    {
        var victim = AddBot();
        victim.Place(new(0f, 30f));
        Touch(ItemContent.Langolier[1]);
        Touch(ItemContent.BleedBullet[1]);
        Use(cell: 0);
        Use(cell: 1);

        Arena.Get<IBodyDestroyer>().DestroyEnemyBody(Human.Body(), victim);
        Arena.Engine.Network.Destroy(Human.Entity);

        Game.RunUntil(() => victim.PlayerEffects.IsBleeding, withinSeconds: 2);
        // No assertion follows: the run itself is the check that the langolier and the bullet can
        // end without their owner.
        Game.RunFor(6f);
    }
}
