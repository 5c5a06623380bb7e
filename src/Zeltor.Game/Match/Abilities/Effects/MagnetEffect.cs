namespace Zeltor.Match.Abilities;

/// <summary>
/// On a dedicated host, lets each body eat the food within the magnet's reach. In a local match the magnet's visual
/// does the work instead, by moving the food.
/// </summary>
public sealed class MagnetEffect(MagnetPassiveAbility magnet, EffectTerms terms) : BaseEffect(terms)
{
    private readonly List<MagnetColliderControllerServer> _controllers = [];

    public override void ApplyEffectServer(IPlayerBody body)
    {
        if (!body.SceneObject.Engine.Network.IsSinglePlayer)
        {
            _controllers.Add(body.SceneObject.Add(new MagnetColliderControllerServer(body, magnet)));
        }
    }

    public override void StopServerEffect()
    {
        _controllers.ForEach(static controller => controller.Terminate());
        _controllers.Clear();
    }

    protected override void Begin()
    {
    }

    protected override void Complete()
    {
    }
}
