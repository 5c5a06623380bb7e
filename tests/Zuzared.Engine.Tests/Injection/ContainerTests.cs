/*
 * Checks the dependency container inside a running engine: what a binding yields, who gets it, and
 * when services are made, ticked and disposed. `Open` registers a scene whose single installer is
 * the test's own lambda, loads it and returns the scene's container. Project installers, where a
 * test has them, are set before that, so that the scene's container can build on theirs. Order is
 * read from `Trace`, which several tests also hand to the services they bind.
 */
using Zuzared.Engine.Injection;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Injection;

public sealed class ContainerTests : EngineTest
{
    [Fact]
    public void Only_all_interfaces_bindings_are_ticked_and_disposed_in_binding_order()
    {
        var scene = Open(c =>
        {
            c.BindInterfacesAndSelf<TickTracer>().WithArguments("a", Trace);
            // Bound to `ITickable` alone, `b` is made at once and still is neither ticked nor
            // disposed by the container.
            c.Bind<ITickable, TickTracer>().WithArguments("b", Trace).Eager();
            c.BindInterfaces<TickTracer>().WithArguments("c", Trace);
        });

        RunFrames();
        scene.Dispose();
        // The second call must add nothing to the trace.
        scene.Dispose();

        Assert.Equal("a.fixed c.fixed a.tick c.tick a.dispose c.dispose", TakeTrace());
    }

    [Fact]
    public void A_consumer_gets_its_own_binding_an_id_and_a_list_from_both_contexts()
    {
        Engine.Scenes.SetProjectInstallers(new InlineInstaller(c => c.BindInstance("project")));
        var scene = Open(c =>
        {
            c.BindInstance("scene");
            // For a `Consumer` this condition beats the plain `scene` binding; a direct `Resolve`
            // still gets `scene`, which in turn hides `project`.
            c.BindInstance("special").WhenInjectedInto<Consumer>();
            c.BindInstance("named").WithId(7);
            c.Bind<Consumer>().PerConsumer();
        });

        var consumer = scene.Resolve<Consumer>();

        Assert.Equal(("scene", "special", "named"), (scene.Resolve<string>(), consumer.Text, consumer.Named));
        // The list takes in the project's binding first and the conditional one too, but not
        // `named`, which has an id.
        Assert.Equal(["project", "scene", "special"], consumer.All);
        Assert.Empty(scene.Resolve<IReadOnlyList<Hen>>());
        Assert.NotSame(consumer, scene.Resolve<Consumer>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cycle_through_a_member_resolves_from_either_end(bool henFirst)
    {
        var scene = Open(c =>
        {
            c.Bind<Hen>();
            c.Bind<Egg>();
        });

        // `Hen` needs an `Egg` in its constructor, while `Egg` gets its `Hen` through a method
        // after it has been made. That gap lets the cycle close, and both ends must see the same
        // two instances.
        var hen = henFirst ? scene.Resolve<Hen>() : scene.Resolve<Egg>().Hen!;

        Assert.Same(hen, hen.Egg.Hen);
    }

    [Fact]
    public void A_missing_binding_and_a_constructor_cycle_name_the_chain_that_asked()
    {
        var scene = Open(c =>
        {
            c.Bind<Coop>();
            c.Bind<Hen>();
            c.Bind<Snake>();
        });

        Assert.Equal(
            "There is no binding for Egg; asked for by Coop -> Hen.",
            Assert.Throws<InjectionException>(() => scene.Resolve<Coop>()).Message);
        Assert.Contains("its own constructor", Assert.Throws<InjectionException>(() => scene.Resolve<Snake>()).Message);
    }

    [Fact]
    public void A_launcher_is_injected_before_it_wakes_and_enabled_after_all_eager_services()
    {
        Open(c =>
        {
            c.BindInstance(Trace);
            c.Bind<Launcher>().FromNewComponent().Eager();
            // Nothing asks for this binding, so its method does not run and `lazy` stays out of
            // the trace.
            c.Bind<string>().FromMethod(_ => Made("lazy")).WithId(1);
            c.Bind<string>().FromMethod(_ => Made("eager")).Eager();
        });

        Assert.Equal("wake eager enable", TakeTrace());

        string Made(string name)
        {
            Trace.Add(name);
            return name;
        }
    }

    [Fact]
    public void Signals_are_synchronous_reentrant_and_silent_after_the_context_has_ended()
    {
        Engine.Scenes.SetProjectInstallers(
            new InlineInstaller(c => c.Signals.Subscribe<Ping>(p => Trace.Add($"p{p.N}"))));
        var scene = Open(c =>
        {
            c.BindInstance(Trace);
            c.Signals.Route<Ping, SignalBus>((bus, ping) =>
            {
                // The condition ends the recursion. Ping 2 is fired from within the delivery of
                // ping 1 and finishes first, in the scene and then in the project, before ping 1
                // goes on: `s2 p2 s1 p1`.
                if (ping.N == 1)
                {
                    bus.Fire(new Ping(2));
                }
            });
            c.Signals.Route<Ping, List<string>>((trace, ping) => trace.Add($"s{ping.N}"));
        });

        scene.Signals.Fire(new Ping(1));
        Assert.Throws<InvalidOperationException>(() => scene.Signals.Fire("undeclared"));
        scene.Dispose();
        scene.Signals.Fire(new Ping(3));

        Assert.Equal("s2 p2 s1 p1", TakeTrace());
    }

    private Container Open(Action<Container> install)
    {
        Engine.Scenes.Register(new SceneDefinition("Scene") { Installers = [new InlineInstaller(install)] });
        Engine.Scenes.Load("Scene");
        // The scene is loaded in this frame, but its services are not yet ticked: the first test
        // runs one more frame and finds a single round of ticks.
        RunFrames();
        return Engine.Scenes.Container!;
    }

    private sealed record Ping(int N);

    private sealed record Consumer(string Text, [Inject(Id = 7)] string Named, IReadOnlyList<string> All);

    private sealed record Coop(Hen Hen);

    private sealed class Hen(Egg egg)
    {
        public Egg Egg => egg;
    }

    private abstract class Laid
    {
        public Hen? Hen { get; private set; }

        /// <summary>
        /// Private and declared in a base class, so injection into `Egg` works only if the
        /// container also searches the base types.
        /// </summary>
        [Inject]
        private void Construct(Hen hen) => Hen = hen;
    }

    private sealed class Egg : Laid;

    private sealed class Snake(Snake tail)
    {
        public Snake Tail => tail;
    }

    private sealed class Launcher : Component
    {
        [Inject] private readonly List<string> _trace = null!;

        /// <summary>
        /// Uses the injected list at once, so waking before injection would fail on null.
        /// </summary>
        protected override void OnWake() => _trace.Add("wake");

        protected override void OnEnable() => _trace.Add("enable");
    }
}
