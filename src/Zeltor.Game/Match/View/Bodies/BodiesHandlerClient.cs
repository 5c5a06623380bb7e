
/*
 * Matches bodies with their players, whichever signal comes first. A body whose player is known is
 * set up at once; otherwise it waits in a list until that player's connected signal arrives. Both
 * paths end in Setup, which gives the body its skin, name, running effects, stamina and physics
 * type.
 */
namespace Zeltor.Match.View;

/// <summary>Dresses each body as soon as this peer knows both the body and its player.</summary>
public sealed class BodiesHandlerClient(
    PlayersContainer playersContainer, IPlayerEffectsVfxTimeHandlerClient vfxTimeHandler)
{
    private readonly List<IPlayerBody> _bodiesWithoutPlayer = [];

    public void SetupPlayerBody(BodyAttachedSignal signal)
    {
        if (playersContainer.GetPlayer(signal.PlayerBody.PlayerId) is { } player)
        {
            Setup(signal.PlayerBody, player);
        }
        else
        {
            _bodiesWithoutPlayer.Add(signal.PlayerBody);
        }
    }

    public void SetupConnectedPlayer(PlayerConnectedSignal signal)
    {
        // Bodies that died while waiting are dropped first, whoever owned them, so that no dead
        // body is set up.
        _bodiesWithoutPlayer.RemoveAll(static body => !body.IsAlive);
        // FindAll returns a new list, which lets the loop remove from the waiting list without
        // disturbing its own enumeration.
        foreach (var body in _bodiesWithoutPlayer.FindAll(body => body.PlayerId == signal.Player.UserData.Id))
        {
            _bodiesWithoutPlayer.Remove(body);
            Setup(body, signal.Player);
        }
    }

    private void Setup(IPlayerBody body, ZeltorPlayer player)
    {
        var (user, isLocal) = (player.UserData, player.PlayerData.IsLocal);
        body.Setup(user.AvatarId, user.Name, isLocal, user.IsGoldSkin);
        ShowRunningEffects(body, player);
        player.PlayerStaminaSystemClient?.SetupNewBody(body);
        body.PhysicalBody.SetPhysicType(isLocal ? PlayerBodyPhysicType.LocalBody : PlayerBodyPhysicType.ClientBody);

        // On the host the body factory lists the body, once it has its size.
        if (!body.Entity.IsOwner)
        {
            player.PlayerBodyContainer.AddBody(body);
        }
    }

    /// <summary>
    /// Effects that began before this body appeared are replayed on it. A player without client
    /// effect data counts as having none.
    /// </summary>
    private void ShowRunningEffects(IPlayerBody body, ZeltorPlayer player)
    {
        foreach (var vfxData in player.PlayerEffectsDataContainerClient?.VfxDatas ?? [])
        {
            body.EnableVfx(vfxData);
            if (body.IsLocal)
            {
                vfxTimeHandler.CheckEffectFadeAndActivateIfNeeded(body, vfxData.EffectLocalId);
            }
        }
    }
}
