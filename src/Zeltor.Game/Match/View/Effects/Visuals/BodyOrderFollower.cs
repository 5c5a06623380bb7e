namespace Zeltor.Match.View;

/// <summary>Sorts a visual with the body that it is scaled to, so that a larger body covers both.</summary>
public sealed class BodyOrderFollower(RenderGroup group) : Component
{
    protected override void OnLateUpdate() => group.SortingOrder = BodyRenderer.OrderOf(Node.Scale.X);
}
