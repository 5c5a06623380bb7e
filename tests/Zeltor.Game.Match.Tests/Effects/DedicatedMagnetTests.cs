/*
 * Checks, over a networked arena, that a bot split into two bodies eats food out of normal reach
 * while its magnet runs, and stops doing so once the magnet is stopped.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Core;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class DedicatedMagnetTests() : EffectTest(isNetworked: true)
{
    [Fact]
    public void Every_body_eats_from_afar_for_as_long_as_the_magnet_runs()
    {
        var bot = AddBot(MathF.PI);
        Give(bot, AbilityContent.Magnet[1]);
        Arena.AddBody(bot, MathF.PI, x: 100f);
        Arena.Settle();
        Assert.All(FeedFromAfar(), crumb => Assert.True(crumb.IsEaten));

        AbilityContent.Magnet[1].Stop(bot);
        Game.RunFrames(2);
        Assert.All(FeedFromAfar(), crumb => Assert.False(crumb.IsEaten));

        List<EmptyArena.Crumb> FeedFromAfar()
        {
            // Each crumb shares its body's x but lies at y 5, so only the magnet's reach can get
            // it eaten.
            var crumbs = bot.Bodies().Select(body => Arena.AddFood(0.1f, body.Position.X, y: 5f)).ToList();
            Game.RunFrames(3);
            return crumbs;
        }
    }
}
