/*
 * Tests the effects that take mass away: the bleed, which is a plain loss per second, and the
 * langolier, by which a hunter drains a nearby enemy. Some tests fire the start signal straight
 * into the arena, while others give a player the ability and let frames run. Results are read from
 * body masses, the black box recap, the bleed visuals and the client's damage callbacks. The fixed
 * run times matter, since the expected mass is rate multiplied by time.
 */
using System.Numerics;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using Zeltor.Net;
using static Zeltor.Content.AbilityContent;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class DrainTests : EffectTest
{
    [Fact]
    public void A_bleed_passes_a_small_bodys_share_on_and_credits_the_first_hitter()
    {
        var victim = AddBot(mass: 100f);
        // This body can lose only 0.01 before it reaches DefaultMass, so nearly its whole share of
        // the bleed has to be taken from the big body for the total to fall by the full 10.
        var small = Arena.AddBody(victim, Arena.BodySettings.DefaultMass + 0.01f, x: 200f);
        Arena.Get<BlackBoxSystem>().CreateBlackBoxForPlayer(victim);
        Arena.Fire(new DamageApplierSignal(victim, Arena.CreatePlayer("First")));
        Arena.Fire(new DamageApplierSignal(victim, Arena.CreatePlayer("Second")));
        Game.RunFor(0.3f);
        var before = victim.CalculatePlayerMass();

        Arena.Fire(new StartBleedingSignal(victim, new DamageData(0f, DamageOffsetPerSecond: 10f)));
        Game.RunFor(1f);

        Assert.Equal(Arena.BodySettings.DefaultMass, small.MassValue, 3);
        Assert.Equal(before - 10f, victim.CalculatePlayerMass(), 1);
        var recap = Assert.Single(Arena.Get<BlackBoxSystem>().GetBoxLogsForPlayer(victim));
        Assert.Equal(("First", BoxLogType.BeatOutBullet), (recap.SenderName, recap.LogType));
        Assert.Equal(10f, recap.Mass, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_a_bleed_nor_a_drain_kills_however_much_it_takes_in_a_frame(bool isBleed)
    {
        var victim = AddBot(mass: 50f);
        // At 500 per second, a flat loss alone would take ten times the victim's 50 mass within
        // the second that runs, so only the floor at DefaultMass can explain the result.
        var damage = new DamageData(DamageRatioPerSecond: 500f, DamageOffsetPerSecond: 500f);

        Arena.Fire(isBleed
            ? new StartBleedingSignal(victim, damage)
            : new StartLangolierSignal(victim.Body(), damage, AddBot(x: 50f)));
        Game.RunFor(1f);

        Assert.Equal(Arena.BodySettings.DefaultMass, victim.Body().MassValue, 3);
    }

    [Theory]
    [InlineData("parts")]
    [InlineData("runs out")]
    [InlineData("is removed")]
    public void A_langolier_drains_a_larger_enemy_unharmed_until_it(string ends)
    {
        var (hunter, giant) = (AddBot(mass: 5f), AddBot(mass: 200f, x: 3f).Body());
        Give(hunter, Langolier[1]);
        Game.RunFor(2f);
        Assert.InRange(giant.MassValue, 140f, 160f);
        Assert.NotNull(giant.SceneObject.FindInChildren<BleedBodyVFX>());
        Assert.Equal(EmptyArena.Resistance, hunter.State.StaminaData.Current);

        Action end = ends switch
        {
            "parts" => () => hunter.Body().SetPosition(new Vector2(-60f, 0f)),
            "runs out" => () => Langolier[1].Stop(hunter),
            _ => () => Arena.Engine.Network.Destroy(hunter.Entity),
        };
        end();
        // The end gets 0.1 s to take effect before the mass is noted. The later comparison has no
        // tolerance, so even a slight further loss fails.
        Game.RunFor(0.1f);
        var left = giant.MassValue;
        Game.RunFor(0.2f);

        Assert.Equal(left, giant.MassValue);
        Assert.Null(giant.SceneObject.FindInChildren<BleedBodyVFX>());
    }

    [Fact]
    public void A_human_is_signalled_from_the_first_source_of_damage_to_the_end_of_the_last()
    {
        var signals = new List<string>();
        GameCallbacksClient.OnStartDamageSignalization += () => signals.Add("start");
        GameCallbacksClient.OnStopDamageSignalization += () => signals.Add("stop");
        var (human, hunter) = (AddHuman(mass: 100f), AddBot(mass: 5f, x: 3f));

        Give(hunter, Bleed[1]);
        Give(human, Bleed[1]);
        Give(hunter, Langolier[2]);
        // By now Bleed[1] has been over for about 0.5 s while Langolier[2] still drains the human,
        // so a stop signal here would be too early.
        Game.RunFor(Bleed[1].Duration + 0.5f);
        Assert.Equal(["start"], signals);

        // Both waits add up to the langolier's duration plus 0.5 s, so the last source of damage
        // has ended too.
        Game.RunFor(Langolier[2].Duration - Bleed[1].Duration);
        Assert.Equal(["start", "stop"], signals);
    }
}
