namespace Zeltor.Match.View;

/// <summary>A stick that appears under the pointer, anywhere on its area, and is hidden otherwise.</summary>
public sealed class FloatingJoystick : Joystick
{
    public override void Reset()
    {
        base.Reset();
        Background.Node.IsActive = false;
    }

    protected override void OnGrabbed(PointerEventData pointer)
    {
        Background.Node.Position = Engine.UI.FromScreen(pointer.Position);
        Background.Node.IsActive = true;
    }
}
