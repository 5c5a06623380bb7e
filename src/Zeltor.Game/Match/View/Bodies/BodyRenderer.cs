namespace Zeltor.Match.View;

/// <summary>Sorts a circle's picture by its size, so that it covers all smaller ones.</summary>
public sealed class BodyRenderer(Renderer renderer) : Component, IBodyRenderer
{
    public static int OrderOf(float size) => (int)(size * LayersConstants.BodyLayerOrderFactor);

    public void SetLayerOrder(float size) => renderer.SortingOrder = OrderOf(size);

    protected override void OnWake() => Node.Find<Body>()?.ShowWith(this);
}
