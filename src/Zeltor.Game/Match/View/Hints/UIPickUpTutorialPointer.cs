namespace Zeltor.Match.View;

/// <summary>A few words in the arena that point to the right, of one size on the screen at any zoom.</summary>
public sealed class UIPickUpTutorialPointer : Component
{
    private const float FadeSeconds = 0.2f;

    [Inject] private readonly GameCameraSettings _cameraSettings = null!;

    private float _textWidth;

    /// <summary>The text ends at its parent.</summary>
    public required WorldLabel TextField { get; init; }

    public required RenderGroup Group { get; init; }

    public required float ShownAlpha { get; init; }

    /// <summary>
    /// Where the match screen's panels begin, in UI units from each side of the window. Under a panel, a pointer
    /// would read as part of it, so it fades out until it is clear of the ellipse inside these insets.
    /// </summary>
    public required Vector2 PanelInsets { get; init; }

    public void SetText(string text)
    {
        TextField.Text = text;
        _textWidth = Typeface.Of(TextField.Weight).Measure(text, TextField.FontSize);
        TextField.Node.LocalPosition = new Vector2(-_textWidth * 0.5f, 0f);
    }

    protected override void OnEnable() => Group.Alpha = 0f;

    protected override void OnLateUpdate()
    {
        if (Engine.Renderer.MainCamera is not { } camera)
        {
            return;
        }

        Node.LocalScale = new Vector2(camera.OrthographicSize / _cameraSettings.StartZoom);
        var textStart = TextField.Node.Parent!.Position - new Vector2(_textWidth * Node.LocalScale.X, 0f);
        var isClear = IsClearOfPanels(camera, Node.Position) && IsClearOfPanels(camera, textStart);
        var step = ShownAlpha * Clock.DeltaTime / FadeSeconds;
        Group.Alpha = Scalar.MoveTowards(Group.Alpha, isClear ? ShownAlpha : 0f, step);
    }

    private bool IsClearOfPanels(Camera camera, Vector2 world)
    {
        var point = Engine.UI.FromScreen(camera.WorldToScreen(world));
        var radii = (Engine.UI.Viewport.Size * 0.5f) - PanelInsets;
        return (point / radii).LengthSquared() <= 1f;
    }
}
