namespace Zeltor.Match.View;

/// <summary>Shrinks the picture of a killed body away, and leaves a burst in its colour.</summary>
public sealed class PlayerBodyDeathAnimation(BodySettings settings, BodySkin bodySkin) : Component
{
    private Vector2 _size;

    /// <summary>Where the body died, so that the sound stays although the picture goes.</summary>
    public void PlayDeathSound() => SoundManager.Instance.PlayOnNewTransform(SoundType.SFX.BodyDeath, Node);

    public void StartAnimation()
    {
        PlayDeathSound();
        StartTweening();
    }

    public void StartTweening()
    {
        _size = Node.LocalScale;
        Node.TweenScale(_size * settings.DeathAnimationScaleInEndValue, settings.DeathAnimationTime)
            .WithEase(settings.DeathAnimationEase)
            .OnComplete(() =>
            {
                CreateDeathVfx();
                Node.Destroy();
            });
    }

    public void CreateDeathVfx()
    {
        if (settings.DeathAnimationParticle is not { } template)
        {
            return;
        }

        var burst = Engine.Spawn(template, position: Node.Position);
        burst.LocalScale = _size;
        burst.Add(new VfxAutoDestroyer());
        var color = bodySkin.ShellColor.WithAlpha(1f);
        burst.FindAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Color = color);
    }

    protected override void OnStart() => StartAnimation();
}
