using System.Runtime.InteropServices;

namespace Zuzared.Engine.Platform;

/// <summary>A finger on the screen, or the mouse while its button is down.</summary>
public readonly record struct PressedPointer(int Id, Vector2 Position);

/// <summary>
/// The player's input, as this frame's events and as the state they add up to. It is fed from a queue rather than
/// polled, so a press and release between two frames is not lost.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly List<PressedPointer> _pointers = [];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];
    private List<InputEvent> _queued = [];
    private List<InputEvent> _current = [];

    /// <summary>This frame's events, in the order they happened.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>The pointers that are down after this frame's events, oldest first.</summary>
    public ReadOnlySpan<PressedPointer> Pointers => CollectionsMarshal.AsSpan(_pointers);

    public Vector2 MousePosition { get; private set; }

    /// <summary>Whether the mouse is over the window: it has moved or pressed there since it last left.</summary>
    public bool HasMouse { get; private set; }

    public Vector2 WheelDelta { get; private set; }

    /// <summary>Set while a text field has the focus, so that the host turns key strokes into text.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public bool WasReleased(Key key) => _released[(int)key];

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => _queued.Add(inputEvent);

    /// <summary>Lets go of everything: a window that loses the focus never hears of the real releases.</summary>
    public void ReleaseAll()
    {
        foreach (var pointer in _pointers)
        {
            Post(InputEvent.PointerCancel(pointer.Id, pointer.Position));
        }

        for (var key = 0; key < KeyCount; key++)
        {
            if (_held[key])
            {
                Post(InputEvent.KeyUp((Key)key));
            }
        }

        // Nor does it hear where the mouse goes, until the mouse moves over it again.
        if (HasMouse)
        {
            Post(InputEvent.MouseLeave());
        }
    }

    /// <summary>Makes the queued events this frame's.</summary>
    internal void BeginFrame()
    {
        (_current, _queued) = (_queued, _current);
        _queued.Clear();
        Array.Clear(_pressed);
        Array.Clear(_released);
        WheelDelta = Vector2.Zero;

        foreach (var inputEvent in _current)
        {
            Apply(inputEvent);
        }
    }

    private void Apply(in InputEvent inputEvent)
    {
        var key = (int)inputEvent.Key;
        switch (inputEvent.Kind)
        {
            case InputEventKind.KeyDown:
                _pressed[key] |= !inputEvent.IsRepeat;
                _held[key] = true;
                break;
            case InputEventKind.KeyUp:
                _released[key] |= _held[key];
                _held[key] = false;
                break;
            case InputEventKind.Wheel:
                (WheelDelta, HasMouse) = (WheelDelta + inputEvent.WheelDelta, true);
                break;
            case InputEventKind.Text:
                break;
            case InputEventKind.PointerLeave:
                HasMouse = false;
                break;
            default:
                ApplyPointer(inputEvent);
                break;
        }
    }

    private void ApplyPointer(in InputEvent inputEvent)
    {
        var pointer = new PressedPointer(inputEvent.PointerId, inputEvent.Position);
        if (pointer.Id == InputEvent.MouseId)
        {
            (MousePosition, HasMouse) = (pointer.Position, true);
        }

        var index = IndexOfPointer(pointer.Id);
        if (index < 0)
        {
            if (inputEvent.Kind == InputEventKind.PointerDown)
            {
                _pointers.Add(pointer);
            }
        }
        else if (inputEvent.Kind is InputEventKind.PointerUp or InputEventKind.PointerCancel)
        {
            _pointers.RemoveAt(index);
        }
        else
        {
            _pointers[index] = pointer;
        }
    }

    private int IndexOfPointer(int id)
    {
        for (var i = 0; i < _pointers.Count; i++)
        {
            if (_pointers[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }
}
