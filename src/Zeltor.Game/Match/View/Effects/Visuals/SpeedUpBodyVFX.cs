namespace Zeltor.Match.View;

/// <summary>A trail in the body's own colour, which turns and stretches with its motion.</summary>
public sealed class SpeedUpBodyVFX : BodyVFX
{
    /// <summary>The speed, in world units a second, at which the trail has its full length.</summary>
    private const float SpeedScaleCoefficient = 10f;

    /// <summary>The share of the way to its goal that the trail moves in a frame.</summary>
    private const float Smoothing = 0.2f;

    private Vector2 _previousPosition;

    public required ParticleEmitter InnerParticleSystem { get; init; }

    /// <summary>Drawn for a body that moves to the right.</summary>
    public required Node Trail { get; init; }

    public override void Play(float creationTime, bool isLocal)
    {
        InnerParticleSystem.Color = Node.FindInParents<BodySkin>()!.ShellColor.WithAlpha(InnerParticleSystem.Color.A);
        Trail.LocalScale = Vector2.UnitY;
        _previousPosition = Node.DrawPosition;
        base.Play(creationTime, isLocal);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Clock.DeltaTime > 0f)
        {
            FollowMotion();
        }
    }

    private void FollowMotion()
    {
        var velocity = (Node.DrawPosition - _previousPosition) / Clock.DeltaTime;
        _previousPosition = Node.DrawPosition;
        var length = Scalar.Clamp01(velocity.Length() / SpeedScaleCoefficient);
        Trail.LocalScale = new Vector2(Scalar.Lerp(Trail.LocalScale.X, length, Smoothing), 1f);
        if (length > 0f)
        {
            InnerVfxGO.Rotation += Scalar.DeltaAngle(InnerVfxGO.Rotation, velocity.Angle()) * Smoothing;
        }
    }
}
