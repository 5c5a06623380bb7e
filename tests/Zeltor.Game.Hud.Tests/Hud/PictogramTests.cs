/*
 * Checks the row of effect pictograms that a match shows, from an effect's arrival until its slot
 * is free again. Effects come in through a skin, through picked-up items, or straight through the
 * view's add and remove calls where exact durations matter. Slots and Slotted then read the cells
 * in hierarchy order, with null standing for an empty slot.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class PictogramTests : HudTest
{
    private static readonly PassiveAbility Speed = AbilityContent.SpeedUp[1];
    private static readonly PassiveAbility Magnet = AbilityContent.Magnet[1];

    private EffectsPictogramsView View => (EffectsPictogramsView)Screen.EffectsPictogramsView;

    private List<EffectPictogramCell> Slots =>
        View.PassiveCellsContainerTransform.FindAllInChildren<EffectPictogramCell>();

    /// <summary>
    /// The query is lazy and Slots searches the hierarchy anew, so each read gives the present
    /// order, while a cell kept in a local stays the same object.
    /// </summary>
    private IEnumerable<PassiveAbility?> Slotted => Slots.Select(slot => slot.PassiveAbility);

    [Fact]
    public void A_start_effect_is_named_drains_blinks_and_frees_its_slot()
    {
        EnterAs("skin_pip");
        Game.RunFor(1f);
        var cell = Slots[0];
        Assert.Equal([Speed, null], Slotted);
        Assert.Contains(OnScreen<EffectPictogramCell>(), other => other.PassiveAbility == AbilityContent.StartShield);
        Assert.Equal((Speed.Name, 1f, HintTextState.Active), (cell.HintText.Text, cell.HintText.Alpha, cell.HintTextState));
        Assert.True(Game.Shows($"{Speed.Name} gained"));

        Game.RunUntil(() => cell.Blink.IsFadeStarted, withinSeconds: 30f);
        // The blink begins while part of the ring is left, and by then the name has faded out.
        Assert.InRange(cell.ProgressBarImage.FillAmount, 0.1f, 0.6f);
        Assert.Equal((0f, HintTextState.None), (cell.HintText.Alpha, cell.HintTextState));
        Game.RunUntil(() => cell.SpriteImage.Node.Get<OpacityGroup>().Alpha < 0.1f, withinSeconds: 1f);
        Game.RunUntil(() => cell.IsPlaceholder, withinSeconds: 3f);
        Assert.Equal(0f, Game.LocalPlayer.PlayerEffects.SpeedEffect);
    }

    [Fact]
    public void A_weaker_pick_up_waits_with_a_full_ring_until_the_stronger_has_ended()
    {
        Game.EnterMatch();
        PickUp(ItemContent.SpeedUp[2]);
        PickUp(ItemContent.SpeedUp[1]);
        var waiting = Slots[1];
        Assert.Equal([AbilityContent.SpeedUp[2], Speed], Slotted);
        // The waiting effect's ring stays full because its time has not begun to run.
        Assert.Equal((false, 1f), (waiting.IsActive, waiting.ProgressBarImage.FillAmount));

        Game.RunUntil(() => waiting.IsActive, withinSeconds: 30f);
        Game.RunFor(Speed.Duration / 2);

        // The cell fetched as the second slot now shows half a ring while Speed stands first: its
        // time ran from when it became active.
        Assert.Equal([Speed, null], Slotted);
        Assert.Equal(0.5f, waiting.ProgressBarImage.FillAmount, 0.05f);
    }

    [Fact]
    public void A_stopped_flash_stays_as_it_was_while_an_unstopped_one_fades()
    {
        Game.EnterMatch();
        PickUp(ItemContent.SpeedUp[1]);
        Slots[0].StopAppearingTweenAnimation();
        var stopped = Slots[0].AppearingAnimationCanvasGroup;
        var midway = (stopped.Alpha, stopped.Node.LocalScale);
        PickUp(ItemContent.Magnet[1]);

        Game.RunFor(2f);

        Assert.Equal(midway, (stopped.Alpha, stopped.Node.LocalScale));
        // The second cell's flash ran on for the same two seconds, so it must have dropped below
        // the alpha at which the first was halted.
        Assert.True(Slots[1].AppearingAnimationCanvasGroup.Alpha < midway.Alpha);
    }

    [Fact]
    public void Slots_close_up_an_extension_refills_the_ring_and_an_effect_without_a_slot_is_skipped()
    {
        Game.EnterMatch();
        View.AddEffectPictogram(Speed, isEffectActive: true, duration: 10f);
        View.AddEffectPictogram(Magnet, isEffectActive: true, duration: 6f);
        View.AddEffectPictogram(AbilityContent.MassUp[1], isEffectActive: true, duration: 10f);
        // Both slots are taken, so adding this third effect and removing it again must leave the
        // other two as they were.
        View.RemoveEffectPictogram(AbilityContent.MassUp[1]);
        Game.RunFor(4f);
        Assert.Equal([Speed, Magnet], Slotted);
        Assert.True(Slots[1].Blink.IsFadeStarted);

        View.AddEffectPictogram(Magnet, isEffectActive: true, duration: 14f);
        View.RemoveEffectPictogram(Speed);
        Game.RunFrames();

        Assert.Equal([Magnet, null], Slotted);
        // Magnet had 6 seconds and spent 4, so it was blinking. Adding 14 makes 20 in all with 16
        // left, and 16 / 20 = 0.8, which also ends the blink.
        Assert.Equal(0.8f, Slots[0].ProgressBarImage.FillAmount, 0.01f);
        Assert.False(Slots[0].Blink.IsFadeStarted);
    }
}
