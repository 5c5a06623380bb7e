namespace Zeltor.Match.Core;

/// <summary>A visual that plays once on every peer in range, and goes when the host's particles have.</summary>
public sealed class ServerEffect : EntityBehaviour<IServerEffectVFX>
{
    private readonly List<ParticleEmitter> _emitters = [];

    public void SetPosition(Vector2 position) => Node.Position = position;

    /// <summary>Only the host sets it. The scale is limited to what the state can carry.</summary>
    public void SetScale(float scale)
    {
        if (!Entity.IsOwner)
        {
            return;
        }

        State.Scale = scale;

        // The change callback comes a step later, by when the first frame would have been drawn too small.
        ApplyScale();
    }

    public override void Attached()
    {
        State.Transform.Bind(Node);
        State.AddCallback(nameof(State.Scale), ApplyScale);
        Node.FindAllInChildren(_emitters);
    }

    protected override void OnUpdate()
    {
        if (Entity is { IsAttached: true, IsOwner: true } && !_emitters.Exists(static emitter => emitter.IsAlive))
        {
            Network.Destroy(Entity);
        }
    }

    private void ApplyScale() => Node.LocalScale = new Vector2(State.Scale);
}
