using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>Turns the frame's pointer events into presses, clicks, drags and hovering on the UI's nodes.</summary>
internal sealed class PointerRouter(GameEngine engine)
{
    /// <summary>How far, in UI units, a press on a button may wander before the list around it takes over.</summary>
    private const float DragThreshold = 10;

    private readonly Dictionary<int, Press> _presses = [];
    private Node? _hovered;

    // Where the pointer rested when last looked at, what it would have clicked there, and when that last changed.
    private Vector2? _restingAt;
    private Node? _restingTarget;
    private double _changedAt = double.NegativeInfinity;

    public void Dispatch()
    {
        foreach (var input in engine.Input.Events)
        {
            if (engine.UI.Immediate.Claims(input))
            {
                continue;
            }

            var pointer = new PointerEventData(input.PointerId, input.Position);
            switch (input.Kind)
            {
                case InputEventKind.PointerDown:
                    Down(pointer);
                    break;
                case InputEventKind.PointerMove:
                    Move(pointer);
                    break;
                case InputEventKind.PointerUp or InputEventKind.PointerCancel:
                    Up(pointer with { IsCancelled = input.Kind == InputEventKind.PointerCancel });
                    break;
                case InputEventKind.Wheel:
                    var target = Bubble<IWheelHandler>(engine.UI.HitTest(input.Position));
                    Send<IWheelHandler>(target, pointer with { Delta = input.WheelDelta }, (to, e) => to.OnWheel(e));
                    break;
            }
        }

        // Also without a movement, since the UI moves under a resting mouse.
        var mouseHit = engine.Input.HasMouse ? engine.UI.HitTest(engine.Input.MousePosition) : null;
        Hover(Bubble<IHoverHandler>(mouseHit));
        if (engine.Input.HasMouse)
        {
            Rest(engine.Input.MousePosition, Bubble<IClickHandler>(mouseHit));
        }
        else if (_restingAt is { } touchedAt)
        {
            Rest(touchedAt, Bubble<IClickHandler>(engine.UI.HitTest(touchedAt)));
        }
    }

    /// <summary>
    /// Whether a press here would be dropped, because what it would click has just changed under a pointer that has
    /// not moved: it was aimed at what was there before.
    /// </summary>
    public bool IsSettling(Vector2 position) =>
        IsSettling(position, Bubble<IClickHandler>(engine.UI.HitTest(position)));

    /// <summary>The nearest node, from the hit upwards, with a running handler.</summary>
    private static Node? Bubble<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a pointer is down on a node that hears of its press, click or drag.</summary>
    public bool Holds(int pointerId) =>
        _presses.TryGetValue(pointerId, out var press) && (press.Pressed ?? press.Clicked ?? press.Dragged) is not null;

    private void Down(PointerEventData pointer)
    {
        Up(pointer with { IsCancelled = true });
        if (engine.UI.FollowsOnePointer && _presses.Count > 0)
        {
            return;
        }

        var hit = engine.UI.HitTest(pointer.Position);
        var press = new Press(Bubble<IPressHandler>(hit), Bubble<IClickHandler>(hit), Bubble<IDragHandler>(hit));

        // Only what clicks is guarded: a stick or a list that follows the finger does no harm by starting early.
        if (press.Clicked is not null && IsSettling(pointer.Position, press.Clicked))
        {
            return;
        }

        Rest(pointer.Position, press.Clicked);

        _presses[pointer.PointerId] = press with { Position = pointer.Position };
        if (engine.UI.Selected?.Node != press.Pressed)
        {
            engine.UI.Select(null);
        }

        Send<IPressHandler>(press.Pressed, pointer, (to, e) => to.OnPointerDown(e));
    }

    private void Move(PointerEventData pointer)
    {
        if (!_presses.TryGetValue(pointer.PointerId, out var press) || press.Dragged is null)
        {
            return;
        }

        var delta = pointer.Position - press.Position;
        if (!press.IsDragging && press.Dragged != press.Pressed)
        {
            if (delta.Length() < MathF.Max(DragThreshold * engine.UI.Scale, engine.UI.PixelDragThreshold))
            {
                return;
            }

            Send<IPressHandler>(press.Pressed, pointer with { IsCancelled = true }, (to, e) => to.OnPointerUp(e));
            press = press with { Pressed = null, Clicked = null };
        }

        _presses[pointer.PointerId] = press with { Position = pointer.Position, IsDragging = true };
        Send<IDragHandler>(press.Dragged, pointer with { Delta = delta }, (to, e) => to.OnDrag(e));
    }

    private void Up(PointerEventData pointer)
    {
        if (!_presses.Remove(pointer.PointerId, out var press))
        {
            return;
        }

        var isClick = !pointer.IsCancelled
            && Bubble<IClickHandler>(engine.UI.HitTest(pointer.Position)) == press.Clicked;
        Send<IPressHandler>(press.Pressed, pointer, (to, e) => to.OnPointerUp(e));
        Send<IClickHandler>(isClick ? press.Clicked : null, pointer, (to, e) => to.OnPointerClick(e));
        Send<IDragHandler>(press.IsDragging ? press.Dragged : null, pointer, (to, e) => to.OnEndDrag(e));

        // A click often changes what lies under the pointer at once; a finger leaves no position behind to watch.
        if (!pointer.IsCancelled)
        {
            Rest(pointer.Position, Bubble<IClickHandler>(engine.UI.HitTest(pointer.Position)));
        }
    }

    private bool IsSettling(Vector2 position, Node? target)
    {
        if (engine.UI.PressSettleSeconds <= 0 || _restingAt is not { } restingAt || !IsNear(position, restingAt))
        {
            return false;
        }

        return target != _restingTarget
            || engine.Clock.PreciseUnscaledTime - _changedAt < engine.UI.PressSettleSeconds;
    }

    private void Rest(Vector2 position, Node? target)
    {
        if (_restingAt is not { } restingAt || !IsNear(position, restingAt))
        {
            // A pointer that has moved on was aimed anew: what changed where it was no longer holds its presses.
            _changedAt = double.NegativeInfinity;
        }
        else if (target != _restingTarget)
        {
            _changedAt = engine.Clock.PreciseUnscaledTime;
        }

        (_restingAt, _restingTarget) = (position, target);
    }

    private bool IsNear(Vector2 position, Vector2 other) =>
        Vector2.Distance(position, other) < MathF.Max(DragThreshold * engine.UI.Scale, engine.UI.PixelDragThreshold);

    private void Hover(Node? node)
    {
        if (node != _hovered)
        {
            _hovered?.Find<IHoverHandler>()?.OnHoverChanged(false);
            _hovered = node;
            node?.Find<IHoverHandler>()?.OnHoverChanged(true);
        }
    }

    private void Send<T>(Node? node, PointerEventData pointer, Action<T, PointerEventData> call)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
            {
                engine.Log.Guard((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
            }
        }
    }

    /// <summary>One pointer that is down, and the nodes that hear from it.</summary>
    private readonly record struct Press(Node? Pressed, Node? Clicked, Node? Dragged)
    {
        public Vector2 Position { get; init; }

        public bool IsDragging { get; init; }
    }
}
