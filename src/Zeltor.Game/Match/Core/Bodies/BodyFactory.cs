using Zeltor.NPC;

namespace Zeltor.Match.Core;

/// <summary>Creates a body for a player on the host.</summary>
public sealed class BodyFactory(PlayerSettings playerSettings, PhysicsSettings physicsSettings, GameEngine engine)
{
    /// <summary>A body of the size that players start with.</summary>
    public IPlayerBody CreateBody(ZeltorPlayer owner, Vector2 position) =>
        CreateNewBody(owner, position, playerSettings.Body.DefaultSize);

    /// <summary>A body of a given logical diameter.</summary>
    public IPlayerBody CreateNewBody(ZeltorPlayer owner, Vector2 position, float size)
    {
        var prefab = engine.Network.IsSinglePlayer ? NetPrefabs.SinglePlayerBody : NetPrefabs.ZeltorPlayerBody;
        var entity = engine.Network.Instantiate(prefab, new PlayerBodyToken { UserId = owner.UserData.Id }, position);
        entity.Node.Name = owner.UserData.Name;
        entity.AddPOI();

        var body = entity.Node.Get<IPlayerBody>();
        body.SetSize(size);
        body.PhysicalBody.SetPhysicType(PlayerBodyPhysicType.ServerBody);
        body.PhysicalBody.SetDrag(playerSettings.Move.Drag);
        engine.Spawn(physicsSettings.DangerCheckerPrefab, entity.Node);
        entity.Node.Add(new PlayerBodyPriorityProvider(owner, body));

        AssignControlToClient(owner.Connection, body);
        owner.PlayerBodyContainer.AddBody(body);
        return body;
    }

    /// <summary>Hands the body to a connection; without one, nothing happens.</summary>
    public void AssignControlToClient(NetConnection? connection, IPlayerBody body)
    {
        if (connection is not null)
        {
            body.Entity.AssignControl(connection);
        }
    }
}
