namespace Zeltor.Match.View;

/// <summary>Shows mass leaving a body. Its drops keep their size, and come from all around the rim.</summary>
public sealed class BleedBodyVFX : BodyVFX
{
    // A huge body would otherwise shed drops as large as its rivals.
    private const float LargestDropScale = 8f;

    private ParticleEmitter _drops = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _drops = InnerVfxGO.FindInChildren<ParticleEmitter>()!;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var shrinkage = MathF.Max(1f, Node.Scale.X / LargestDropScale);
        _drops.Node.LocalScale = new Vector2(1f / shrinkage);
        _drops.Radius = 0.5f * shrinkage;
    }
}
