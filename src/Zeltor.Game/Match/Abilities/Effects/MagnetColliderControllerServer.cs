namespace Zeltor.Match.Abilities;

/// <summary>Gives a body a second, wider trigger that meets only food, and keeps it in step with the body.</summary>
public sealed class MagnetColliderControllerServer(IPlayerBody body, MagnetPassiveAbility magnet) : Component
{
    private const int UpdateInterval = 2;

    private CircleCollider _magnetCollider = null!;

    public void Terminate()
    {
        if (!IsDestroyed)
        {
            _magnetCollider.Node.Destroy();
            Remove();
        }
    }

    protected override void OnWake()
    {
        var field = new Node("MangetCollider") { Layer = LayersConstants.MagnetLayer };
        _magnetCollider = field.Add(new CircleCollider { IsTrigger = true, Radius = magnet.GetReach(body.Radius) });
        Node.AddChild(field);
    }

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % UpdateInterval == 0)
        {
            _magnetCollider.Radius = magnet.GetReach(body.Radius);
        }
    }
}
