namespace Zeltor.UI;

/// <summary>What a press turned out to be.</summary>
public readonly record struct ButtonEventArgs(ButtonEventArgs.EventType Type)
{
    public enum EventType
    {
        None = 0,
        Click = 1,
        HoldBegin = 2,
        HoldEnd = 3,
    }
}

/// <summary>Tells a short press on its node from a long one.</summary>
public sealed class ButtonEventHandler : Component, IPressHandler
{
    /// <summary>The game seconds after which a press is a hold.</summary>
    public const float TimeToPress = 0.4f;

    private ClickState _state;
    private float _holdTime;

    public event Action<ButtonEventHandler, ButtonEventArgs>? OnButtonEvent;

    public enum State
    {
        Down = 0,
        Up = 1,
    }

    private enum ClickState
    {
        None,
        BeginTouch,
        Hold,
    }

    public void SetState(State state)
    {
        if (!IsRunning)
        {
            return;
        }

        if (state == State.Down && _state == ClickState.None)
        {
            _state = ClickState.BeginTouch;
            _holdTime = Clock.Time + TimeToPress;
        }
        else if (state == State.Up && _state != ClickState.None)
        {
            var wasHeld = _state == ClickState.Hold;
            _state = ClickState.None;
            Raise(wasHeld ? ButtonEventArgs.EventType.HoldEnd : ButtonEventArgs.EventType.Click);
        }
    }

    public void OnPointerDown(PointerEventData pointer) => SetState(State.Down);

    public void OnPointerUp(PointerEventData pointer)
    {
        // A press that was taken away is no click, but a hold must still be told that it has ended.
        if (pointer.IsCancelled && _state == ClickState.BeginTouch)
        {
            _state = ClickState.None;
        }

        SetState(State.Up);
    }

    protected override void OnUpdate()
    {
        if (_state == ClickState.BeginTouch && Clock.Time >= _holdTime)
        {
            _state = ClickState.Hold;
            Raise(ButtonEventArgs.EventType.HoldBegin);
        }
    }

    protected override void OnDisable() => _state = ClickState.None;

    private void Raise(ButtonEventArgs.EventType type) => OnButtonEvent?.Invoke(this, new ButtonEventArgs(type));
}
