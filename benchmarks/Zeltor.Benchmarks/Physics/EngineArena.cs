/*
 * Fills an engine of its own with the layout's food and bodies, where a Rover component on each
 * body's node drives it. Step runs one frame as long as a fixed step; during it the rovers set
 * their radius and velocity and count the stay reports they receive into the arena's shared
 * counter. The counter therefore describes the latest call of Step alone.
 */
using Zuzared.Engine;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks.Physics;

/// <summary>The arena in our engine, stepped by whole frames and with a listener on every body.</summary>
internal sealed class EngineArena : IDisposable
{
    private const int FoodLayer = 1;
    private const int TriggerLayer = 2;
    private const int SolidLayer = 3;

    private readonly GameEngine _engine = new();

    public EngineArena(ArenaLayout layout)
    {
        // The same pairs that the Aether arena sets by its categories: triggers meet triggers and
        // food, solids meet solids.
        _engine.Physics.Layers.Allow(TriggerLayer, TriggerLayer, FoodLayer);
        _engine.Physics.Layers.Allow(SolidLayer, SolidLayer);
        foreach (var position in layout.Food)
        {
            _engine.Spawn(new Node("Food") { Layer = FoodLayer }, position: position)
                .Add(new CircleCollider { Radius = ArenaLayout.FoodRadius, IsTrigger = true });
        }

        foreach (var (index, position) in layout.Bodies.Index())
        {
            _engine.Spawn(new Node("Body") { Layer = TriggerLayer }, position: position)
                .Add(new Rover(this, layout, index));
        }
    }

    public int StayReportsOfLastStep { get; private set; }

    public void Step()
    {
        // Cleared before the frame, because the rovers add to it while the frame runs; otherwise
        // it would sum up all steps so far.
        StayReportsOfLastStep = 0;
        _engine.RunFrame(Clock.FixedStep);
    }

    public void Dispose() => _engine.Dispose();

    private sealed class Rover(EngineArena arena, ArenaLayout layout, int index) : Component, ITriggerListener
    {
        private readonly RigidBody _body = new() { Interpolate = true };
        private readonly CircleCollider _trigger = new() { IsTrigger = true };
        private readonly CircleCollider _solid = new();

        public void OnTriggerStay(Collider other) => arena.StayReportsOfLastStep++;

        protected override void OnWake()
        {
            Node.Add(_body);
            Node.Add(_trigger);
            // The layer belongs to the node, and the rover's own is on the trigger layer, so the
            // solid circle needs a child node.
            Node.AddChild(new Node("Solid") { Layer = SolidLayer }).Add(_solid);
        }

        protected override void OnFixedUpdate()
        {
            // The engine's own step count takes the place of a counter in the arena.
            _trigger.Radius = ArenaLayout.Radius(index, Clock.StepCount);
            _solid.Radius = _trigger.Radius * ArenaLayout.SolidShare;
            _body.Velocity = layout.Velocity(index, Node.Position);
        }
    }
}
