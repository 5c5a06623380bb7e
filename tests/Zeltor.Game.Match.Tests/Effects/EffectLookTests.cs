/*
 * Renders the effects side by side in a real match and saves one capture per level. Nine enemies
 * wear one effect each, the local player wears invisibility, and one more enemy serves as prey.
 * After some time to let the visuals appear, the test requires a body visual on each of the ten
 * enemies.
 */
using System.Numerics;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class EffectLookTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_effect_has_a_look_of_its_own_on_a_body(int level)
    {
        using var game = GameDriver.LaunchToMenu();
        game.EnterMatch();
        game.LocalPlayer.Place(Vector2.Zero, mass: 20f);
        game.RunFor(2f);
        AbilityContent.Invisibility[level].Apply(null, game.LocalPlayer);
        PassiveAbility[] effects =
        [
            AbilityContent.Magnet[level], AbilityContent.MassUp[level], AbilityContent.Resistance[level],
            AbilityContent.Immortal[level], AbilityContent.Slow[level], AbilityContent.Langolier[level],
            AbilityContent.Bleed[level], AbilityContent.StartShield, AbilityContent.SpeedUp[level],
        ];
        var wearers = effects.Select((effect, i) =>
        {
            // The first eight stand in two rows of four, 16 apart, and the ninth at (12, 0). For
            // example, i = 5 gives x = 1 * 16 - 24 = -8 and y = -12.
            var place = i < 8 ? new Vector2((i % 4 * 16f) - 24f, i < 4 ? 12f : -12f) : new Vector2(12f, 0f);
            var wearer = game.AddEnemy(place, mass: 12f, i % 2 == 0 ? "skin_wisp" : "skin_pip");
            effect.Apply(null, wearer);
            return wearer;
        }).ToList();
        // Stands about 3.6 from the langolier's wearer at (-8, -12) and is twice as heavy, so the
        // langolier has something to drain.
        var victim = game.AddEnemy(new Vector2(-11f, -10f), mass: 24f);

        game.RunFor(0.6f);
        wearers[^1].SetInputs(Vector2.UnitX);
        game.RunFor(0.8f);

        game.Capture($"effects-level-{level}");
        Assert.All(wearers.Append(victim), wearer =>
            Assert.NotNull(wearer.PlayerBodyContainer.Bodies[0].SceneObject.FindInChildren<BodyVFX>()));
    }
}
