/*
 * Pins down the rules by which effects extend, replace, queue, refuse and end one another. Tests
 * give abilities to a player in a set order, let a computed time pass, and compare the speed bonus
 * with the abilities shown in the effect mask. Waits are expressed through the abilities' own
 * durations, so they follow the content when it is retuned. Other tests cover leaving, dying and
 * stopping, where callbacks and leftover effects are the concern.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;
using Zeltor.Net;
using static Zeltor.Content.AbilityContent;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class StackingTests : EffectTest
{
    /// <summary>
    /// SpeedFactor is a percentage, while the player's SpeedEffect is a fraction, hence the
    /// division by 100.
    /// </summary>
    private static readonly float Common = SpeedUp[1].SpeedFactor / 100f;
    private static readonly float Strong = SpeedUp[2].SpeedFactor / 100f;

    [Fact]
    public void The_same_level_extends_a_higher_one_replaces_and_a_lower_one_waits()
    {
        var player = AddHuman();
        var told = new List<(int Level, bool IsInUse)>();
        Arena.Get<PlayerEffectsHandlerClient>().OnEffectActivated += (ability, isInUse, _) =>
            told.Add((ability.Level, isInUse));

        Give(player, SpeedUp[1]);
        Give(player, SpeedUp[1]);
        // One second past a single duration the effect still runs, which shows that the second use
        // added time to the first.
        Game.RunFor(SpeedUp[1].Duration + 1f);
        AssertSpeed(player, Common, SpeedUp[1]);

        Give(player, SpeedUp[2]);
        AssertSpeed(player, Strong, SpeedUp[2]);

        // Both uses are weaker than the running level 2, so the client hears of them as not in
        // use. They later start as one effect, which is why only a single (1, true) ends the list.
        Give(player, SpeedUp[1]);
        Give(player, SpeedUp[1]);
        Game.RunFor(SpeedUp[2].Duration - 0.1f);
        AssertSpeed(player, Strong, SpeedUp[2]);
        // This starts 0.1 s before level 2 ends, so about 0.1 s of the two queued durations is
        // left afterwards. The next 0.3 s uses it up.
        Game.RunFor(2f * SpeedUp[1].Duration);
        AssertSpeed(player, Common, SpeedUp[1]);
        Game.RunFor(0.3f);
        AssertSpeed(player, 0f);
        Assert.Equal([(1, true), (1, true), (2, true), (1, false), (1, false), (1, true)], told);
    }

    [Fact]
    public void Full_slots_refuse_only_what_would_need_another_slot()
    {
        var player = AddBot(slots: 1);
        Assert.True(Give(player, MassUp[1]));

        Assert.False(Give(player, SpeedUp[1]));
        Assert.True(Give(player, MassUp[1]));
        Assert.True(Give(player, MassUp[2]));
        // A lower level would have to wait behind MassUp[2], and with the only slot taken it is
        // refused. The same level and a higher one were accepted because they reuse the slot.
        Assert.False(Give(player, MassUp[1]));
        Assert.True(Give(player, Slow[1]));
        Assert.True(Give(player, Invisibility[1]));
        Assert.True(Give(player, StartShield));
        // Shown follows the order of the abilities container, not the order of giving: Slow was
        // given before Invisibility but is listed after it.
        Assert.Equal([MassUp[2], Invisibility[1], Slow[1], StartShield], Shown(player));
        Assert.Equal(MassUp[2].MassFactor / 100f, player.PlayerEffects.SizeEffect, 3);
    }

    [Fact]
    public void An_item_effect_is_refused_while_its_kind_runs_and_shields_overlap()
    {
        var player = AddBot();
        Assert.True(Give(player, Immortal[1]));
        // Refused even though it is a higher level, unlike the speed effects, where a higher level
        // replaces a lower one.
        Assert.False(Give(player, Immortal[2]));
        Assert.True(Give(player, Langolier[2]));

        // Immortal[1] is over, so the immortality seen here comes from the langolier alone. The
        // end of one shield must not switch off the other.
        Game.RunFor(Immortal[1].Duration + 0.1f);
        Assert.True(player.PlayerEffects is { IsImmortal: true, IsAggressive: true });
        Game.RunFor(Langolier[2].Duration - Immortal[1].Duration);
        Assert.True(player.PlayerEffects is { IsImmortal: false, IsAggressive: false });
    }

    [Fact]
    public void Levels_scale_every_effect_but_time_perks_only_the_passive_ones()
    {
        var player = AddBot();
        // Adding 0.5 gives a factor of 1.5 for positive effects, while setting 0.5 halves negative
        // ones. With the level's 1.2, SpeedUp lasts 1.8 times its base duration and Slow 0.6
        // times, but Immortal only 1.2 times.
        player.AddPositiveEffectsTimeFactor(0.5f);
        player.SetNegativeEffectsTimeFactor(0.5f);
        var level = new AbilityLevelCoefficients { TimeFactor = 1.2f, PowerFactor = 2f };

        Assert.Equal(SpeedUp[1].Duration * 1.2f * 1.5f, DurationOf(SpeedUp[1]), 3);
        Assert.Equal(Slow[1].Duration * 1.2f * 0.5f, DurationOf(Slow[1]), 3);
        Assert.Equal(Immortal[1].Duration * 1.2f, DurationOf(Immortal[1]), 3);
        // The level's power of 2 doubles the speed-up but leaves the slow at its base strength.
        Assert.Equal((2f * Common) + (Slow[1].SpeedFactor / 100f), player.PlayerEffects.SpeedEffect, 3);

        float DurationOf(PassiveAbility ability)
        {
            var seconds = 0f;
            // Measuring really applies the ability and leaves it running; the speed check above
            // depends on that.
            ability.Apply(level, player, success: args => seconds = ((UsePassiveAbilityEventArgs)args).Duration);
            return seconds;
        }
    }

    [Fact]
    public void A_decay_effect_gives_back_the_factor_that_it_found()
    {
        var player = AddBot();
        // The perk sets its own factor first, so restoring a fixed default instead of the value
        // found would fail the last assertion.
        PerkContent.SlowDecay.Apply(player);
        // The effect is taken from the ability and driven by hand, so no queue or timer takes
        // part.
        var effect = new LossMassFactorPassiveAbility { LossMassFactor = 3f }.GetEffect(null, player);

        effect.Activate();
        Assert.Equal(3f, player.PlayerEffects.LossMassFactor);

        effect.CompleteImmediately();
        Assert.Equal(PerkContent.SlowDecay.LossMassFactor, player.PlayerEffects.LossMassFactor);
    }

    [Fact]
    public void A_stopped_effect_ends_once_and_does_not_swallow_the_next_of_its_kind()
    {
        var player = AddBot();
        var completions = 0;
        SpeedUp[1].Apply(null, player, completion: () => completions++);

        SpeedUp[1].Stop(player);
        // The second stop finds nothing running. It must neither complete the effect again nor be
        // kept and applied to the SpeedUp given next.
        SpeedUp[1].Stop(player);
        Assert.Equal(0f, player.PlayerEffects.SpeedEffect);
        Give(player, SpeedUp[1]);
        Game.RunFor(1f);

        AssertSpeed(player, Common, SpeedUp[1]);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Effects_that_skip_the_queue_each_end_by_themselves_and_the_first_to_end_clears_their_bit()
    {
        var player = AddBot();
        // The tiny time factor makes the handicap run out within the 2 s below, while the speed-up
        // and the shield go on.
        Give(player, TutorialBotHandicap, new AbilityLevelCoefficients { TimeFactor = 0.01f, PowerFactor = 1f });
        Give(player, SpeedUp[2]);
        Give(player, StartShield);
        Game.RunFor(2f);
        AssertSpeed(player, Strong, SpeedUp[2], StartShield);

        Give(player, StartShield);
        // The second shield began 2 s after the first, so the first ended 1.5 s ago and took the
        // shared bit with it. The second still has 0.5 s left, which is why the player is immortal
        // with nothing shown.
        Game.RunFor(StartShield.Duration - 0.5f);
        Assert.Empty(Shown(player));
        Assert.True(player.PlayerEffects.IsImmortal);
        Game.RunFor(1f);
        Assert.Empty(Shown(player));
        Assert.False(player.PlayerEffects.IsImmortal);
    }

    [Fact]
    public void Leaving_ends_what_runs_and_discards_what_waits()
    {
        var player = AddHuman();
        Give(player, SpeedUp[2]);
        // Waits behind level 2. If leaving only ended the running effect, this one could start in
        // its place and the speed would not be 0.
        Give(player, SpeedUp[1]);

        Arena.Get<IExitGameSystemServer>().DisconnectPlayer(null, DisconnectionStatus.PlayerLeaveGame);
        Game.RunFrames(2);

        AssertSpeed(player, 0f);
    }

    [Fact]
    public void Invisibility_used_in_contact_starts_before_the_touch_ends_it()
    {
        var player = AddBot();
        AddBot(x: 2f);
        AddBot(x: -2f);
        // Lets the contact with both neighbours exist before invisibility is used, so the touch
        // can end it at once.
        Game.RunFor(0.5f);
        var heard = new List<string>();

        Invisibility[1].Apply(null, player, success: _ => heard.Add("start"), completion: () => heard.Add("end"));
        Game.RunFrames(2);

        Assert.Equal(["start", "end"], heard);
        Assert.False(player.PlayerEffects.IsInvisible);
        Assert.Empty(Shown(player));
    }

    [Fact]
    public void Players_die_and_are_removed_under_every_effect_without_a_trace()
    {
        var eater = AddBot(mass: 200f, x: 60f);
        var victims = new[] { AddBot(slots: 8), AddBot(x: -60f, slots: 8) };
        var completions = 0;
        // Langolier is left out along with Immortal because it also makes its wearer immortal, and
        // these victims have to die.
        var mortal = Passives.Where(effect => effect is not (ImmortalPassiveAbility or LangolierPassiveAbility));
        foreach (var effect in mortal)
        {
            Give(victims[0], effect);
            effect.Apply(null, victims[1], completion: () => completions++);
        }

        Give(eater, Langolier[2]);
        Game.RunFor(0.5f);
        victims[0].Body().SetPosition(eater.Body().Position);
        victims[1].Body().BeKilled();
        Arena.Engine.Network.Destroy(victims[1].Entity);
        // Completions up to the removal are of no interest. Counting from zero here shows that
        // nothing of the removed player calls back during the next 15 s.
        completions = 0;
        Game.RunFor(15f);

        Assert.Empty(victims[0].Bodies());
        Assert.Equal(0, completions);
        Assert.False(Give(victims[1], SpeedUp[1]));
        Assert.Null(Game.FindRunning<BodyVFX>());
    }

    /// <summary>
    /// List the expected abilities in container order. With none given, it asserts that nothing is
    /// shown.
    /// </summary>
    private void AssertSpeed(ZeltorPlayer player, float bonus, params PassiveAbility[] shown)
    {
        Assert.Equal(bonus, player.PlayerEffects.SpeedEffect, 3);
        Assert.Equal(shown, Shown(player));
    }
}
