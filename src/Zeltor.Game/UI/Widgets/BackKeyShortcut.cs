namespace Zeltor.UI;

/// <summary>Lets the back key press the button on its node, whenever a touch would reach that button.</summary>
public sealed class BackKeyShortcut : Component
{
    private int _enabledFrame;
    private bool _isPressed;

    protected override void OnEnable() => (_enabledFrame, _isPressed) = (Clock.FrameCount, false);

    // The key that opened a screen must not close it too.
    protected override void OnUpdate() => _isPressed =
        Engine.Input.WasPressed(Key.Escape) && Clock.FrameCount != _enabledFrame && Engine.UI.TakesTouch(Node);

    // Only after every such button has looked, or one press would also close the screen that it uncovers.
    protected override void OnLateUpdate()
    {
        if (_isPressed)
        {
            Node.Get<Button>().Click();
        }
    }
}
