/*
 * Gives each test a fresh game at its menu, since xUnit builds the class anew for every test, and
 * disposes it afterwards. Screen, Body, OnScreen and InArena read the game at each call, so they
 * need a match entered first, by EnterAs or by the driver.
 */
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Testing;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Hud;

/// <summary>A game at its menu, with what the tests of the match screen share.</summary>
public abstract class HudTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.LaunchToMenu();

    protected MatchScreen Screen => Game.FindRunning<MatchScreen>()!;

    protected IPlayerBody Body => Game.LocalPlayer.PlayerBodyContainer.Bodies[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void EnterAs(string avatarId)
    {
        Game.RestartWith(account => account.OpenAvatar(avatarId));
        Game.Resolve<IPlayerAvatarPicker>().SetCurrentAvatar(avatarId);
        Game.EnterMatch();
    }

    protected List<T> OnScreen<T>()
        where T : class => Screen.Node.FindAllInChildren<T>();

    protected List<T> InArena<T>()
        where T : Component => Game.Engine.Scenes.Current.Root.FindAllInChildren<T>().FindAll(found => found.IsRunning);

    protected void PickUp(SpawnableObjectSettings settings)
    {
        var pickUp = LevelObjectSpawner.SpawnObject(settings, Body.Position);
        // The item lies on the body itself, so its being destroyed within a second shows that it
        // was taken; the pause after it gives the screen time to follow.
        Game.RunUntil(() => pickUp.IsDestroyed, withinSeconds: 1f);
        Game.RunFor(0.3f);
    }

    protected void Give(InventoryPickUpSettings item) =>
        Game.Resolve<PlayerInventoryServer>().AddItem(Game.LocalPlayer, item.GetInventoryPickUpData());
}
