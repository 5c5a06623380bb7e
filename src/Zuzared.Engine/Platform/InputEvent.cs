namespace Zuzared.Engine.Platform;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    PointerCancel,

    /// <summary>The mouse has left the window, and its position means nothing until it moves again.</summary>
    PointerLeave,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are real pixels from the window's bottom-left corner.</summary>
public readonly record struct InputEvent
{
    /// <summary>The pointer id of the mouse; touches count from 0.</summary>
    public const int MouseId = -1;

    public InputEventKind Kind { get; private init; }

    public int PointerId { get; private init; }

    public Vector2 Position { get; private init; }

    /// <summary>Notches turned; y is positive away from the player.</summary>
    public Vector2 WheelDelta { get; private init; }

    public Key Key { get; private init; }

    /// <summary>Whether a key-down comes from holding the key, which only text editing cares about.</summary>
    public bool IsRepeat { get; private init; }

    public string? Text { get; private init; }

    public static InputEvent PointerDown(int id, Vector2 position) => Pointer(InputEventKind.PointerDown, id, position);

    public static InputEvent PointerMove(int id, Vector2 position) => Pointer(InputEventKind.PointerMove, id, position);

    public static InputEvent PointerUp(int id, Vector2 position) => Pointer(InputEventKind.PointerUp, id, position);

    /// <summary>The system took the pointer away: a release that must not click.</summary>
    public static InputEvent PointerCancel(int id, Vector2 position) =>
        Pointer(InputEventKind.PointerCancel, id, position);

    public static InputEvent MouseLeave() => new() { Kind = InputEventKind.PointerLeave, PointerId = MouseId };

    public static InputEvent Wheel(Vector2 position, Vector2 delta) =>
        new() { Kind = InputEventKind.Wheel, PointerId = MouseId, Position = position, WheelDelta = delta };

    public static InputEvent KeyDown(Key key, bool isRepeat = false) =>
        new() { Kind = InputEventKind.KeyDown, Key = key, IsRepeat = isRepeat };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    public static InputEvent TextTyped(string text) => new() { Kind = InputEventKind.Text, Text = text };

    private static InputEvent Pointer(InputEventKind kind, int id, Vector2 position) =>
        new() { Kind = kind, PointerId = id, Position = position };
}
