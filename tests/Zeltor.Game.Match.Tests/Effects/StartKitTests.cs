/*
 * Tests what players receive at the start of a match: perks, passive effects and random items. The
 * first two tests fill in PlayerData, call the service that hands things out, and then read the
 * player's effects and the state sent to the client. The last one draws many times and checks the
 * proportion.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class StartKitTests : EffectTest
{
    [Fact]
    public void Perks_add_up_or_override_and_reach_their_players_client()
    {
        // No slots to begin with, so the single passive slot found later can only come from the
        // perks.
        var human = AddHuman(mass: 10f, slots: 0);
        string[] perks =
        [
            "perk_long_effects", "booster_super_metabolism", "perk_extra_slots", "booster_controll_mutation",
            "perk_slow_decay", "perk_bush_resist", "perk_quick_drop", "perk_start_mass", "perk_resistance",
            "booster_resist",
        ];
        // The perks have to be recorded in PlayerData before ApplySpecialAbilities, which takes no
        // arguments and works from what is stored there.
        Array.ForEach(perks, id =>
            human.PlayerData.AddSpecialAbilityData(Arena.Get<AbilitiesContainer>().GetSpecialAbilityData(id)));

        Arena.Get<ISpecialAbilityApplier>().ApplySpecialAbilities();
        Game.RunFor(30f);

        var (effects, sent) = (human.PlayerEffects, human.State.PlayerEffectsData);
        Assert.Equal((1.45f, 0.5f), (MathF.Round(sent.PositiveTimeFactor, 2), sent.NegativeTimeFactor));
        Assert.Equal((1, 1), (effects.AdditionalInventorySlotsCount, sent.AdditionalPassiveSlotsCount));
        Assert.Equal((0.5f, 0.5f, true), (effects.LossMassFactor, effects.DropOpenTimeFactor, effects.IsBushResist));
        Assert.Equal(20f, human.Body().MassValue, 2);
        Assert.Equal(2.25f, human.State.StaminaData.Multiplier);
    }

    [Fact]
    public void The_shield_and_the_handicap_leave_the_slots_to_bought_effects_which_add_up()
    {
        // One slot for the human and none for the bot. The bought SpeedUp takes the human's slot,
        // so the shield and the bot's handicap can only appear if they need none.
        var (human, bot) = (AddHuman(slots: 1), AddBot(x: 50f, slots: 0));
        human.PlayerData.SetNeedImmortalOnStart(true);
        human.PlayerData.AddPassiveAbility(AbilityContent.SpeedUp[1], count: 2);
        var distributor = Arena.Get<StartUpAbilityDistributor>();
        distributor.SetTutorialNpcPassiveAbility(AbilityContent.TutorialBotHandicap);

        distributor.DistributeStartUpItemToAllPlayers();

        Assert.Equal([AbilityContent.SpeedUp[1], AbilityContent.StartShield], Shown(human));
        Assert.Equal([AbilityContent.TutorialBotHandicap], Shown(bot));
        var speed = human.PlayerEffectsDataContainerServer!.GetEffectInfo(AbilityContent.SpeedUp[1])!.Effect;
        // Two bought pieces become one effect with twice the duration, not two effects.
        Assert.Equal(2f * AbilityContent.SpeedUp[1].Duration, speed.CurrentDuration);
    }

    [Fact]
    public void The_random_start_item_is_an_item_or_an_effect_about_equally_often()
    {
        var player = AddBot();

        for (var i = 0; i < 400; i++)
        {
            PerkContent.RandomItem.Apply(player);
        }

        var items = player.PlayerData.StartInventoryPickUpSettings.Count;
        // With even odds the expected count is 200 with a standard deviation of 10, so the range
        // allows four deviations each way and a chance failure is very rare.
        Assert.InRange(items, 160, 240);
        // Each application adds exactly one entry, either to the items or to the effects.
        Assert.Equal(400 - items, player.PlayerData.StartPassiveAbilities.Count);
    }
}
