namespace Zeltor.Match.Core;

/// <summary>Creates the networked objects of a level on the host.</summary>
public interface IObjectFactory
{
    Node Create(ISpawnableObjectData data, Vector2 position);

    /// <summary>Without a parent, the object lies at the top of the scene.</summary>
    Node Create(Template template, Node? parent, Vector2 position);
}

/// <summary>Gives each object its point of interest, and gathers the objects of a kind under one node.</summary>
public sealed class ObjectFactory(GameEngine engine) : IObjectFactory
{
    private readonly Dictionary<string, Node> _groups = [];

    public Node Create(ISpawnableObjectData data, Vector2 position)
    {
        var sceneObject = Create(data.Prefab, GroupOf(data.GroupTag), position);
        data.AddRequiredComponents(sceneObject);
        return sceneObject;
    }

    public Node Create(Template template, Node? parent, Vector2 position) =>
        engine.Network.Instantiate(template, token: null, position, parent).AddPOI().Node;

    private Node? GroupOf(string tag) => tag.Length == 0
        ? null
        : _groups[tag] = _groups.GetValueOrDefault(tag) ?? engine.Spawn(new Node(tag));
}
