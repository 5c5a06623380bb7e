/*
 * Checks which container the two static injectors use as scenes come and go. Their calls name no
 * container, so the result depends on the installers of the running scene. The prefab installer is
 * also set for the whole project and falls back to that container in Menu, while the action
 * installer belongs to Match alone and must throw once Match has ended.
 */
using Zeltor.App;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.App;

public sealed class InjectorInstallerTests
{
    [Fact]
    public void Objects_are_injected_from_the_running_scene_and_never_from_one_that_has_ended()
    {
        using var engine = new GameEngine();
        var (chapter, ability) = (new Needy(), new Needy());
        engine.Scenes.SetProjectInstallers(new PrefabInjectorInstaller());
        engine.Scenes.Register(new SceneDefinition("Menu"));
        engine.Scenes.Register(new SceneDefinition("Match")
        {
            Installers = [new PrefabInjectorInstaller(), new ActionInjectorInstaller()],
        });

        engine.Scenes.Load("Match");
        // The loaded scene is in place only after a frame has run, here and for Menu below.
        engine.RunFrame(Clock.FixedStep);
        PrefabInjectorInstaller.QueueForInject(chapter);
        ActionInjectorInstaller.InjectObject(ability);
        Assert.All([chapter, ability], needy => Assert.Same(engine.Scenes.Current.Container, needy.Source));

        var hint = new Node("Hint");
        var part = hint.Add(new NeedyPart());
        hint.Add(new PrefabInjector());
        engine.Spawn(hint);
        engine.RunFrame(Clock.FixedStep);
        Assert.Same(engine.Scenes.Current.Container, part.Source);
        // The injector fills the parts on its node and then removes itself.
        Assert.Null(hint.Find<PrefabInjector>());

        engine.Scenes.Load("Menu");
        engine.RunFrame(Clock.FixedStep);
        PrefabInjectorInstaller.QueueForInject(chapter);
        Assert.Same(engine.Scenes.Project, chapter.Source);
        Assert.Throws<InvalidOperationException>(() => ActionInjectorInstaller.InjectObject(ability));
    }

    private sealed class NeedyPart : Component
    {
        [Inject]
        public Container? Source { get; set; }
    }

    /// <summary>
    /// Asking for the container itself records which one did the injecting.
    /// </summary>
    private sealed class Needy
    {
        [Inject]
        public Container? Source { get; set; }
    }
}
