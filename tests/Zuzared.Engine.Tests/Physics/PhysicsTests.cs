/*
 * Tests trigger reports, the separation of solid bodies, body motion and circle queries on a real
 * engine. `Trigger`, `Solid` and `Place` build the scene, and `Step` runs one fixed step and
 * returns what the `Recorder` components reported in it, in order. All recorders of a test write
 * to the shared `_reports`, which `Step` clears first, so each expected line describes a single
 * pass. Circles have radius 1 unless a test changes it, so two of them touch when their centres
 * are less than 2 apart.
 */
using CsCheck;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Layer numbers. The constructor lets `Meeting` collide with itself only, so a collider moved
    /// to `Aloof` loses its contacts. Queries take them as bits, as in `1 &lt;&lt; Meeting`.
    /// </summary>
    private const int Meeting = 0;
    private const int Aloof = 1;

    private readonly GameEngine _engine = new();
    private readonly List<string> _reports = [];

    public PhysicsTests() => _engine.Physics.Layers.Allow(Meeting, Meeting);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Both_sides_hear_enter_then_stay_on_every_step_then_exit()
    {
        var a = Trigger("a", 0f);
        Trigger("b", 1f);

        // The first pass reports both the enter and a stay; a new contact doesn't wait a step for
        // its first stay.
        Assert.Equal("a enter b, b enter a, a stay b, b stay a", Step());
        Assert.Equal("a stay b, b stay a", Step());
        // Moved 51 away, far beyond the 2 at which the circles touch. The exit is reported once
        // and the next pass is silent.
        a.Node.Position = new Vector2(-50f, 0f);
        Assert.Equal("a exit b, b exit a", Step());
        Assert.Equal("", Step());
    }

    [Theory]
    [InlineData("disable", "a exit b, b exit a")]
    [InlineData("re-layer", "a exit b, b exit a")]
    [InlineData("ignore", "a exit b, b exit a")]
    [InlineData("shrink", "a exit b, b exit a")]
    [InlineData("deactivate", "a exit b")]
    [InlineData("grow", "a stay b, b stay a")]
    [InlineData("restart", "a exit b, b exit a, b enter a, a enter b, b stay a, a stay b")]
    public void A_change_to_one_side_is_reported_on_the_next_pass(string change, string expected)
    {
        var a = Trigger("a", 0f);
        // At 1.5 apart the circles overlap by 0.5. "shrink" brings the reach down to 1 + 0.1,
        // which is less than 1.5, while "grow" keeps them touching.
        var b = Trigger("b", 1.5f);
        // The contact must exist before the change; otherwise there would be no exit to report.
        Step();

        // In "deactivate" the whole node of b goes quiet, its `Recorder` included, so only a hears
        // the exit. In "restart" b is off and on again before the pass, yet the old contact still
        // ends and a new one begins, now with b reported first.
        Action apply = change switch
        {
            "disable" => () => b.IsEnabled = false,
            "re-layer" => () => b.Node.Layer = Aloof,
            "ignore" => () => b.IgnoreCollision(a),
            "shrink" => () => b.Node.LocalScale = new Vector2(0.1f),
            "deactivate" => () => b.Node.IsActive = false,
            "grow" => () => b.Radius = 100f,
            _ => () => (b.IsEnabled, b.IsEnabled) = (false, true),
        };
        apply();

        Assert.Equal(expected, Step());
    }

    [Fact]
    public void The_survivor_hears_an_exit_after_the_other_is_destroyed()
    {
        Trigger("a", 0f);
        // `Destroy` is called before the first step, but b still takes part in that step's pass:
        // without an enter there, the second step would have no exit. Its name can still be read
        // then.
        Trigger("b", 1f).Node.Destroy();
        Step();

        Assert.Equal("a exit b", Step());
    }

    [Fact]
    public void What_one_handler_takes_away_is_not_reported_to_the_next_and_what_it_creates_waits_a_step()
    {
        // Both listeners touch the food, 1.5 away from each, but not each other, being 3 apart.
        var first = Trigger("first", -1.5f);
        Trigger("second", 1.5f);
        var food = Trigger("food", 0f, listens: false);
        first.Node.Get<Recorder>().Stayed = other =>
        {
            if (other == food)
            {
                // Happens while the first listener's contact is being reported, before the
                // second's turn. The second therefore hears neither enter nor stay for the food.
                food.IsEnabled = false;
                // The crumb touches only the second listener, and is first reported in the next
                // step.
                Trigger("crumb", 3f, listens: false);
            }
        };

        Assert.Equal("first enter food, first stay food", Step());
        Assert.Equal("first exit food, second enter crumb, second stay crumb", Step());
    }

    [Fact]
    public void A_report_reaches_the_carrying_body_which_never_meets_its_own_colliders()
    {
        var carrier = Trigger("carrier", 0f);
        var arm = Trigger("arm", 1.5f);
        // The arm at 1.5 reaches this circle at 3, but the carrier at 0 doesn't. What the carrier
        // reports about it can only come through its body.
        Trigger("far", 3f, listens: false);
        carrier.Node.Add(new RigidBody());
        arm.Node.SetParent(carrier.Node);

        // The carrier and the arm overlap as well, but belong to one body, so no report names them
        // as a pair.
        Assert.Equal("arm enter far, carrier enter far, arm stay far, carrier stay far", Step());

        // Once detached, the arm no longer belongs to the carrier's body, and the same overlap
        // counts as a contact.
        arm.Node.SetParent(null);
        Assert.Contains("arm enter carrier", Step());
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_pass_goes_on()
    {
        var errors = new List<LogEntry>();
        _engine.Log.Written += errors.Add;
        Trigger("a", 0f).Node.Get<Recorder>().Stayed = _ => throw new InvalidOperationException();
        Trigger("b", 1f);

        // b is reported after a within the same contact, so its stay shows that the throw in a's
        // handler didn't end the pass.
        Assert.EndsWith("b stay a", Step());
        Assert.Single(errors);
    }

    [Fact]
    public void Solids_share_the_way_by_mass_and_report_nothing()
    {
        var light = Solid(0f, mass: 1f);
        var heavy = Solid(1.2f, mass: 3f);
        // Would write down any report, so the empty line below shows that solids send none.
        light.Node.Add(new Recorder(_reports));

        Assert.Equal("", Step());
        // The overlap is 2 - 1.2 = 0.8, shared inversely to mass: the light one moves 0.8 × 3/4 =
        // 0.6 to the left, the heavy one 0.8 × 1/4 = 0.2 to the right, to 1.4.
        Assert.Equal(-0.6f, light.Node.Position.X, 4);
        Assert.Equal(1.4f, heavy.Node.Position.X, 4);
    }

    [Fact]
    public void Solids_on_one_spot_part_unless_told_to_ignore_each_other_while_disabled()
    {
        // With equal centres there is no direction from one to the other, and the solver must
        // still choose one to part them.
        var (a, b) = (Solid(0f), Solid(0f));
        var (c, d) = (Solid(50f), Solid(50f));
        d.IsEnabled = false;
        // Set while d is disabled; it must outlast both the enabling and the change of radius that
        // follow.
        c.IgnoreCollision(d);
        d.IsEnabled = true;
        d.Radius = 2f;

        Step();
        Step();

        Assert.Equal(2f, Vector2.Distance(a.Node.Position, b.Node.Position), 4);
        Assert.Equal(c.Node.Position, d.Node.Position);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 8f)]
    public void Impulse_and_drag_act_on_a_dynamic_body_while_a_kinematic_one_coasts(bool isKinematic, float speed)
    {
        // The impulse adds 6 / 2 = 3 to the 8, and drag then slows 11 to the expected 10. The
        // kinematic body ignores both and keeps its 8.
        var body = Place("body", 0f).Add(new RigidBody { IsKinematic = isKinematic, Mass = 2f, Drag = 5f });
        body.Velocity = new Vector2(8f, 0f);
        body.AddImpulse(new Vector2(6f, 0f));

        Step();

        Assert.Equal(speed, body.Velocity.X, 4);
        // The position moves by the speed after impulse and drag, not by the one from before the
        // step.
        Assert.Equal(speed * Clock.FixedStep, body.Node.Position.X, 4);
    }

    [Fact]
    public void An_interpolated_body_is_drawn_moving_evenly_between_steps()
    {
        var node = Place("body", 0f);
        node.Add(new RigidBody { Interpolate = true, Velocity = new Vector2(100f, 0f) });
        Step();

        for (var frame = 1; frame <= 10; frame++)
        {
            // Shorter than a step, so some frames run no step at all, and the drawn position must
            // still advance by 100 × 0.007 = 0.7. Counting from 0 after the first step means that
            // drawing runs one step behind.
            _engine.RunFrame(0.007f);
            Assert.Equal(0.7f * frame, node.DrawPosition.X, 3);
        }
    }

    [Fact]
    public void A_circle_query_sees_boxes_obeys_the_mask_and_stops_at_a_full_buffer()
    {
        // Scaled by 3, the box is centred on (6, 6) and spans 3 to 9 on both axes. Its nearest
        // corner, (3, 3), is about 4.243 from the origin, between the two radii tried below.
        var box = Place("box", 0f).Add(new BoxCollider { Size = new Vector2(2f), Offset = new Vector2(2f, 2f) });
        box.Node.LocalScale = new Vector2(3f);
        box.Node.Layer = Aloof;
        Trigger("a", 0f);
        Trigger("b", 0f);
        var buffer = new Collider[1];

        Assert.Equal(0, _engine.Physics.OverlapCircle(Vector2.Zero, 4.2f, 1 << Aloof, buffer));
        Assert.Equal(1, _engine.Physics.OverlapCircle(Vector2.Zero, 4.3f, 1 << Aloof, buffer));
        Assert.Same(box, buffer[0]);
        // Both triggers are in range, but the buffer has one place, so the count is 1 and nothing
        // is written past its end.
        Assert.Equal(1, _engine.Physics.OverlapCircle(Vector2.Zero, 1f, 1 << Meeting, buffer));
    }

    [Fact]
    public void The_grid_finds_what_testing_every_circle_finds_as_they_move_grow_and_leave()
    {
        var circles = Enumerable.Range(0, 400).Select(_ => Trigger("circle", 0f, listens: false)).ToArray();
        var buffer = new Collider[circles.Length];
        var point = Gen.Select(Gen.Int[-1100, -950], Gen.Int[-60, 60], (x, y) => new Vector2(x, y));
        var change = Gen.Select(Gen.Int[0, circles.Length - 1], point, Gen.Int[0, 24], Gen.Bool);

        // The circles aren't reset between samples, so each sample builds on what the ones before
        // it left. This is also why it runs on one thread: all samples share the engine.
        Gen.Select(change.Array[0, 100], point, Gen.Int[0, 40]).Sample(
            (changes, center, radius) =>
            {
                foreach (var (index, position, size, isEnabled) in changes)
                {
                    // The centres are whole numbers and each radius ends in .25, so no circle
                    // touches the query exactly at its edge, where rounding could make the two
                    // methods disagree.
                    var circle = circles[index];
                    (circle.Node.Position, circle.Radius, circle.IsEnabled) = (position, size + 0.25f, isEnabled);
                }

                var count = _engine.Physics.OverlapCircle(center, radius, 1 << Meeting, buffer);

                var expected = circles.Where(circle => circle.IsEnabled
                    && Vector2.Distance(circle.Node.Position, center) <= circle.Radius + radius);
                // The query's order isn't relied on: its results are sorted by `Id`, which matches
                // the order in which the circles were created.
                Assert.Equal(expected, buffer.Take(count).OrderBy(found => found.Id));
            },
            threads: 1);
    }

    private Node Place(string name, float x) => _engine.Spawn(new Node(name), position: new Vector2(x, 0f));

    /// <summary>
    /// With `listens` false the node gets no `Recorder`: others report meeting it, but it reports
    /// nothing itself.
    /// </summary>
    private CircleCollider Trigger(string name, float x, bool listens = true)
    {
        var node = Place(name, x);
        if (listens)
        {
            node.Add(new Recorder(_reports));
        }

        return node.Add(new CircleCollider { Radius = 1f, IsTrigger = true });
    }

    private CircleCollider Solid(float x, float mass = 1f)
    {
        var node = Place("solid", x);
        node.Add(new RigidBody { Mass = mass });
        return node.Add(new CircleCollider { Radius = 1f });
    }

    /// <summary>
    /// Clears the old reports, then advances by exactly one fixed step. No contact at all gives an
    /// empty string.
    /// </summary>
    private string Step()
    {
        _reports.Clear();
        _engine.RunFrame(Clock.FixedStep);
        return string.Join(", ", _reports);
    }

    private sealed class Recorder(List<string> reports) : Component, ITriggerListener
    {
        public Action<Collider>? Stayed { get; set; }

        public void OnTriggerEnter(Collider other) => reports.Add($"{Node.Name} enter {other.Node.Name}");

        /// <summary>
        /// Writes the report before calling `Stayed`, so it is kept even when the handler throws or
        /// disables the other collider.
        /// </summary>
        public void OnTriggerStay(Collider other)
        {
            reports.Add($"{Node.Name} stay {other.Node.Name}");
            Stayed?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => reports.Add($"{Node.Name} exit {other.Node.Name}");
    }
}
