/*
 * Advances bodies in a fixed order: each moves by its velocity, solids are separated, triggers are
 * stepped, and only then is each body's travel measured. Colliders enter through Add and announce
 * later changes through MarkStale; the index places them at its next Refresh, so queries refresh
 * before they search. Interpolate changes only where bodies are drawn, not where they are.
 */
namespace Zuzared.Engine.Physics;

/// <summary>Circles and boxes on a plane, without gravity or spin: bodies move, solids part, triggers report.</summary>
public sealed class PhysicsWorld
{
    private readonly ColliderIndex _index = new();
    private readonly List<RigidBody> _bodies = [];
    private readonly SolidSeparator _solids;
    private readonly TriggerContacts _triggers;
    private int _lastSerial;

    internal PhysicsWorld(Log log)
    {
        _solids = new SolidSeparator(_index, Layers);
        _triggers = new TriggerContacts(_index, Layers, log);
    }

    public LayerMatrix Layers { get; } = new();

    /// <summary>Finds the colliders of the mask's layers, triggers too, that a circle overlaps.</summary>
    /// <returns>How many were written to <paramref name="results"/>; what does not fit is left out.</returns>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, Span<Collider> results)
    {
        _index.Refresh();
        var found = _index.Search(new Shape(center, Vector2.Zero, radius), layerMask);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
        {
            results[i] = found[i];
        }

        return count;
    }

    internal void Step(float seconds)
    {
        foreach (var body in _bodies)
        {
            body.BeginStep(seconds);
        }

        _solids.Separate();
        _triggers.Step();

        foreach (var body in _bodies)
        {
            body.EndStep();
        }
    }

    internal void Interpolate(float stepFraction)
    {
        foreach (var body in _bodies)
        {
            // An interpolating body that travelled 4 units gets, at fraction 0.25, a draw offset
            // of 4 * (0.25 - 1) = -3, one unit past where its step began.
            body.ShowAt(stepFraction);
        }
    }

    internal bool IsTouching(Collider collider, int layerMask)
    {
        _index.Refresh();
        foreach (var other in _index.Search(collider.Shape, layerMask & Layers.MaskOf(collider.Layer)))
        {
            if (collider.CanTouch(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The first serial is 1, which leaves 0 free to mark a collider that is not enabled. Ids and
    /// activations share this count.
    /// </summary>
    internal int NextSerial() => ++_lastSerial;

    internal void MarkStale(Collider collider) => _index.MarkStale(collider);

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        _index.MarkStale(collider);
        if (!collider.IsTrigger)
        {
            _solids.Add(collider);
        }
    }

    internal void Remove(Collider collider)
    {
        // A collider still waiting in the stale list stays there; Refresh skips it because
        // OnDisable has already set its Activation to 0.
        _index.Remove(collider);
        if (!collider.IsTrigger)
        {
            _solids.Remove(collider);
        }
    }
}
