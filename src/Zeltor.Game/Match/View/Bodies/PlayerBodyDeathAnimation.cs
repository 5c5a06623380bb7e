namespace Zeltor.Match.View;

/// <summary>Shrinks the picture of a killed body away, and leaves a burst in its colour.</summary>
public sealed class PlayerBodyDeathAnimation(BodySettings settings, BodySkin bodySkin) : Component
{
    protected override void OnStart()
    {
        SoundManager.Instance.PlayOnNewTransform(SoundType.SFX.BodyDeath, Node);
        var size = Node.LocalScale;
        Node.TweenScale(size * settings.DeathAnimationScaleInEndValue, settings.DeathAnimationTime)
            .WithEase(settings.DeathAnimationEase)
            .OnComplete(() =>
            {
                CreateDeathVfx(size);
                Node.Destroy();
            });
    }

    private void CreateDeathVfx(Vector2 size)
    {
        if (settings.DeathAnimationParticle is not { } template)
        {
            return;
        }

        var burst = Engine.Spawn(template, position: Node.Position);
        burst.LocalScale = size;
        burst.Add(new VfxAutoDestroyer());
        burst.FindAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Color = bodySkin.ShellColor);
    }
}
