namespace Zeltor.Tutorial;

/// <summary>Lets a thing arrive a size too large and bounce down to its own size.</summary>
public sealed class AwakeEaseBounce : Component
{
    public const float StartValue = 1.5f;

    public float EndValue => 1f;

    public float Duration => 0.5f;

    public Easing Ease => Easing.OutBounce;

    protected override void OnWake() => Node.LocalScale = new Vector2(StartValue);

    protected override void OnStart() => Node.TweenScale(EndValue, Duration).WithEase(Ease);
}
