/*
 * Builds the layout's crowd in an Aether world without gravity: one fixed circle per food
 * position, and per body a moving one that carries a sensor circle and a smaller solid one. The
 * constructor fills the world once, and each call of Step then sets sizes and velocities from the
 * layout before it advances the world by one fixed step.
 */
using nkast.Aether.Physics2D.Dynamics;
using Zuzared.Engine;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Zeltor.Benchmarks.Physics;

/// <summary>The arena in Aether.Physics2D. It has no stay reports to deliver, which only flatters it.</summary>
internal sealed class AetherArena
{
    private const Category Food = Category.Cat1;
    private const Category Trigger = Category.Cat2;
    private const Category Solid = Category.Cat3;

    private readonly ArenaLayout _layout;
    private readonly World _world = new(AetherVector.Zero);
    /// <summary>
    /// In the order of the layout's bodies, since Step hands the list index to the layout as the
    /// body's number.
    /// </summary>
    private readonly List<(Body Body, Fixture Trigger, Fixture Solid)> _rovers = [];
    private int _stepCount;

    public AetherArena(ArenaLayout layout)
    {
        _layout = layout;
        foreach (var position in layout.Food)
        {
            AddCircle(_world.CreateBody(new AetherVector(position.X, position.Y)), Food, meets: Trigger);
        }

        foreach (var position in layout.Bodies)
        {
            var body = _world.CreateBody(new AetherVector(position.X, position.Y), 0f, BodyType.Dynamic);
            body.FixedRotation = true;
            _rovers.Add((body, AddCircle(body, Trigger, meets: Trigger | Food), AddCircle(body, Solid, meets: Solid)));
        }
    }

    public void Step()
    {
        _stepCount++;
        for (var i = 0; i < _rovers.Count; i++)
        {
            var (body, trigger, solid) = _rovers[i];
            // Both circles were created at food size and get their real one here. Body 1 at step
            // 500 is 537/1000 of the way from 3 to 12, so 7.833, and its solid circle 7.206.
            trigger.Shape.Radius = ArenaLayout.Radius(i, _stepCount);
            solid.Shape.Radius = trigger.Shape.Radius * ArenaLayout.SolidShare;
            var velocity = _layout.Velocity(i, new Vector2(body.Position.X, body.Position.Y));
            body.LinearVelocity = new AetherVector(velocity.X, velocity.Y);
        }

        _world.Step(Clock.FixedStep);
    }

    private static Fixture AddCircle(Body body, Category category, Category meets)
    {
        var fixture = body.CreateCircle(ArenaLayout.FoodRadius, density: 1f);
        fixture.IsSensor = category != Solid;
        fixture.CollisionCategories = category;
        // Two fixtures meet only if each accepts the other's category, so a pair has to be named
        // on both sides.
        fixture.CollidesWith = meets;
        return fixture;
    }
}
