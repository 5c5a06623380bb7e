/*
 * Checks the practice's rules of eating, stamina and contact between bodies. Each test places
 * players in a PracticeArena, moves bodies directly to bring them into or out of contact, and
 * advances the game by frames or seconds before reading mass and stamina. The expected values come
 * from the arena's settings where the rule depends on them.
 */
using Zeltor.Match.Core;
using Zuzared.Engine;

namespace Zeltor.Game.Tests.Tutorial.Practice;

public sealed class EatingTests : IDisposable
{
    private readonly PracticeArena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The rows are a meal well below the cap, one with room for only 0.5 of the usual 0.8, one
    /// exactly at the cap, and one by a player whose interaction with food is off. In the last two
    /// the food is still eaten, but the mass stays the same.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f)]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 0f, false, true)]
    public void Food_is_always_eaten_but_grows_a_player_only_up_to_the_food_cap(
        float belowCap, float growth, bool atCap = false, bool isFull = false)
    {
        // belowCap is an offset from the cap, so -0.5 means half a unit under it. Zero means the
        // plain mass of 10 unless atCap is set.
        var mass = atCap || belowCap < 0f ? _arena.BodySettings.MaxFoodMass + belowCap : 10f;
        var player = _arena.AddPlayer(mass);
        player.IsInterectWithFood = !isFull;
        var eaten = 0;
        _arena.Get<Zeltor.Tutorial.TutorialFoodEater>().OnFoodEaten += () => eaten++;

        var food = _arena.AddFood(0.3f);
        _arena.Game.RunFrames(3);

        Assert.True(food.IsEaten);
        Assert.Equal(1, eaten);
        Assert.Equal(mass + growth, player.Body().MassValue, 3);
    }

    [Fact]
    public void A_larger_enemy_drains_stamina_step_by_step_and_then_swallows_the_body_whole()
    {
        var hunter = _arena.AddPlayer(20f);
        var prey = _arena.AddPlayer(MathF.PI, x: 30f);
        _arena.Game.RunFor(1f);
        var victim = prey.Body();
        victim.SetPosition(hunter.Body().Position + new Vector2(1f, 0f));

        _arena.Game.RunFrames(11);
        Assert.True(victim.IsStaminaUiActive);
        Assert.True(victim.IsStaminaVfxActive);
        // After 11 frames the loss is at least 9 and at most 11 steps of StandartDamageSpeed,
        // which leaves room for frames in which no step is taken.
        Assert.InRange(victim.StaminaValue, 100f - (11 * _arena.Settings.StandartDamageSpeed), 100f - 9f);

        _arena.Game.RunUntil(() => !victim.IsAlive, withinSeconds: 3f);
        Assert.True(prey.IsDestroyed);
        Assert.Equal(20f + MathF.PI, hunter.Body().MassValue, 3);
    }

    [Fact]
    public void A_body_hardly_smaller_than_its_enemy_is_neither_drained_nor_eaten()
    {
        var first = _arena.AddPlayer(10f);
        var second = _arena.AddPlayer(10f * 0.9f, x: 0.5f);
        _arena.Game.RunFor(2f);

        Assert.Equal(100f, first.Body().StaminaValue);
        Assert.Equal(100f, second.Body().StaminaValue);
        // Two bodies in all means that neither was eaten and neither split.
        Assert.Equal(2, first.Bodies().Count + second.Bodies().Count);
    }

    [Fact]
    public void Stamina_comes_back_after_the_delay_and_its_bar_hides_but_a_body_drained_to_nothing_stays_so()
    {
        var settings = _arena.Settings;
        var hunter = _arena.AddPlayer(20f);
        var prey = _arena.AddPlayer(MathF.PI, x: 30f);
        _arena.Game.RunFor(1f);
        var victim = prey.Body();
        var edge = hunter.Body().Radius + (0.5f * victim.Radius);
        victim.SetPosition(hunter.Body().Position + new Vector2(edge, 0f));

        // Inside the stamina zone but with its centre outside the hunter, the body is drained and not eaten.
        _arena.Game.RunFrames(20);
        victim.SetPosition(new Vector2(30f, 0f));
        var drained = victim.StaminaValue;
        // Stops 0.1 seconds before healing is due. The next 0.2 seconds pass that moment by 0.1,
        // in which between one and six healing steps are accepted.
        _arena.Game.RunFor(settings.HealthUpDelay - 0.1f);
        Assert.Equal(drained, victim.StaminaValue);
        _arena.Game.RunFor(0.2f);
        Assert.InRange(victim.StaminaValue, drained + settings.HealthUpSpeed, drained + (6 * settings.HealthUpSpeed));
        Assert.True(victim.IsStaminaUiActive);
        // Together with the two waits before, this comes to InvisibleStaminaDelay plus 0.2 seconds
        // since the body was moved away.
        _arena.Game.RunFor(settings.InvisibleStaminaDelay - settings.HealthUpDelay + 0.1f);
        Assert.False(victim.IsStaminaUiActive);

        victim.SetPosition(hunter.Body().Position + new Vector2(edge, 0f));
        _arena.Game.RunUntil(() => victim.StaminaValue <= 0f, withinSeconds: 3f);
        victim.SetPosition(new Vector2(30f, 0f));
        // The last drain may carry stamina below zero, so the value is remembered and compared
        // instead of assuming exactly 0.
        var empty = victim.StaminaValue;
        _arena.Game.RunFor(settings.HealthUpDelay + 1f);
        Assert.True(victim.IsAlive);
        Assert.Equal(empty, victim.StaminaValue);
    }

    [Fact]
    public void Bodies_of_different_players_overlap_without_pushing_each_other_apart()
    {
        var first = _arena.AddPlayer(10f);
        var second = _arena.AddPlayer(10f, x: 0.5f);
        _arena.Game.RunFor(1.5f);

        var (a, b) = (first.Body(), second.Body());
        Assert.True(a.PhysicalBody.BodyCollider!.IsEnabled);
        // The colliders are enabled and still ignore each other, so the overlap does not come from
        // collision being switched off altogether. Starting 0.5 apart, the bodies must stay within
        // 0.1 of that distance.
        Assert.True(a.PhysicalBody.BodyCollider.Ignores(b.PhysicalBody.BodyCollider!));
        Assert.InRange(Vector2.Distance(a.Position, b.Position), 0.4f, 0.6f);
    }
}
