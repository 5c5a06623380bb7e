/*
 * Follows effects through the whole game, from the menu with a chosen avatar into a running match.
 * A test first calls EnterAs, which prepares the account and enters, and then reads the local
 * player's effects or drops pick ups on it with Touch. The single game driver is shared by the
 * helpers and disposed after the test.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Meta;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class EffectJourneyTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private PlayerEffects Effects => _game.LocalPlayer.PlayerEffects;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_avatar_starts_with_its_perk_its_item_and_a_shield_that_wears_off()
    {
        EnterAs("skin_eclipse");

        var inventory = _game.LocalPlayer.PlayerInventoryHandlerServer!;
        Assert.Same(ItemContent.Langolier[1].InventoryItem, inventory.GetInventoryItem(0));
        Assert.Equal(PerkContent.SlowDecay.LossMassFactor, Effects.LossMassFactor);
        Assert.True(Effects.IsImmortal);
        _game.RunUntil(() => !Effects.IsImmortal, withinSeconds: AbilityContent.StartShield.Duration + 0.5f);
    }

    [Fact]
    public void A_start_effect_acts_a_level_higher_and_pick_ups_replace_it_and_queue_behind()
    {
        EnterAs("skin_pip");
        var second = _game.Server.Content.Laboratory.Abilities["speed_up"].Levels[1];
        // The start effect is SpeedUp[1], but its power comes from the second laboratory level,
        // Levels[1]. PowerFactor is divided by 100 only once here, so it works as a plain
        // multiplier on the percentage.
        Assert.Equal(AbilityContent.SpeedUp[1].SpeedFactor * second.PowerFactor / 100f, Effects.SpeedEffect, 3);

        // Order matters: level 2 replaces the running start effect, and the level 1 that follows
        // is weaker, so it waits.
        Touch(ItemContent.SpeedUp[2]);
        Touch(ItemContent.SpeedUp[1]);

        var records = _game.LocalPlayer.PlayerEffectsDataContainerServer!;
        Assert.Equal(AbilityContent.SpeedUp[2].SpeedFactor / 100f, Effects.SpeedEffect, 3);
        Assert.NotNull(records.GetWaitingEffectInfo(AbilityContent.SpeedUp[1]));
        _game.LeaveMatch();
    }

    private void EnterAs(string avatarId)
    {
        // The avatar has to be opened on the account before it can be picked, and picked before
        // the match is entered.
        _game.RestartWith(account => account.OpenAvatar(avatarId));
        _game.Resolve<IPlayerAvatarPicker>().SetCurrentAvatar(avatarId);
        _game.EnterMatch();
    }

    private void Touch(PassivePickUpSettings settings)
    {
        // Spawned on the first body, so it is touched at once. Its destruction shows that it was
        // taken, even if its effect only went into the queue.
        var pickUp = LevelObjectSpawner.SpawnObject(settings, _game.LocalPlayer.PlayerBodyContainer.Bodies[0].Position);
        _game.RunUntil(() => pickUp.IsDestroyed, withinSeconds: 1f);
    }
}
