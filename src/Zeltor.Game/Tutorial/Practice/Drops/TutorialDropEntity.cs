namespace Zeltor.Tutorial;

/// <summary>The practice supply drop, opened by standing on it for a while.</summary>
public sealed class TutorialDropEntity : Component, ICollisionObject
{
    private readonly List<ParticleEmitter> _emitters = [];

    public ObjectType Type => ObjectType.Drop;

    /// <summary>How many bodies, of any player, touch the drop now.</summary>
    public int HandsCount { get; set; }

    protected override void OnWake()
    {
        Node.FindAllInChildren(_emitters);
        for (var i = 0; i < _emitters.Count; i++)
        {
            _emitters[i].Node.IsActive = true;
        }
    }
}
