namespace Zeltor.Match.View;

/// <summary>A few words in the arena that point to the right, of one size on the screen at any zoom.</summary>
public sealed class UIPickUpTutorialPointer : Component
{
    [Inject] private readonly GameCameraSettings _cameraSettings = null!;

    /// <summary>The text ends at its parent.</summary>
    public required WorldLabel TextField { get; init; }

    public void SetText(string text)
    {
        TextField.Text = text;
        var width = Typeface.Of(TextField.Weight).Measure(text, TextField.FontSize);
        TextField.Node.LocalPosition = new Vector2(-width * 0.5f, 0f);
    }

    protected override void OnLateUpdate()
    {
        if (Engine.Renderer.MainCamera is { } camera)
        {
            Node.LocalScale = new Vector2(camera.OrthographicSize / _cameraSettings.StartZoom);
        }
    }
}
