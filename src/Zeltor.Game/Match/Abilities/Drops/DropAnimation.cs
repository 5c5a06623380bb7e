namespace Zeltor.Match.Abilities;

/// <summary>Lands and bobs the picture of a supply drop.</summary>
public sealed class DropAnimation : Component
{
    // A dedicated host binds no client settings, and never runs this.
    [Inject(Optional = true)] private readonly DropAnimationSettings _settings = null!;

    private float _lifeTime;

    protected override void OnUpdate()
    {
        _lifeTime += Clock.DeltaTime;
        Node.LocalScale = new Vector2(_settings.LandingScaleCurve.Evaluate(_lifeTime));
        if (_settings is { IsNeedYPositionAnimation: true, YPositionAnimationCurve: { Duration: > 0f } curve })
        {
            Node.LocalPosition = new Vector2(0f, curve.Evaluate(_lifeTime % curve.Duration));
        }
    }
}
