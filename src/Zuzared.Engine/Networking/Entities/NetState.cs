/*
 * Stores an entity's property values and tracks their changes. Put sets a changed property's bit
 * in three masks: one for callbacks, one for sending and one that is never cleared. On the owner,
 * CollectChanges samples bound nodes and hands out the unsent bits; on a replica, Receive takes
 * values in and Follow advances the smoothed ones. RunCallbacks then reports the changes, so it
 * comes after Follow in a step.
 */
using System.Globalization;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The base of an entity's state: guards its setters, tracks what changed and runs the change callbacks.
/// </summary>
public abstract class NetState : NetRecord, INetState
{
    private readonly List<(string Path, Delegate Callback)> _callbacks = [];
    private readonly NetTransform?[] _transforms;
    private Smoother?[]? _smoothers;
    private ulong _unannounced;
    private ulong _unsent;

    protected NetState(StateLayout layout)
        : base(layout)
    {
        // Each property has one bit in a ulong mask, so the field count has to stay within the
        // limit.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layout.Fields.Count, StateLayout.MaxFields);
        Layout = layout;
        _transforms = new NetTransform?[layout.Fields.Count];
    }

    public new StateLayout Layout { get; }

    internal NetEntity? Entity { get; set; }

    /// <summary>The properties that have ever left their default, which is all that a new replica needs.</summary>
    internal ulong Written { get; private set; }

    public void AddCallback(string path, Action callback) => Watch(path, callback);

    public void AddCallback(string path, Action<int> callback) => Watch(path, callback);

    /// <summary>
    /// Removes the first entry with the same path and an equal delegate, meaning the same target
    /// and method. A callback added twice needs two removals.
    /// </summary>
    public void RemoveCallback(string path, Action callback) => _callbacks.Remove((path, callback));

    public void RemoveCallback(string path, Action<int> callback) => _callbacks.Remove((path, callback));

    internal override void Put(int index, in NetValue value)
    {
        // An equal value sets no bits, so it is neither sent nor announced.
        if (Values[index] != value)
        {
            Values[index] = value;
            Written |= 1UL << index;
            _unannounced |= 1UL << index;
            _unsent |= 1UL << index;
        }
    }

    /// <summary>Reads the bound nodes' positions and hands over what has changed since the last call.</summary>
    internal ulong CollectChanges(float deltaTime)
    {
        foreach (var transform in _transforms)
        {
            transform?.Sample(deltaTime);
        }

        var changes = _unsent;
        _unsent = 0;
        return changes;
    }

    /// <summary>Takes a value that the owner had at <paramref name="frame"/>.</summary>
    internal void Receive(int index, in NetValue value, int frame)
    {
        var smoothing = Layout.Fields[index].Property.Smoothing;
        if (smoothing.Mode == SmoothingMode.None)
        {
            Put(index, value);
            return;
        }

        _smoothers ??= new Smoother?[Values.Length];
        // Later values only feed the smoother; Follow writes what it yields.
        if (_smoothers[index] is { } smoother)
        {
            smoother.Add(frame, value);
            return;
        }

        // The first value has nothing to be smoothed from, so it shows at once. Only its vector is
        // kept, in the same form that Follow writes.
        _smoothers[index] = new Smoother(smoothing, frame, value);
        Put(index, new NetValue(Vector: value.Vector));
    }

    /// <summary>Moves a replica's smoothed values and bound nodes on to <paramref name="frame"/>.</summary>
    internal void Follow(int frame, float deltaTime)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            if (_smoothers?[i] is { } smoother)
            {
                Put(i, new NetValue(Vector: smoother.Advance(frame, deltaTime)));
            }

            // A property never written still holds its default, and applying that would move the
            // node there.
            if ((Written & (1UL << i)) != 0)
            {
                _transforms[i]?.Apply();
            }
        }
    }

    internal void Blend(float stepFraction)
    {
        foreach (var transform in _transforms)
        {
            transform?.Blend(stepFraction);
        }
    }

    /// <summary>Has the callbacks of every written property run again.</summary>
    internal void AnnounceAll() => _unannounced |= Written;

    internal void RunCallbacks()
    {
        // Cleared before the callbacks run, so a change made by one of them is announced in the
        // next call.
        var changed = _unannounced;
        _unannounced = 0;
        // Clearing the lowest set bit each round visits the properties by rising index: 0b1010
        // gives 1, then 3. Without callbacks the changes are dropped.
        for (; changed != 0 && _callbacks.Count > 0; changed &= changed - 1)
        {
            var field = Layout.Fields[BitOperations.TrailingZeroCount(changed)];
            for (var i = 0; i < _callbacks.Count && Entity is { IsAttached: true }; i++)
            {
                var watcher = _callbacks[i];
                if (watcher.Path == field.Path)
                {
                    Run(watcher.Callback, field.ElementIndex);

                    // A callback that removed itself has moved the next one into its place.
                    i -= i < _callbacks.Count && _callbacks[i] == watcher ? 0 : 1;
                }
            }
        }
    }

    /// <summary>
    /// One per property, made on first use and then kept, so a node bound to it stays bound.
    /// </summary>
    protected NetTransform Get(TransformProperty property) =>
        _transforms[property.Index] ??= new NetTransform(this, property);

    private protected override bool MayWrite(NetProperty property)
    {
        // An owner, or a state without an entity, may write everything. A replica may write
        // ControllerOnly properties only without control, and AllButController ones only with it.
        // Put does not ask, so received values pass.
        var refusal = (Entity, property.Audience) switch
        {
            (null or { IsOwner: true }, _) => null,
            (_, Audience.Everyone) => "Only the owner can modify: '{0}'",
            ({ HasControl: true }, Audience.ControllerOnly) => "Controller is not allowed to modify '{0}'",
            ({ HasControl: false }, Audience.AllButController) => "Only the owner and controller can modify: '{0}'",
            _ => null,
        };

        if (refusal is not null)
        {
            Network?.Log.Error(string.Format(CultureInfo.InvariantCulture, refusal, property.Name));
        }

        return refusal is null;
    }

    private void Watch(string path, Delegate callback)
    {
        if (!Layout.Fields.Any(field => field.Path == path))
        {
            throw new ArgumentException($"{GetType().Name} has no property '{path}'.", nameof(path));
        }

        _callbacks.Add((path, callback));
    }

    private void Run(Delegate callback, int elementIndex)
    {
        // A throwing callback is logged, and the remaining ones still run.
        try
        {
            (callback as Action)?.Invoke();
            (callback as Action<int>)?.Invoke(elementIndex);
        }
        catch (Exception exception)
        {
            Network?.Log.Exception(exception);
        }
    }
}
