namespace Zeltor.Client;

/// <summary>Destroys its node once all particles on and under it have died.</summary>
public sealed class VfxAutoDestroyer : Component
{
    private readonly List<ParticleEmitter> _mainParticleSystems = [];

    public bool IsDestroyOnDisable { get; init; }

    /// <summary>Emits no more, and lets the living particles finish.</summary>
    public void Stop() => _mainParticleSystems.ForEach(static emitter => emitter.Stop());

    public void Destroy() => Node.Destroy();

    protected override void OnWake() => Node.FindAllInChildren(_mainParticleSystems);

    protected override void OnUpdate()
    {
        if (!_mainParticleSystems.Exists(static emitter => emitter.IsAlive))
        {
            Destroy();
        }
    }

    protected override void OnDisable()
    {
        if (IsDestroyOnDisable)
        {
            Destroy();
        }
    }
}
