namespace Zeltor.Match.Core;

/// <summary>Gives entities their points of interest.</summary>
public static class NetEntityExtension
{
    /// <summary>The entity's own colliders become its shape.</summary>
    public static NetworkPOI AddPOI(this NetEntity entity) => entity.Node.Add(new NetworkPOI());

    /// <summary>A box of its own becomes the entity's shape.</summary>
    public static NetworkPOI ActivatePOI(this NetEntity entity, Vector2 size, int layer)
    {
        var node = entity.Node.AddChild(new Node("POI") { Layer = layer });
        node.Add(new BoxCollider { IsTrigger = true, Size = size });
        return node.Add(new NetworkPOI());
    }
}
