using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Draws food towards the body. In a local match this is all there is to the magnet.</summary>
public sealed class MagnetBodyVfx : BodyVFX, ITriggerListener
{
    private const int UpdateInterval = 2;

    private CircleCollider _magnetCollider = null!;

    public required MagnetPassiveAbility MagnetBaseSettings { get; init; }

    /// <summary>The picture of the reach, drawn for a radius of one.</summary>
    public required Node Field { get; init; }

    public override void Play(float creationTime, bool isLocal)
    {
        UpdateMagnetSize();
        base.Play(creationTime, isLocal);
    }

    public void OnTriggerStay(Collider other)
    {
        var share = MagnetBaseSettings.MagnetSpeed * Clock.FixedStep;
        other.Node.Position = Vectors.Lerp(other.Node.Position, Node.Position, share);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _magnetCollider = Node.Get<CircleCollider>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Clock.FrameCount % UpdateInterval == 0)
        {
            UpdateMagnetSize();
        }
    }

    private void UpdateMagnetSize()
    {
        var bodySize = Node.Scale.X;
        if (bodySize > 0f)
        {
            _magnetCollider.Radius = MagnetBaseSettings.GetReach(bodySize * 0.5f) / bodySize;
            Field.LocalScale = new Vector2(_magnetCollider.Radius);
        }
    }
}
