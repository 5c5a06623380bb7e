namespace Zeltor.Client;

/// <summary>Lays a quad in the world over a rectangle of the UI, so that a world effect can show on a screen.</summary>
public sealed class UIQuadCreator : Component
{
    private BoxRenderer? _uiQuadRenderer;
    private Routine? _creating;

    /// <summary>The quad, once it is made.</summary>
    public Node? UIQuad { get; private set; }

    /// <summary>The quad's own copy of its material.</summary>
    public QuadMaterial? Material { get; private set; }

    public bool IsUIQuadSetted => UIQuad is not null;

    public bool IsUIQuadRendererSetted => _uiQuadRenderer is not null;

    /// <summary>Makes the quad in the next frame, when the rectangle has been laid out.</summary>
    public void Create(UIRect rectangle, QuadMaterial? material, string quadName, Action? complete)
    {
        _creating?.Stop();
        _creating = StartRoutine(CreateNextFrame(rectangle, material, quadName, complete));
    }

    public void SetActive(bool isActive)
    {
        if (UIQuad is not null)
        {
            UIQuad.IsActive = isActive;
        }
    }

    public void SetMaterialPropertyFloatValue(string propertyName, float value) =>
        Material?.SetFloat(propertyName, value);

    /// <summary>Without a material the quad is not drawn.</summary>
    public void SetUIQuadMaterial(QuadMaterial? material)
    {
        if (_uiQuadRenderer is null)
        {
            return;
        }

        Material = material?.Copy();
        _uiQuadRenderer.Color = material?.Color ?? _uiQuadRenderer.Color;
        _uiQuadRenderer.IsEnabled = material is not null;
    }

    public void Dispose()
    {
        UIQuad?.Destroy();
        (UIQuad, _uiQuadRenderer) = (null, null);
    }

    private IEnumerator<Wait> CreateNextFrame(
        UIRect rectangle, QuadMaterial? material, string quadName, Action? complete)
    {
        yield return Wait.NextFrame;
        CreateUIQuad(rectangle, material, quadName, complete);
    }

    private void CreateUIQuad(UIRect rectangle, QuadMaterial? material, string quadName, Action? complete)
    {
        UIQuad = Node.AddChild(quadName);
        _uiQuadRenderer = UIQuad.Add(new BoxRenderer());
        if (material is not null)
        {
            SetUIQuadMaterial(material);
        }

        var camera = Engine.Renderer.MainCamera ?? throw new InvalidOperationException("No camera shows the world.");
        var area = Engine.UI.ScreenRect(rectangle.Node);
        var size = area.Size / camera.PixelsPerUnit;
        UIQuad.LocalScale = new Vector2(MathF.Min(size.X, size.Y));
        UIQuad.Position = camera.ScreenToWorld(area.Center);
        complete?.Invoke();
    }
}
