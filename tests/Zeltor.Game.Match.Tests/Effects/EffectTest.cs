/*
 * Base fixture for effect tests. The constructor builds the arena and starts the effect services,
 * then a test adds players through AddBot or AddHuman, gives them abilities with Give and reads
 * the result with Shown. Both ways of adding a player set the number of passive slots, which
 * decides how many effects fit.
 */
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Effects;

/// <summary>An empty arena in which effects tick and are shown. Any logged error fails the test.</summary>
public abstract class EffectTest : IDisposable
{
    protected EffectTest(bool isNetworked = false)
    {
        Arena = new EmptyArena(isNetworked);
        Arena.Get<IEffectsPool>().PreLoad();
        Arena.Get<IPlayerEffectBuilder>().Start();
    }

    private protected EmptyArena Arena { get; }

    protected GameDriver Game => Arena.Game;

    public void Dispose()
    {
        Arena.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether the effect was accepted.</summary>
    protected static bool Give(ZeltorPlayer player, Ability ability, AbilityLevelCoefficients? coefficients = null)
    {
        // Relies on Apply calling success before it returns; a success that came later would be
        // reported as a refusal.
        var isAccepted = false;
        ability.Apply(coefficients, player, success: _ => isAccepted = true);
        return isAccepted;
    }

    /// <summary>The abilities that every peer sees running on a player.</summary>
    protected PassiveAbility[] Shown(ZeltorPlayer player) =>
    [
        .. Arena.Get<AbilitiesContainer>().PassiveAbilities
            .Where((_, bit) => (player.State.PlayerEffectsData.EffectMask & (1 << bit)) != 0),
    ];

    protected ZeltorPlayer AddBot(float mass = 10f, float x = 0f, int slots = 2) =>
        WithSlots(Arena.AddBot(mass, x), slots);

    protected ZeltorPlayer AddHuman(float mass = 10f, int slots = 2)
    {
        // The client factory has to be ready before the human is added, while the visual handlers
        // need the finished player's body container and so come after. The two frames let the new
        // player settle in.
        Arena.Get<LocalPlayerFactoryClient>().Prepare();
        var human = WithSlots(Arena.AddHuman(mass), slots);
        Arena.Get<IPlayerEffectsVfxFadeApplier>().Setup(human.PlayerBodyContainer);
        Arena.Get<IPlayerEffectsVfxTimeHandlerClient>().Start();
        Game.RunFrames(2);
        return human;
    }

    private static ZeltorPlayer WithSlots(ZeltorPlayer player, int slots)
    {
        // Written straight into the player's state, so a test can choose any number without a
        // perk.
        player.State.PlayerEffectsData.AdditionalPassiveSlotsCount = slots;
        return player;
    }
}
