/*
 * Checks the order in which a frame, a scene change and a destruction call into components and
 * services, and what a frame costs and survives. HookTracer, TickTracer and callbacks write into
 * one shared trace, which is compared as a whole. Changes of activity act at once, whereas loading
 * and destroying are only requested and take effect in a later frame or at the end of one, so
 * tests run frames before they look.
 */
using Zuzared.Engine.Animation;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Routines;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.Tests.Injection;

namespace Zuzared.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var installer = new InlineInstaller(c => c.BindInterfaces<TickTracer>().WithArguments("s", Trace));
        Engine.Scenes.Register(new SceneDefinition("Scene") { Installers = [installer] });
        Engine.Scenes.Load("Scene");
        // This frame brings the scene up, so that its service is already ticking when the node is
        // made.
        RunFrames();
        var node = Engine.Spawn(new Node("Node"));
        var tracer = node.Add(new HookTracer("a", Trace));
        node.Add(new Animator().Add(new AnimationClip("Clip").Event(0f, () => Trace.Add("clip"))));
        node.TweenScale(2f, 0f).OnComplete(() => Trace.Add("tween"));
        tracer.StartRoutine(Steps());
        node.Destroy();
        // Drops the entries from waking and from earlier frames. The node has already been told to
        // go, yet it must still get one complete frame.
        Trace.Clear();

        // Two fixed steps fit into this frame, so the fixed entries appear twice before the single
        // update. The tween and the clip event are both due at time zero and therefore fall into
        // the same frame.
        RunFrames(secondsEach: 2 * Clock.FixedStep);

        Assert.Equal(
            "a.start a.fixed s.fixed a.fixed s.fixed a.update s.tick routine tween clip a.late a.disable a.destroy",
            TakeTrace());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Trace.Add("routine");
        }
    }

    [Fact]
    public void A_template_wakes_as_a_whole_and_follows_every_effective_switch()
    {
        var root = Engine.Spawn(new Template("Root", node =>
        {
            node.Add(new HookTracer("a", Trace));
            node.AddChild(new Node("Hidden") { IsActive = false }).Add(new HookTracer("b", Trace));
        }));
        // The whole tree wakes before anything is enabled. Hidden wakes too, but is not enabled
        // while its node is off.
        Assert.Equal("a.wake b.wake a.enable", TakeTrace());

        root.IsActive = false;
        // Under an inactive root this changes nothing effective, so b stays silent until the root
        // is switched on.
        root.Children[0].IsActive = true;
        Assert.Equal("a.disable", TakeTrace());

        root.IsActive = true;
        // So short a frame reaches no fixed step, which keeps fixed entries out of the trace.
        RunFrames(secondsEach: 0.001f);
        Assert.Equal("a.enable b.enable a.start b.start a.update b.update a.late b.late", TakeTrace());

        root.Children[0].IsActive = false;
        root.IsActive = false;
        root.IsActive = true;
        RunFrames(secondsEach: 0.001f);
        // b went off before its root did, so it gets no second disable and does not come back with
        // the root. Start is not repeated for a.
        Assert.Equal("b.disable a.disable a.enable a.update a.late", TakeTrace());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_that_left()
    {
        var parent = Engine.Spawn(
            new Node("Parent") { LocalScale = new(2f), LocalRotation = 90f }, position: new(1, 0));
        var leaver = parent.AddChild(new Node("Leaver") { LocalPosition = new(1, 0) });
        var stayer = parent.AddChild("Stayer").Add(new HookTracer("a", Trace));
        // Runs far longer than the test, so only the destruction of its node can end it.
        var tween = stayer.Node.TweenScale(3f, 10f);

        parent.Destroy();
        // Asking twice must still give a single destroy hook, as the check on the trace shows.
        parent.Destroy();
        // Leaving before the frame ends saves the child, although its parent is already marked.
        leaver.SetParent(null);
        Assert.False(parent.IsDestroyed);
        RunFrames(2);

        Assert.Single(Trace, "a.destroy");
        Assert.True(parent.IsDestroyed && stayer.IsDestroyed);
        Assert.False(tween.IsActive || leaver.IsDestroyed);
        // The parent's scale turns the local (1, 0) into (2, 0), its quarter turn makes that (0,
        // 2), and its position adds (1, 0). The leaver keeps this place and the doubled scale
        // without its parent.
        Assert.True(Vector2.Distance(new(1, 2), leaver.Position) < 1e-5f);
        Assert.Equal(new Vector2(2f), leaver.Scale);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var node = Engine.Spawn(new Node("Node"));
        node.Add(new Thrower());
        node.Add(new HookTracer("a", Trace));

        RunFrames();

        // The log entry has to name the component and the hook, so that the culprit can be found.
        Assert.Contains("Thrower.OnUpdate", TakeError());
        Assert.Contains("a.update", Trace);
    }

    [Fact]
    public void A_held_scene_stays_unbuilt_and_the_old_one_is_gone_before_the_new_container()
    {
        Register("old");
        Register("new");
        Engine.Scenes.Load("old");
        RunFrames();
        var survivor = Engine.Spawn(new Node("Survivor"));
        survivor.OutliveScenes();
        Engine.Scenes.SceneLoaded += _ => Trace.Add("loaded");

        var load = Engine.Scenes.Load("new");
        // Has to be set before the next frame, which could otherwise activate the scene. Loading
        // then halts at ReadyProgress with nothing installed or placed.
        load.AllowActivation = false;
        RunFrames(3);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.DoesNotContain("new", TakeTrace());

        load.AllowActivation = true;
        RunFrames();
        // The old nodes go first, then the services of the old container, and only then does the
        // new installer run. SceneLoaded comes last, when the new nodes are awake and enabled.
        // Only the end is compared, as the old scene may still write entries earlier in the frame.
        Assert.EndsWith("old.disable old.destroy service.dispose new.install new.wake new.enable loaded", TakeTrace());
        Assert.False(survivor.IsDestroyed);

        void Register(string name) => Engine.Scenes.Register(new SceneDefinition(name)
        {
            Place = root => root.Add(new HookTracer(name, Trace)),
            Installers = [new InlineInstaller(container => Install(container, name))],
        });

        void Install(Container container, string name)
        {
            Trace.Add($"{name}.install");
            container.BindInterfaces<TickTracer>().WithArguments("service", Trace);
        }
    }

    [Fact]
    public void Destroying_a_tree_leaves_no_garbage_but_the_tree()
    {
        // Bullets and food die by the dozen each second.
        List<Node> trees = [];
        // Returns the bytes allocated on this thread by the one frame that takes a dozen trees
        // down. Spawning and the calls to Destroy lie before the first reading and are not
        // counted.
        long Destroy()
        {
            var dozen = Enumerable.Range(0, 12).Select(_ => Engine.Spawn(Tree())).ToList();
            trees.AddRange(dozen);
            RunFrames();
            dozen.ForEach(static tree => tree.Destroy());
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A run may meet a one-off allocation of the runtime's, a method compiled anew or a table that grows once;
        // garbage that the destroying makes shows in every run.
        Destroy();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Destroy()));
        // Without this check the test would also pass if nothing had been destroyed at all.
        Assert.All(trees, tree => Assert.True(tree.IsDestroyed && tree.FindChild("Leaf")!.IsDestroyed));

        Node Tree()
        {
            var root = new Node("Tree");
            root.Add(new Quiet());
            var inner = root.AddChild("Inner");
            inner.Add(new Quiet());
            inner.AddChild("Leaf").Add(new Quiet());
            return root;
        }
    }

    /// <summary>
    /// A frame of no length still gets a delta above zero but no fixed step, 0.05 s holds two whole
    /// steps, and a minute is cut to LongestFrame, which holds 12.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.05f, 2)]
    [InlineData(60f, 12)]
    public void Frame_time_is_capped_and_never_zero(float seconds, int steps)
    {
        RunFrames(secondsEach: seconds);

        Assert.InRange(Engine.Clock.DeltaTime, float.Epsilon, Clock.LongestFrame);
        Assert.Equal(steps, Engine.Clock.StepCount);
    }

    /// <summary>
    /// Has no hooks, so whatever is allocated comes from the engine.
    /// </summary>
    private sealed class Quiet : Component;

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
