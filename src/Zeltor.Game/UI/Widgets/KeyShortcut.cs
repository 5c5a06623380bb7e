namespace Zeltor.UI;

/// <summary>Lets a key click the button on its node, whenever a touch could.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    private const float PressedScale = 0.9f;
    private const float ReleaseSeconds = 0.2f;

    private int _enabledFrame;
    private bool _isPressed;

    protected override void OnEnable() => (_enabledFrame, _isPressed) = (Clock.FrameCount, false);

    // The key that opened a screen must not close it too.
    protected override void OnUpdate() =>
        _isPressed = Engine.Input.WasPressed(key) && Clock.FrameCount != _enabledFrame && Engine.UI.TakesTouch(Node);

    // Only after every shortcut has looked, or one press would also act on the screen that it uncovers.
    protected override void OnLateUpdate()
    {
        if (_isPressed)
        {
            Node.LocalScale = new Vector2(PressedScale);
            Node.TweenScale(1f, ReleaseSeconds).WithEase(Easing.OutBack);
            Node.Get<Button>().Click();
        }
    }
}
