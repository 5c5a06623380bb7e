namespace Zeltor.Match.View;

/// <summary>A stick that stays in its corner, and jumps to wherever it is pressed.</summary>
public class FixedJoystick : Joystick;
