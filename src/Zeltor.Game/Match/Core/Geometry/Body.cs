namespace Zeltor.Match.Core;

/// <summary>Holds a circle's diameter and scales its node to it. The node's picture is one unit across.</summary>
public class Body : Component, IBody
{
    private IBodyRenderer? _bodyRenderer;

    public float Radius => Size * 0.5f;

    public float Size { get; private set; }

    public float Area => MathGeometry.CircleAreaFromSize(Size);

    public Vector2 Position => Node.Position;

    public Node SceneObject => Node;

    public virtual void SetSize(float size) => Resize(size);

    public void SetSizeArea(float area) => SetSize(MathGeometry.CircleSizeFromArea(area));

    public virtual void ChangeSizeArea(float deltaArea) => SetSizeArea(Area + deltaArea);

    public void SetPosition(Vector2 position) => Node.Position = position;

    /// <summary>For a picture that comes after the body, where the match is shown.</summary>
    public void ShowWith(IBodyRenderer renderer)
    {
        _bodyRenderer = renderer;
        renderer.SetLayerOrder(Size);
    }

    protected override void OnWake()
    {
        _bodyRenderer = Node.Find<IBodyRenderer>();
        Resize(Node.LocalScale.X);
    }

    private void Resize(float size)
    {
        Size = size;
        Node.LocalScale = new Vector2(size);
        _bodyRenderer?.SetLayerOrder(size);
    }
}
