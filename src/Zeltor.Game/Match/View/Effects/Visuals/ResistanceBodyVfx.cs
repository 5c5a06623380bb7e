namespace Zeltor.Match.View;

/// <summary>Throws sparks for as long as a larger enemy is biting.</summary>
public sealed class ResistanceBodyVfx : BodyVFX
{
    public required ParticleEmitter Sparks { get; init; }

    public override void SetActiveOnCollision(bool isActive)
    {
        if (isActive)
        {
            Sparks.Play();
        }
        else
        {
            Sparks.Stop();
            Sparks.Clear();
        }
    }
}
