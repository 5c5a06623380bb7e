namespace Zeltor.Match.Core;

/// <summary>Layers and pair rules of the bodies' colliders.</summary>
public static class PlayerBodyPhysicsHelper
{
    public static int PhysicTypeToLayer(PlayerBodyPhysicType type) => type switch
    {
        PlayerBodyPhysicType.ClientBody => LayersConstants.ClientLayer,
        PlayerBodyPhysicType.ServerBody => LayersConstants.ServerLayer,
        PlayerBodyPhysicType.LocalBody => LayersConstants.LocalClientLayer,
        _ => LayersConstants.DefaultLayer,
    };

    /// <summary>Lets a body pass through each of the others for good.</summary>
    public static void IgnoreCollisions(IPlayerBody body, IReadOnlyList<IPlayerBody> others)
    {
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i].PhysicalBody.BodyCollider is { } otherCollider)
            {
                body.PhysicalBody.BodyCollider?.IgnoreCollision(otherCollider);
            }
        }
    }
}
