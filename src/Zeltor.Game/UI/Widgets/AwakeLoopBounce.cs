namespace Zeltor.UI;

/// <summary>Bobs its node up and down for ever.</summary>
public sealed class AwakeLoopBounce : Component
{
    public required float Distance { get; init; }

    /// <summary>Seconds of one way.</summary>
    public required float Duration { get; init; }

    public Easing Ease { get; init; } = Easing.InOutSine;

    protected override void OnStart() => Node
        .TweenLocalMove(Node.LocalPosition + new Vector2(0f, Distance), Duration)
        .WithEase(Ease)
        .WithLoops(Tween.Forever, LoopMode.BackAndForth);
}
