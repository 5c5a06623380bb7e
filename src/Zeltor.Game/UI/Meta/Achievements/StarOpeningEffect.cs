namespace Zeltor.UI;

/// <summary>A burst of light that grows and fades where a star opens, and then removes itself.</summary>
public sealed class StarOpeningEffect : Component
{
    public required OpacityGroup Group { get; init; }

    public float Seconds { get; init; } = 0.4f;

    public float EndScale { get; init; } = 1.8f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector2(0.4f);
        Node.TweenScale(EndScale, Seconds).WithEase(Easing.OutCubic);
        Group.TweenFade(0, Seconds).WithEase(Easing.InQuad).OnComplete(Node.Destroy);
    }
}
