namespace Zeltor.Match.View;

/// <summary>Lets a key click the button on its node, whenever a touch could.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    private const float PressedScale = 0.9f;
    private const float ReleaseSeconds = 0.2f;

    protected override void OnUpdate()
    {
        if (Engine.Input.WasPressed(key) && Engine.UI.TakesTouch(Node))
        {
            Node.LocalScale = new Vector2(PressedScale);
            Node.TweenScale(1f, ReleaseSeconds).WithEase(Easing.OutBack);
            Node.Get<Button>().Click();
        }
    }
}
