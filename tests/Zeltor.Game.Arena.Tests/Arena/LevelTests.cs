/*
 * Checks what surrounds the players in an arena: its border, bushes, short-lived effects, camera
 * and parallax background. Each test works on its own EmptyArena, puts bots, humans or bushes at
 * chosen places, lets the game run or settle, and then reads positions, sprites and sorting orders
 * from the scene. Several depend on timing, so the lengths of the runs are part of what they
 * check.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Graphic.ParallaxBackground;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class LevelTests : IDisposable
{
    private readonly EmptyArena _arena = new();

    /// <summary>
    /// The level is centred on the origin, so its border lies at plus and minus this value on both
    /// axes.
    /// </summary>
    private float Limit => _arena.Get<LevelSettings>().LevelSideSize / 2;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_border_holds_a_steered_body_still_and_throws_a_flying_one_back()
    {
        // Starts 3 inside the right border and steers on towards it. The exact position asserted
        // later means that its centre stops on the border, without trembling or sliding along it.
        var steered = _arena.AddBot(mass: 10, x: Limit - 3);
        steered.SetInputs(Vector2.UnitX);
        // Starts 2 inside the lower left corner and is flung into it; a second later it has to be
        // more than 20 away from both sides.
        var thrown = _arena.AddBot(mass: 10, x: 2 - Limit, y: 2 - Limit).Body();
        thrown.PhysicalBody.AddForceImpulse(new Vector2(-300));

        _arena.Game.RunFor(1);

        Assert.Equal(new Vector2(Limit, 0), steered.Body().SceneObject.DrawPosition);
        Assert.True(thrown.Position.X > 20 - Limit && thrown.Position.Y > 20 - Limit, $"It is at {thrown.Position}.");
    }

    [Fact]
    public void Bushes_cover_small_bodies_and_show_thorns_only_while_they_would_harm_the_player()
    {
        var (settings, human) = (_arena.Get<BushSettings>(), _arena.AddHuman(mass: 10));
        _arena.Get<IBushSizeCheckSystemClient>().Start(human);
        var early = Plant(x: 60);
        _arena.Settle();
        Assert.Equal(settings.SafeBushSprite, early.Sprite);
        // While the bush is harmless it is drawn above the body and hides it, yet below the name
        // label. Once it is dangerous it drops beneath the skin.
        Assert.True(early.SortingOrder > Skin().SortingOrder);
        Assert.True(early.SortingOrder < human.Body().SceneObject.FindChild("Name")!.Get<WorldLabel>().SortingOrder);

        human.Body().SetSizeArea(60);
        _arena.Settle();
        // Covers two paths: the bush already standing has to change its sprite, and one planted
        // now has to start with the right one.
        Assert.All([early, Plant(x: 90)], bush => Assert.Equal(settings.DangerBushSprite, bush.Sprite));
        Assert.True(early.SortingOrder < Skin().SortingOrder);

        // Perks arrive after the check has started.
        human.PlayerEffects.SetBushResist(true);
        _arena.Settle();
        Assert.Equal(settings.SafeBushSprite, early.Sprite);

        // A check started anew waits a whole interval, however long it was off.
        var check = _arena.Get<IBushSizeCheckSystemClient>();
        // The resistance goes while the check is off, so the bush must keep its old sprite. After
        // the restart nothing changes at 0.4 seconds and the change is there by 0.6, so time spent
        // switched off does not count towards the interval.
        check.Terminate();
        human.PlayerEffects.SetBushResist(false);
        _arena.Settle();
        check.Start(human);
        _arena.Game.RunFor(0.4f);
        Assert.Equal(settings.SafeBushSprite, early.Sprite);
        _arena.Game.RunFor(0.2f);
        Assert.Equal(settings.DangerBushSprite, early.Sprite);

        SpriteRenderer Skin() => human.Body().SceneObject.FindInChildren<BodySkin>()!.SpriteRenderer;

        SpriteRenderer Plant(float x) => LevelObjectSpawner
            .SpawnObject(_arena.Get<LevelObjectData>().BushObject!.Settings, new Vector2(x, 0)).Get<SpriteRenderer>();
    }

    [Fact]
    public void A_merge_and_a_death_leave_visuals_that_clean_up_after_themselves()
    {
        var player = _arena.AddBot(mass: 20);
        _arena.AddBody(player, mass: 20, x: 12);
        var victim = _arena.AddBot(mass: 20, x: 40).Body();
        _arena.Settle();
        var scene = _arena.Engine.Scenes.Current.Root;

        // The signal is fired by hand to get the merge's flash at once, whatever the two bodies
        // do.
        _arena.Fire(new MergeActionSignal(player.Node, null, null));
        victim.BeKilled();

        var flash = scene.FindInChildren<ServerEffect>()!.Node;
        Assert.Equal((player.Body().Position, player.Body().Size), (flash.Position, flash.Scale.X));
        // The burst has to be seen first; otherwise its absence two seconds later would prove
        // nothing.
        _arena.Game.RunUntil(() => scene.FindChild("DeathBurst") is not null, withinSeconds: 1);
        _arena.Game.RunFor(2);
        Assert.True(flash.IsDestroyed);
        Assert.Null(scene.FindChild("DeathBurst"));
        Assert.Single(scene.FindAllInChildren<BodySkin>());
    }

    [Fact]
    public void The_camera_fits_all_bodies_into_a_resized_window_and_glides_when_one_is_lost()
    {
        var camera = _arena.Engine.Renderer.MainCamera!;
        // Done before the human is added, so that the client's side is ready for a local player.
        _arena.Get<LocalPlayerFactoryClient>().Prepare();
        var human = _arena.AddHuman(mass: 20, x: -60);
        var far = _arena.AddBody(human, mass: 20, x: 60);
        _arena.Get<CameraParametersReporter>().SendCameraParameters();

        _arena.Game.Resize(800, 800);
        _arena.Game.RunFor(4);
        // 800 by 800 gives a ratio of 1, which shows that the new window shape has reached the
        // player's data.
        Assert.Equal(1f, human.PlayerData.CameraAspectRatio);
        Assert.All(human.Bodies(), body => Assert.InRange(camera.WorldToViewport(body.Position).X, 0.02f, 0.98f));

        far.BeKilled();
        _arena.Game.RunFrames();
        // With bodies at -60 and 60 the view is centred near 0. One frame after the loss it may
        // have moved by 10 at most, and after another 1.5 seconds it stands over the survivor.
        Assert.InRange(camera.Node.Position.X, -10, 0);
        _arena.Game.RunFor(1.5f);
        Assert.Equal(human.Body().Position.X, camera.Node.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_scene_that_has_ended_hears_of_no_later_effect()
    {
        var heard = 0;
        _arena.Get<PlayerEffectsHandlerClient>().OnEffectActivated += (_, _, _) => heard++;
        // Each call goes through a new callbacks object, so the event reaches its listeners by way
        // of something that outlives a scene.
        var announce = () => new GameCallbacksClient().OnEvent(new OnServerActivateEffect());
        announce();

        var scene = _arena.Engine.Scenes.Current;
        // Loads the same scene by name; waiting for Current to differ makes sure that the old one
        // has ended before the second announcement.
        _arena.Engine.Scenes.Load(_arena.Game.SceneName);
        _arena.Game.RunUntil(() => _arena.Engine.Scenes.Current != scene);
        announce();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Parallax_layers_scroll_at_their_own_rate_and_zoom_about_the_middle_of_the_screen()
    {
        _arena.Get<ClientGameBackground>().EnableInGameBackground(true);
        var (camera, water) = (_arena.Engine.Renderer.MainCamera!, _arena.Game.FindRunning<OrthographicParallax2D>()!);
        // The layers' own animation would shift their offsets as well, and the test could not tell
        // that from scrolling.
        water.Node.FindAllInChildren<UVAnimation>().ForEach(current => current.IsEnabled = false);
        var before = water.ParallaxLayers.Select(Middle).ToArray();

        // A camera that stays, or moves by less than a hair, leaves the water where it was.
        var start = water.Node.Position;
        camera.Node.Position += new Vector2(5e-6f, 0);
        _arena.Game.RunFrames();
        Assert.Equal(start, water.Node.Position);
        Assert.Equal(before, water.ParallaxLayers.Select(Middle));

        // Zoom and movement come in separate frames. The camera then moves by half a screen at the
        // new zoom, so a layer's middle should shift by half its tiling times its own factor, and
        // the zoom should add nothing.
        camera.OrthographicSize *= 2;
        _arena.Game.RunFrames();
        camera.Node.Position += new Vector2(camera.Extents.X, 0);
        _arena.Game.RunFrames();

        Assert.Equal((camera.Node.Position, 2 * camera.Extents.X), (water.Node.Position, water.Node.Scale.X));
        Assert.All(water.ParallaxLayers, (layer, i) =>
        {
            var halfScreen = new Vector2(layer.MeshRenderer.Tiling.X / 2, 0);
            Assert.True(Vector2.Distance(before[i] + (halfScreen * layer.OffsetFactor), Middle(layer)) < 1e-4f);
        });

        // The texture point at the centre of the screen: the offset marks one edge and the tiling
        // is the span shown. Zooming changes both but has to leave this sum alone.
        static Vector2 Middle(ParallaxLayer layer) => layer.MeshRenderer.Offset + (layer.MeshRenderer.Tiling / 2);
    }
}
