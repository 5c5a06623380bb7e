/*
 * Tests drops from their announcement to the reward they pay. Land configures the shared
 * GlobalDropSettings and spawns a drop, after which tests move players and let time pass around
 * OpenTime to see whether it opens. Success shows as a destroyed drop, filled cells or a Seeker
 * score. Other tests cover the spawn schedule, the opening timer, the weighted draw and the memory
 * that running frames allocate.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class DropTests : ItemTest
{
    /// <summary>
    /// Opening time in seconds that Land puts into the settings. Waits are written relative to it,
    /// so they fall just before or just after the opening.
    /// </summary>
    private const float OpenTime = 2f;

    private GlobalDropSettings Settings => Arena.Get<GlobalDropSettings>();

    [Fact]
    public void Drops_are_announced_and_land_in_their_area_while_the_stage_allows_and_until_stopped()
    {
        // With no random extra time the schedule is fixed, which the narrow waits below depend on.
        var timing =
            new DropSpawnStageSettings { DropSpawnDelay = 4f, DropSpawnMaxAdditionalTime = 0f, DropAlertTime = 3f };
        var (spawner, stages) = (Arena.Get<DropSpawnerServer>(), Arena.Get<GlobalDropSpawnSettings>());
        var alerts = new List<Vector2>();
        Arena.Get<DropSpawnerClient>().Prepare();
        Arena.Get<DropSpawnerClient>().OnNeedSpawnDropMarker += (center, _, _) => alerts.Add(center);
        stages.SetDataServer(timing with { IsNeedSpawnDrop = false });
        spawner.StartSpawnDrops();
        // Starting twice must not run two schedules; that would bring extra alerts and a second
        // drop.
        spawner.StartSpawnDrops();
        Game.RunFor(10f);
        Assert.Empty(alerts);

        stages.SetDataServer(timing);
        Game.RunUntil(() => alerts.Count > 0, withinSeconds: 2.2f);
        // Taken while the marker exists, because it is destroyed by the time the drop has landed.
        var area = Arena.Engine.Scenes.Current.Root.FindChild("DropArea")!;
        // No drop may exist 5.3 s after the alert, and one must have landed 0.4 s later.
        Game.RunFor(5.3f);
        Assert.Empty(InArena<DropEntity>());
        Game.RunFor(0.4f);

        var landed = Assert.Single(InArena<DropEntity>()).Node.Position;
        Assert.InRange(Vector2.Distance(landed, alerts[0]), 0f, timing.DropRadius);
        Assert.True(area.IsDestroyed);
        Assert.InRange(Vector2.Distance(landed, area.LocalPosition), 0f, 0.01f);

        Game.RunUntil(() => alerts.Count == 2, withinSeconds: 1.2f);
        // Stopped after the second alert but before its drop lands, so the announced drop must not
        // arrive either.
        spawner.StopSpawnDrops();
        Game.RunFor(10f);
        Assert.Single(InArena<DropEntity>());
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(100f, 2)]
    public void A_drop_opens_only_under_an_unbroken_rest_and_pays(float doubleChance, int items)
    {
        var drop = Land(doubleChance);
        Game.RunFor(OpenTime - 0.4f);
        var bar = drop.FindChild("OpeningBar")!;
        Assert.True(bar.IsActive);

        Human.Place(new(30f, 0f));
        Game.RunFor(1f);
        Assert.False(bar.IsActive);
        Human.Place(Vector2.Zero);
        // The player rested 1.6 s before leaving and now 1.8 s more. The drop is still closed, so
        // the first stretch was not kept; another 0.5 s completes a full 2 s.
        Game.RunFor(OpenTime - 0.2f);
        Assert.False(drop.IsDestroyed);
        Game.RunFor(0.5f);

        Assert.True(drop.IsDestroyed);
        // The chance is a percentage: 0 fills one cell and 100 fills two.
        Assert.Equal(items, States.Count(state => state == PlayerInventoryCellState.ContainsItemReadyToUse));
        Assert.True(Earned(ScoreRewardType.Seeker) > 0);
    }

    [Fact]
    public void Opening_again_restarts_the_ring_in_place_of_the_count_that_runs()
    {
        var drop = Arena.Engine.Scenes.Current.Root.AddChild("Drop");
        var timer = drop.Add(new DropOpenTimer(Arena.Get<DropClientAsset>().MovingBarImage));
        var expired = 0;
        timer.OnTimerExpired += _ => expired++;

        timer.StartTimer(OpenTime);
        Game.RunFor(OpenTime / 2);
        // Restarted after 1 s. At 1.8 s from here the first count would already have expired, so
        // zero expirations shows that it was replaced; one at the end shows that it did not fire
        // later either.
        timer.StartTimer(OpenTime);
        Game.RunFor(OpenTime - 0.2f);
        Assert.Equal(0, expired);
        Game.RunFor(OpenTime);

        Assert.Equal(1, expired);
    }

    [Fact]
    public void A_split_player_keeps_its_claim_while_any_body_stays()
    {
        Human.PlayerEffects.SetDropOpenTimeFactor(0.5f);
        var half = Arena.AddBody(Human, mass: 10f, x: 4f);
        var drop = Land();

        half.SetPosition(new(60f, 0f));
        // The factor halves the opening to 1 s, and 0.1 s is added as a margin. One body has left,
        // but the other still rests on the drop.
        Game.RunFor((OpenTime * 0.5f) + 0.1f);

        Assert.True(drop.IsDestroyed);
        Assert.True(Earned(ScoreRewardType.Seeker) > 0);
    }

    [Fact]
    public void A_drop_pays_the_player_who_ate_its_first_visitor()
    {
        Human.Place(new(40f, 0f), mass: 60f);
        var visitor = AddBot(mass: 5f);
        Arena.Settle();
        var drop = Land();
        // Put under the small bot while the human is 40 away, so the bot becomes the first visitor
        // during the next 0.2 s.
        drop.Position = Vector2.Zero;
        Game.RunFor(0.2f);

        // The much heavier human lands on the visitor and eats it. The claim passes on, and the
        // human gets the score.
        Human.Place(Vector2.Zero);
        Game.RunUntil(() => visitor.Bodies().Count == 0, withinSeconds: 1.5f);
        Game.RunUntil(() => drop.IsDestroyed, withinSeconds: OpenTime);

        Assert.True(Earned(ScoreRewardType.Seeker) > 0);
    }

    [Fact]
    public void A_drop_that_runs_out_during_an_opening_gives_nothing()
    {
        // A life of 1 s ends halfway through the 2 s opening.
        var drop = Land(lifeTime: 1f);

        Game.RunFor(OpenTime + 1f);

        Assert.True(drop.IsDestroyed);
        Assert.Equal((PlayerInventoryCellState.Empty, 0), (States[0], Earned(ScoreRewardType.Seeker)));
    }

    [Fact]
    public void The_draw_follows_the_weights()
    {
        Assert.Null(new GlobalDropSettings { Prefab = DropContent.Drop }.GetRandomDropObject());
        // Weights need not add up to 1. Here Dash has 1 of 4, or 25 percent, so 500 of 2000 draws
        // are expected and 430 to 570 leaves room for chance. The zero weight must never be drawn.
        Settings.SetData(new()
        {
            ItemProbabilities =
                [new(ItemContent.Dash[1], 1f), new(ItemContent.Merge[1], 0f), new(ItemContent.Magnet[1], 3f)],
        });

        var draws = Enumerable.Range(0, 2000).Select(_ => Settings.GetRandomDropObject()).ToList();

        Assert.InRange(draws.Count(draw => draw == ItemContent.Dash[1]), 430, 570);
        Assert.DoesNotContain(ItemContent.Merge[1], draws);
    }

    [Fact]
    public void Frames_among_items_make_no_garbage()
    {
        Touch(ItemContent.BleedBullet[1]);
        Touch(ItemContent.SlowTrap[1]);
        Use(cell: 1);
        Touch(ItemContent.Dash[1]);
        Touch(ItemContent.Merge[1]);
        Human.State.PlayerEffectsData.AdditionalPassiveSlotsCount = 1;
        Touch(ItemContent.Resistance[2]);
        // Weaker than the Resistance[2] just taken, so the measured frames also include a waiting
        // effect.
        Touch(ItemContent.Resistance[1]);
        Touch(ItemContent.Magnet[1]);
        Touch(Arena.Get<LevelObjectData>().BushObject!.Settings);
        // Stretches the opening from 2 s to 10 s, so the drop is still being opened when the
        // measurement begins 2 s later.
        Human.PlayerEffects.SetDropOpenTimeFactor(5f);
        Land();
        Game.RunFor(2f);

        // A pass is 100 frames of 0.02 s, or 2 s of play. Taking the least of the passes keeps a
        // one-off allocation from failing the test.
        var least = FrameGarbage.LeastOf(3, () =>
        {
            for (var i = 0; i < 100; i++)
            {
                Arena.Engine.RunFrame(0.02f);
            }
        });

        Assert.InRange(least, 0, 1000);
    }

    private Node Land(float doubleChance = 0f, float lifeTime = 50f)
    {
        // The settings have to be in place before the drop is spawned. Dash is the only possible
        // prize, which keeps the reward predictable.
        Settings.SetData(new()
        {
            ItemProbabilities = [new(ItemContent.Dash[1], 1f)],
            OpenTime = OpenTime,
            LifeTime = lifeTime,
            ChanceDoubleDropItemSpawn = doubleChance,
        });
        return Touch(Settings);
    }
}
