/*
 * Turns the current stick's deflection into a steering direction on each tick, and raises the back
 * event on Escape. Without a stick, Direction keeps its last value.
 */
namespace Zeltor.Match.View;

/// <summary>The local player's steering direction, and the back key.</summary>
public sealed class InputManager(InputSettings inputSettings, JoystickHandler joystickHandler, InputState input)
    : ITickable, IPlayerSteering
{
    static InputManager() => Ambient.OnShutdown(() => OnInputBack = null);

    public static event Action? OnInputBack;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; set; }

    public void MoveBack() => OnInputBack?.Invoke();

    public void Tick()
    {
        if (input.WasPressed(Key.Escape))
        {
            MoveBack();
        }

        if (joystickHandler.CurrentJoystick is { } joystick)
        {
            // With a delta of 0.5, a deflection of 0.25 steers at 0.5, and any from 0.5 up steers
            // at full.
            Direction = (joystick.InputVector / inputSettings.JoystickForceInputDelta).ClampLength(1f);
        }
    }
}
