/*
 * Compares the ability catalogue of a launched game with the content its server holds, and checks
 * the limits that the number and duration of effects must keep.
 */
using Zeltor.Client;
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class CatalogueTests : IDisposable
{
    private const float LongestAnnouncedDuration = 25f;

    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private AbilitiesContainer Catalogue => _game.Resolve<AbilitiesContainer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_holds_every_perk_and_effect_that_the_meta_server_names()
    {
        var content = _game.Server.Content;
        var named = content.Avatars.Avatars
            .SelectMany(avatar => new[] { avatar.Perk, avatar.StartEffect, avatar.StartItem })
            .Concat(content.Boosters.Boosters.Values.Select(booster => booster.Gives.Id))
            .Where(id => id != "")
            .ToList();

        Assert.All(named, id => Assert.NotNull(Catalogue.GetMetaObject(id)));
        // The reverse direction: a perk that the server does not name fails, and so does one whose
        // description is still its bare key.
        Assert.All(Catalogue.AllSpecialAbilities, perk =>
        {
            Assert.Contains(perk.MetaId, named);
            Assert.NotEqual(perk.DescriptionKey, perk.Description);
        });
        Assert.All(Catalogue.PassiveAbilities, effect => Assert.NotEqual(effect.NameKey, effect.Name));
        // Asking for a passive ability by an id that is none gives null and a log line, not an
        // exception.
        Assert.Null(Catalogue.GetPassiveAbility("perk_start_mass"));
        Assert.Contains(_game.Log, line => line.Text.Contains("no 'PassiveAbility' for id <perk_start_mass>"));
    }

    [Fact]
    public void Its_effects_fit_the_wire_and_last_as_long_as_the_laboratory_says()
    {
        var curves = _game.Server.Content.Laboratory.Abilities;
        var perks = Catalogue.AllSpecialAbilities;
        // The two perk bonuses are added, not multiplied: 0.2 and 0.1 would give 1.3.
        var longestPerks = 1f + perks.OfType<EffectTimeFactorSpecialAbilityData>().Max(perk => perk.EffectTimeFactor)
            + perks.OfType<SuperMetabolismSpecialAbility>().Max(perk => perk.PositiveEffectTimeFactor);

        // The catalogue may hold no more effects than an int has bits.
        Assert.True(Catalogue.PassiveAbilities.Count <= PlayerVfxHandlerClient.IntSizeInBits);
        Assert.All(Catalogue.PassiveAbilities.Where(effect => effect.AbilityId != ""), effect =>
        {
            var curve = curves[effect.AbilityId];
            // This is the worst case: the factor of the last level, and for passive effects the
            // perks on top. It must reach at least the curve's seconds and stay within the
            // announced maximum of 25.
            var longest = effect.Duration * curve.Levels[^1].TimeFactor * (effect.IsPassive ? longestPerks : 1f);
            Assert.InRange(longest, curve.Seconds, LongestAnnouncedDuration);
            // The equality works both ways: level 1 lasts exactly the curve's seconds, and a
            // higher level must differ.
            Assert.Equal(effect.Level == 1, effect.Duration == curve.Seconds);
        });
    }
}
