/*
 * Checks the server's rules for eating in an otherwise empty arena: food and mass caps, attacks
 * that drain stamina before a body is eaten, mass decay, and the reports and statistics that
 * follow. Tests place bodies apart, let the arena settle, then move them into contact and step the
 * game by frames, so that contact starts at a known moment. Most results are read back from player
 * mass, stamina or recorded events. The last test needs no arena and checks the score's rounding
 * alone.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Injection;

namespace Zeltor.Game.Tests.Match.Core;

public sealed class EatingTests : IDisposable
{
    /// <summary>
    /// The number of fixed steps one attacker needs to empty a full stamina. Adding 0.5 before the
    /// cast rounds to the nearest step, so a quotient just under a whole number does not lose one.
    /// </summary>
    private const int StepsToDrain = (int)((EmptyArena.Resistance / (EmptyArena.Attack * Clock.FixedStep)) + 0.5f);

    private readonly EmptyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Food_adds_its_mass_at_once_and_the_drawn_body_follows_with_a_bounce()
    {
        // A mass of π is the area of a circle of radius 1 and diameter 2, which is drawn 1.5 times
        // as large, at size 3.
        var body = _arena.AddBot(MathF.PI).Body();
        _arena.Settle();
        var food = _arena.AddFood(1f, x: 1f);

        _arena.Game.RunFrames();
        Assert.True(food.IsEaten);
        Assert.Equal(MathF.PI + 1f, body.MassValue, 3);
        // The mass has already grown, but after one frame the drawn size is still the old one.
        Assert.Equal(3f, body.Size, 2);

        // The selector itself advances the game, so this plays 75 frames and keeps the largest
        // size seen on the way.
        var largest = Enumerable.Range(0, 75).Max(_ =>
        {
            _arena.Game.RunFrames();
            return body.Size;
        });
        Assert.Equal(1.5f * MathGeometry.CircleSizeFromArea(MathF.PI + 1f), body.Size, 2);
        // The size settles near 3.44, so the bounce must have passed about 3.55.
        Assert.True(largest > body.Size * 1.03f, $"It peaked at {largest} and settled at {body.Size}.");
    }

    /// <summary>
    /// Food of 3 feeds 3 × (1 + bonus), so a bonus of 0.5 adds 4.5. With the limit on, 499 stops at
    /// 500, while a body already at 600 keeps its mass and gains nothing.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, true, 103f)]
    [InlineData(100f, 0.5f, true, 104.5f)]
    [InlineData(499f, 0f, true, 500f)]
    [InlineData(600f, 0f, true, 600f)]
    [InlineData(600f, 0f, false, 603f)]
    public void Food_is_always_eaten_but_feeds_only_up_to_the_cap(float mass, float bonus, bool isCapped, float after)
    {
        var player = _arena.AddBot(mass);
        player.AddSizeEffect(bonus);
        _arena.Get<FoodEater>().SetNeedLimitMass(isCapped);
        _arena.Settle();

        var food = _arena.AddFood(3f, x: 1f);
        _arena.Game.RunFrames();

        Assert.True(food.IsEaten);
        Assert.Equal(after, player.CalculatePlayerMass(), 2);
    }

    [Fact]
    public void A_body_of_the_largest_mass_eats_food_but_grows_no_further_in_the_eating_contest()
    {
        // The mass collector is kept off so that decay cannot hide the gain, and the food limit is
        // lifted so that only the largest body mass can stop the growth.
        _arena.Get<BodyMassCollector>().SetNeedToBeActive(false);
        _arena.Get<FoodEater>().SetNeedLimitMass(false);
        var player = _arena.AddBot(_arena.BodySettings.MaxMass - 1f);
        _arena.Settle();

        var food = _arena.AddFood(3f, x: 1f);
        _arena.Game.RunFrames();

        Assert.True(food.IsEaten);
        Assert.Equal(_arena.BodySettings.MaxMass, player.CalculatePlayerMass(), 0);
    }

    [Fact]
    public void Nothing_is_eaten_in_the_lobby_and_one_unit_then_feeds_only_one_body()
    {
        _arena.Get<PlayerBodyCollisionSwitcher>().SetTriggersIgnore(true);
        ZeltorPlayer[] players = [_arena.AddBot(10f, x: -3f), _arena.AddBot(10f, x: 3f)];
        var food = _arena.AddFood(1f, x: 0f);
        _arena.Settle();
        Assert.False(food.IsEaten);

        _arena.Get<PlayerBodyCollisionSwitcher>().SetTriggersIgnore(false);
        _arena.Game.RunFrames(3);

        // Both bodies can reach the food, so the sum is 10 + 10 + 1 = 21; feeding both would give
        // 22.
        Assert.Equal(21f, players.Sum(player => player.CalculatePlayerMass()), 3);
    }

    [Fact]
    public void Equal_enemies_pass_through_each_other_unharmed_and_so_do_their_later_pieces()
    {
        var runner = _arena.AddBot(20f, x: -200f);
        var stander = _arena.AddBot(21f);
        _arena.Settle();
        runner.Body().SetPosition(new Vector2(-20f, 0f));
        _arena.Settle();
        // This second piece joins after the first has settled beside the stander, which covers
        // bodies created later on.
        _arena.AddBody(runner, 20f, x: -30f);
        var touches = new List<string>();
        stander.PlayerCollisionDataServer!.OnCollideBodyAdded += _ => touches.Add("begin");
        stander.PlayerCollisionDataServer.OnCollideBodyRemoved += _ => touches.Add("end");

        runner.SetInputs(Vector2.UnitX);
        _arena.Game.RunFor(5.5f);

        Assert.Equal(Vector2.Zero, stander.Body().Position);
        // Two begins before the first end show that both pieces overlapped the stander at the same
        // time, each reported once.
        Assert.Equal(["begin", "begin", "end", "end"], touches);
        Assert.Equal(EmptyArena.Resistance, stander.PlayerStaminaSystemClient!.Current);
    }

    [Fact]
    public void A_larger_body_drains_stamina_then_eats_and_the_death_is_recorded_before_the_game_over()
    {
        var hunter = _arena.AddHuman(100f);
        var prey = _arena.AddBot(10f, x: 20f);
        var (statistics, preyBody) = (_arena.Get<CHGameStatisticSystem>(), prey.Body());
        statistics.Init("match", [hunter]);
        var atGameOver = new List<(string Killer, int Kills)>();
        // The kill count is copied while the signal is being handled, so the list shows whether
        // the statistics were already up to date at that moment.
        _arena.Get<SignalBus>().Subscribe<PlayerGameOverSignal>(signal => atGameOver.Add(
            (signal.Player.PlayerData.PlayerKillerName, statistics.GetPlayerStatistic(0)!.KillPlayersCount)));
        _arena.Settle();

        preyBody.SetPosition(new Vector2(2f, 0f));
        // One step short of an empty stamina the prey must still live; the three frames after that
        // leave a little slack for the kill.
        _arena.Game.RunFrames(StepsToDrain - 1);
        Assert.True(preyBody.IsAlive);
        Assert.True(prey.PlayerStaminaSystemClient!.IsUnderAttack);

        _arena.Game.RunFrames(3);
        Assert.False(preyBody.IsAlive);
        Assert.Equal([("Human", 1)], atGameOver);
        Assert.Equal(20, _arena.Get<IScoreRewardSystemServer>().GetAdditionalScoreForPlayer(hunter));

        // The body is already dead, so destroying it again must change nothing: the hunter ends at
        // 100 + 10 = 110 and the count of eaten bodies stays at 1.
        _arena.Get<IBodyDestroyer>().DestroyEnemyBody(preyBody, hunter);
        _arena.Game.RunFor(0.6f);
        Assert.Equal(110f, hunter.CalculatePlayerMass(), 2);
        Assert.Equal(1, statistics.GetPlayerStatistic(0)!.KillPlayerBodiesCount);
        Assert.True(preyBody.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Each_attacking_player_drains_once_a_step_and_an_immortal_is_left_alone()
    {
        var prey = _arena.AddBot(10f, y: 25f);
        // Three attacking bodies belong to two players, because the first player has a piece on
        // either side of the prey.
        _arena.AddBody(_arena.AddBot(100f, x: -8f), 100f, x: 8f);
        _arena.AddBot(100f);
        prey.PlayerEffects.SetImmortalWithHand(1);
        _arena.Settle();
        prey.Body().SetPosition(Vector2.Zero);
        _arena.Settle();
        // The prey has been in contact for the whole settling time, so a full stamina shows that
        // immortality held off the drain.
        Assert.Equal(EmptyArena.Resistance, prey.State.StaminaData.Current);

        prey.PlayerEffects.SetImmortalWithHand(-1);
        _arena.Game.RunFrames(5);

        // Two players over five steps at 0.2 each take 2. Counting the three bodies instead would
        // take 3.
        Assert.Equal(EmptyArena.Resistance - (2 * 5 * 0.2f), prey.State.StaminaData.Current, 3);
    }

    [Fact]
    public void Prey_at_the_rim_is_drained_but_not_eaten_and_recovers_after_it_escapes()
    {
        var hunter = _arena.AddBot(100f).Body();
        var prey = _arena.AddBot(10f, x: 30f);
        var stamina = prey.PlayerStaminaSystemClient!;
        _arena.Settle();

        // The prey's centre lies one unit outside the hunter's radius: near enough to be drained,
        // too far out to be eaten.
        prey.Body().SetPosition(new Vector2(hunter.Radius + 1f, 0f));
        _arena.Settle();
        Assert.True(stamina is { IsStaminaZero: true, IsUnderAttack: true });

        prey.Body().SetPosition(new Vector2(30f, 0f));
        _arena.Game.RunFor(1.4f);
        // Recovery waits: 1.4 seconds after the escape the attack is over but the stamina is still
        // zero. It is half full at 3.5 seconds and full at 5.6.
        Assert.True(stamina is { IsStaminaZero: true, IsUnderAttack: false });
        _arena.Game.RunFor(2.1f);
        Assert.Equal(EmptyArena.Resistance / 2f, stamina.Current, tolerance: 0.1f);
        _arena.Game.RunFor(2.1f);
        Assert.Equal(EmptyArena.Resistance, stamina.Current);
    }

    [Fact]
    public void A_contact_effect_ends_when_the_touching_body_is_merged_away()
    {
        var player = _arena.AddBot(20f, x: -40f);
        var toucher = _arena.AddBody(player, 20f, x: -15f);
        // This bot has the same mass as the toucher, so the contact lasts without either eating
        // the other.
        _arena.AddBot(20f);
        var effect = new ContactEffect();
        player.PlayerEffectsDataContainerServer!.AddCollidebleEffect(effect);
        _arena.Settle();
        toucher.SetPosition(new Vector2(-2f, 0f));
        _arena.Game.RunFrames(3);
        Assert.Equal(1, effect.Touching);

        _arena.Fire(new MergeActionSignal(player.Node, null, null));
        _arena.Game.RunFrames(3);

        // The merge removes the body without it ever moving away, so the end of the contact has to
        // be reported by the removal itself.
        Assert.Equal(0, effect.Touching);
    }

    [Fact]
    public void Mass_decays_towards_that_of_a_new_body_and_no_loss_makes_it_negative()
    {
        var (heavy, doomed) = (_arena.AddBot(1000f), _arena.AddBot(10f, x: 100f));
        // A huge loss factor would carry the mass far below zero within the second if nothing
        // stopped it at π.
        doomed.PlayerEffects.SetLossMassFactor(1e6f);
        _arena.Get<BodyMassCollector>().SetActive(true);

        _arena.Game.RunFor(1f);
        Assert.Equal(998f, heavy.CalculatePlayerMass(), tolerance: 0.2f);
        Assert.Equal(MathF.PI, doomed.CalculatePlayerMass(), 4);

        _arena.Get<IBodyMassManipulationSystemServer>().SubtractMass(heavy.Body(), 5000f);
        // The lower bound is the smallest positive float, so a mass of exactly zero fails as well.
        Assert.InRange(heavy.CalculatePlayerMass(), float.Epsilon, MathF.PI);
    }

    [Fact]
    public void A_human_hears_of_a_gain_at_once_and_of_losses_as_one_sum_while_a_bot_hears_nothing()
    {
        var (human, bot) = (_arena.AddHuman(100f).Body(), _arena.AddBot(100f, x: 100f).Body());
        var mass = _arena.Get<IBodyMassManipulationSystemServer>();
        var reports = new List<(IPlayerBody, float, bool)>();
        GameCallbacksClient.OnServerSendMassInfoReceived += (body, change, isInCenter) =>
            reports.Add((body, change, isInCenter));
        mass.Prepare();

        mass.SubtractMass(human, 1f);
        mass.SubtractMass(bot, 1f);
        _arena.Game.RunFrames(5);
        mass.SubtractMass(human, 2f);
        // The gain comes last but is reported first, since losses wait to be summed: 1 + 2 arrive
        // as one report of -3. The bot's loss must not appear.
        mass.AddMass(human, 7f, needLogMassInformation: true);
        _arena.Settle();

        Assert.Equal([(human, 7f, true), (human, -3f, false)], reports);
    }

    [Fact]
    public void A_reported_body_keeps_the_pace_of_its_reports_for_one_more_interval_and_a_gain_sets_it()
    {
        var human = _arena.AddHuman(100f).Body();
        var mass = _arena.Get<IBodyMassManipulationSystemServer>();
        var interval = _arena.Get<BodyMassLoggerServerSettings>().SendMessagesTimeInterval;
        var clock = _arena.Engine.Clock;
        var reports = new List<(float Mass, float Interval)>();
        mass.Prepare();
        var start = clock.Time;
        // Times are noted in intervals since the start, rounded to one decimal.
        GameCallbacksClient.OnServerSendMassInfoReceived += (_, change, _) =>
            reports.Add((change, MathF.Round((clock.Time - start) / interval, 1)));

        // A gain starts the interval, so a loss soon after it is reported when that interval ends.
        mass.AddMass(human, 1f, needLogMassInformation: true);
        _arena.Game.RunFor(0.6f * interval);
        mass.SubtractMass(human, 2f);
        _arena.Game.RunFor(0.6f * interval);

        // The body stays on the record at nothing, and its next loss keeps the pace.
        mass.SubtractMass(human, 3f);
        _arena.Game.RunFor(interval);

        // A pass without a loss lets the body go, and the next loss starts a new interval.
        _arena.Game.RunFor(2f * interval);
        mass.SubtractMass(human, 4f);
        _arena.Game.RunFor(1.5f * interval);

        // In intervals: the gain is told at 0, the loss at 0.6 waits until 1, and the loss at 1.2
        // waits until 2. The pass at 3 finds nothing and drops the body, so the loss at 4.2 starts
        // afresh and is told at 5.2.
        Assert.Equal([(1f, 0f), (-2f, 1f), (-3f, 2f), (-4f, 5.2f)], reports);
    }

    /// <summary>
    /// The exact sum is kept and only the result is rounded: three times 0.4 is 1.2 and gives 1,
    /// where rounding each addition would give 0. Both 1.5 and 2.5 go to the even 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.5f }, 2)]
    [InlineData(new[] { 2.5f }, 2)]
    [InlineData(new[] { 0.4f, 0.4f, 0.4f }, 1)]
    [InlineData(new[] { 3f, -0.5f }, 2)]
    public void Stats_report_the_score_rounded_half_to_even(float[] additions, int score)
    {
        var stats = new PlayerStats();
        var told = new List<int>();
        stats.OnScoreUpdated += told.Add;

        Array.ForEach(additions, stats.AddScore);
        stats.SetMass(7f);

        Assert.Equal(score, stats.Score);
        // One call for each addition, even if the rounded score stays the same, and none for
        // setting the mass.
        Assert.Equal(additions.Length, told.Count);
        Assert.Equal(score, told[^1]);
        Assert.Equal(7f, stats.Mass);
    }

    /// <summary>
    /// Counts begun contacts minus ended ones, so an end that is missed or reported twice leaves
    /// the count off zero.
    /// </summary>
    private sealed class ContactEffect : ICollidebleEffect
    {
        public int Touching { get; private set; }

        public void InCollisionAction(ZeltorPlayer owner, IPlayerBody body) => Touching++;

        public void OutCollisionAction(IPlayerBody body) => Touching--;
    }
}
